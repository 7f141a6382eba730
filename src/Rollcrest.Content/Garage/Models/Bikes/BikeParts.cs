/*
 * Adds bike parts to MeshKit as extension methods, which a bike's sculpt action calls to add
 * geometry to the kit. Positions are in the bike's own space, with X across, Y up and Z forward,
 * and parts that touch a wheel take their place from its axle, radius and width. Along, Shiny and
 * Glowing change the kit until their using scope ends, so geometry must be added inside it.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

/// <summary>The parts bin that all bikes are built from.</summary>
static class BikeParts
{
    public static readonly Vector3 Headstock = new(0, 0.98f, 0.4f);

    extension(MeshKit kit)
    {
        /// <summary>Bars, pegs and the nozzle that turbos burn from.</summary>
        public void Controls(Colour metal, Colour grips)
        {
            var bend = new Vector3(0.15f, Seating.Grip.Y, 0.31f);
            kit.Mirrored(() =>
            {
                kit.Pipe(metal, 0.03f, Headstock with { X = 0.06f }, bend, Seating.Grip);
                // Leaves only the mirrored action: a coarse bike loses grips and pegs but keeps
                // its bars and nozzle.
                if (kit.Coarse) return;
                // Lerp runs past its end here: 1.6 carries the grip beyond the hand point by 60%
                // of the stretch from the bend.
                kit.Tube(grips, Vector3.Lerp(bend, Seating.Grip, 0.5f), Vector3.Lerp(bend, Seating.Grip, 1.6f), 0.045f, sides: 6);
                kit.Box(Steel, Seating.Peg with { X = 0.24f }, new(0.26f, 0.04f, 0.1f));
            });
            kit.Nozzle(metal, Seating.GasPoint + new Vector3(0, 0.04f, 0.3f), Seating.GasPoint, 0.085f);
        }

        public void Pipe(Colour colour, float radius, params ReadOnlySpan<Vector3> points)
        {
            // Each pair of neighbouring points gets its own tube, longer by half a radius at both
            // ends so that the pieces overlap at bends. Fewer than two points draw nothing.
            for (var i = 1; i < points.Length; i++)
            {
                using (kit.Along(points[i - 1], points[i]))
                    kit.Lathe(colour, 6, [new(radius, -radius / 2), new(radius, Vector3.Distance(points[i - 1], points[i]) + radius / 2)]);
            }
        }

        // Lathe points are radius, then distance along the axis. The shell widens from half the
        // radius to full at 60% of the length and turns inward at the mouth, where a dark cone
        // 0.02 deep makes it look hollow.
        public void Nozzle(Colour colour, Vector3 from, Vector3 to, float radius)
        {
            var length = Vector3.Distance(from, to);
            using var along = kit.Along(from, to);
            kit.Lathe(colour, 8, [new(radius * 0.5f, 0), new(radius, length * 0.6f), new(radius, length), new(radius * 0.7f, length)]);
            kit.Lathe(Ink, 8, [new(radius * 0.7f, length), new(0, length - 0.02f)]);
        }

        public void Fork(Colour upper, Colour lower, Wheel wheel) => kit.Mirrored(() =>
        {
            // Half the wheel's width plus 0.03 keeps the legs clear of the tyre. The two tubes
            // overlap between 55% and 60% of the way, which hides the joint, and the lower one
            // passes the axle by 6%.
            Vector3 top = Headstock with { X = 0.09f }, foot = wheel.Axle with { X = wheel.Width / 2 + 0.03f };
            kit.Tube(upper, top, Vector3.Lerp(top, foot, 0.6f), 0.036f, sides: 6);
            kit.Tube(lower, Vector3.Lerp(top, foot, 0.55f), Vector3.Lerp(top, foot, 1.06f), 0.05f, sides: 6);
        });

        public void Swingarm(Colour colour, Colour spring, Wheel wheel) => kit.Mirrored(() =>
        {
            // Arm and spring both end at this point, beside the wheel.
            var axle = wheel.Axle with { X = wheel.Width / 2 + 0.02f };
            kit.Tube(colour, new(0.13f, 0.38f, -0.12f), axle, 0.045f, sides: 4);
            kit.Tube(spring, axle, new(0.13f, 0.7f, -0.45f), 0.042f, sides: 6);
        });

        /// <summary>Angles are degrees from straight ahead, over the top.</summary>
        public void Fender(Colour colour, Wheel wheel, float from, float to, float gap = 0.03f)
        {
            // The outline runs along the outer arc and back along the inner one, hence the swapped
            // angles; without the swap it would cross itself. With the default gap the fender lies
            // 0.01 to 0.08 above the tyre.
            var (centre, steps) = (new Vector2(wheel.Axle.Z, wheel.Axle.Y), kit.Cut(6));
            kit.Profile(colour, wheel.Width + 0.04f,
                [.. MeshKit.Arc(centre, wheel.Radius + gap + 0.05f, from, to, steps), .. MeshKit.Arc(centre, wheel.Radius + gap - 0.02f, to, from, steps)]);
        }

        public void Motor(Colour block, Colour cover)
        {
            kit.Box(block, new(0, 0.42f, 0.03f), new(0.32f, 0.32f, 0.52f), 0.07f);
            if (kit.Coarse) return;
            kit.Tube(cover, new(-0.19f, 0.4f, 0.1f), new(0.19f, 0.4f, 0.1f), 0.1f);
            // Fins sit at heights 0.57, 0.62 and 0.67; the block ends at 0.58, so the lowest is
            // partly sunk into it.
            for (var fin = 0; fin < 3; fin++) kit.Box(cover, new(0, 0.57f + fin * 0.05f, 0.14f), new(0.3f, 0.025f, 0.26f));
        }

        public void Saddle(Colour colour, float length = 0.56f, float width = 0.32f)
        {
            // The front edge stays at z = -0.06 and extra length grows backward: 0.56 reaches to
            // -0.62.
            using (kit.Shiny(0.2f)) kit.Box(colour, new(0, 0.73f, -0.06f - length / 2), new(width, 0.14f, length), 0.05f);
        }

        public void Headlamp(Colour shell, Vector3 centre, float radius)
        {
            using (kit.Along(centre, centre + Vector3.UnitZ))
            {
                kit.Lathe(shell, 10, [new(0, -radius * 1.2f), new(radius * 0.8f, -radius * 0.7f), new(radius, 0.02f), new(radius * 0.8f, 0.02f)]);
                // The lens starts on the rim where the shell ends, so no gap shows, and bulges
                // forward to 0.45 of the radius.
                using (kit.Glowing()) kit.Lathe(0xFFF6B8, 10, [new(radius * 0.8f, 0.02f), new(0, radius * 0.45f)]);
            }
        }

        public void Lamp(Colour colour, Vector3 centre, Vector3 size, Vector3 angles = default)
        {
            using (kit.Glowing()) kit.Box(colour, centre, size, angles: angles);
        }

        public void TailLamp(float y, float z) => kit.Lamp(0xFF3B4A, new(0, y, z), new(0.18f, 0.07f, 0.06f));
    }
}
