/*
 * Sculpts the bodies of the last four bikes in All, in a space where x is sideways, y is height
 * above the ground and z is forward. Bike calls these methods inside a shine scope and passes the
 * same two wheels that the look itself gets, so whatever is placed from an axle follows the wheel.
 * At, Along and Glowing hold for what is added until they are disposed, so a part has to stay
 * inside its scope.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

static partial class Bikes
{
    static void Racer(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Steel, Ink);
        kit.Fork(Gold, Gold, front);
        kit.Swingarm(Chrome, Gold, rear);
        kit.Saddle(Ink, 0.48f);
        kit.Fender(Red, front, 45, 130);
        kit.Profile(Red, 0.38f, new(-0.3f, 0.3f), new(-0.15f, 0.68f), new(0.2f, 0.8f), new(0.62f, 0.8f), new(0.36f, 0.52f), new(0.34f, 0.3f));
        kit.Box(Snow, new(0, 0.26f, 0.02f), new(0.42f, 0.16f, 0.68f), 0.05f);
        kit.Ball(Red, new(0, 0.85f, 0.1f), new Vector3(0.19f, 0.15f, 0.26f));
        using (kit.At(new(0, 0.88f, 0.55f), new(16, 0, 0)))
        {
            kit.Ball(Red, Vector3.Zero, new Vector3(0.28f, 0.2f, 0.42f), 12);
            // The white ball is narrower than the red one but slightly taller and longer, 0.21
            // against 0.2 and 0.435 against 0.42, so it breaks through only along the middle and
            // reads as a stripe.
            kit.Ball(Snow, new(0, 0.005f, 0), new Vector3(0.1f, 0.21f, 0.435f), 12);
            kit.Mirrored(() => kit.Lamp(0xFFF6B8, new(0.14f, 0.05f, 0.31f), new(0.15f, 0.06f, 0.08f), new(0, 42, 14)));
        }
        using (kit.At(new(0, 1.06f, 0.5f), new(42, 0, 0))) kit.Ball(0x8FDFFF, Vector3.Zero, new Vector3(0.18f, 0.09f, 0.24f));
        kit.Box(Red, new(0, 0.82f, -0.72f), new(0.32f, 0.18f, 0.54f), 0.07f, new(20, 0, 0));
        kit.Box(Snow, new(0, 1.02f, -0.94f), new(0.62f, 0.04f, 0.18f), angles: new(12, 0, 0));
        kit.TailLamp(0.89f, -0.98f);
        kit.Mirrored(() =>
        {
            // These plates cap the wing: x 0.31 is half its width of 0.62, and height, z and tilt
            // repeat the wing's, so move them together.
            kit.Box(Red, new(0.31f, 1.02f, -0.94f), new(0.03f, 0.13f, 0.24f), angles: new(12, 0, 0));
            kit.Box(Snow, new(0.19f, 0.62f, 0.2f), new(0.02f, 0.08f, 0.38f), angles: new(-25, 0, 0));
            kit.Nozzle(Chrome, new(0.2f, 0.32f, -0.3f), new(0.26f, 0.56f, -0.88f), 0.08f);
        });
    }

    static void Monster(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Steel, Orange);
        kit.Fork(Chrome, Orange, front);
        kit.Swingarm(Ink, Orange, rear);
        kit.Motor(Ink, Chrome);
        kit.Saddle(Ink, 0.46f, 0.34f);
        kit.Box(Lime, new(0, 0.83f, 0.14f), new(0.36f, 0.28f, 0.48f), 0.09f, new(-10, 0, 0));
        kit.Box(Lime, new(0, 0.83f, -0.72f), new(0.54f, 0.12f, 0.46f), 0.05f, new(12, 0, 0));
        kit.Box(Lime, new(0, 0.96f, 0.7f), new(0.48f, 0.16f, 0.56f), 0.06f);
        kit.TailLamp(0.88f, -0.95f);
        kit.Mirrored(() =>
        {
            kit.Headlamp(Lime, new(0.13f, 1.1f, 0.68f), 0.11f);
            kit.Ball(Ink, new(0.12f, 1.1f, 0.735f), new Vector3(0.035f, 0.05f, 0.02f), 6);
            // Gives x 0.06 and 0.17, which mirroring turns into a row of four teeth.
            for (var tooth = 0; tooth < 2; tooth++)
                kit.Tube(Snow, new(0.06f + tooth * 0.11f, 0.92f, 0.95f), new(0.06f + tooth * 0.11f, 0.79f, 1), 0.05f, 0, 4);
            kit.Pipe(Chrome, 0.045f, new(0.16f, 0.5f, -0.15f), new(0.33f, 0.7f, -0.58f));
            // Starts 0.02 below and ahead of the pipe's end, so the two overlap and leave no gap
            // at the joint.
            kit.Nozzle(Chrome, new(0.33f, 0.68f, -0.56f), new(0.38f, 1.2f, -0.8f), 0.08f);
        });
    }

    static void Neon(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Navy, Cyan);
        kit.Fork(Navy, Navy, front);
        kit.Saddle(Pink, 0.46f);
        kit.Fender(Navy, front, 15, 170);
        kit.Fender(Navy, rear, 20, 140);
        kit.Box(Navy, new(0, 0.46f, 0.02f), new(0.38f, 0.48f, 0.74f), 0.09f);
        kit.Profile(Navy, 0.34f, new(-0.08f, 0.68f), new(0.12f, 0.95f), new(0.48f, 1.08f), new(1.2f, 0.68f), new(0.6f, 0.72f));
        // Lies on the nose's upper edge, which falls from (0.48, 1.08) to (1.2, 0.68) in z and y:
        // the middle is at z 0.84, y 0.88, and the slope is atan(0.4 / 0.72), about 29 degrees.
        kit.Lamp(Cyan, new(0, 0.885f, 0.84f), new(0.1f, 0.02f, 0.8f), new(29, 0, 0));
        kit.Lamp(Snow, new(0, 0.7f, 1.17f), new(0.36f, 0.05f, 0.06f));
        kit.Lamp(Pink, new(0, 0.73f, -0.9f), new(0.44f, 0.06f, 0.08f));
        kit.Mirrored(() =>
        {
            kit.Lamp(Cyan, new(0.19f, 0.3f, 0.02f), new(0.03f, 0.04f, 0.56f));
            kit.Lamp(Pink, new(0.175f, 0.86f, 0.45f), new(0.02f, 0.045f, 0.62f), new(6, 0, 0));
            kit.Tube(Navy, new(0.17f, 0.45f, -0.2f), rear.Axle with { X = 0.2f }, 0.06f, sides: 4);
            using var splayed = kit.At(new(0.17f, 0.7f, -0.7f), new(0, 0, -28));
            kit.Profile(Navy, 0.05f, new(0.24f, 0), new(-0.36f, 0.42f), new(-0.16f, 0));
            // Follows the fin's rear edge, from (-0.36, 0.42) to (-0.16, 0), in the splayed space.
            // At 0.065 it is wider than the 0.05 fin, so it shows on both faces.
            kit.Lamp(Cyan, new(0, 0.21f, -0.265f), new(0.065f, 0.46f, 0.04f), new(-25, 0, 0));
        });
    }

    static void Rocket(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Chrome, Red);
        kit.Saddle(Red, 0.5f, 0.3f);
        using (kit.Along(new(0, 0.56f, 0), new(0, 0.6f, 1)))
        {
            // Pairs are radius and distance along the hull. Each section begins with the last pair
            // of the one before, such as (0.15, -0.72), so the colours meet without a gap.
            kit.Lathe(Gold, 12, [new(0, -0.8f), new(0.2f, -0.9f), new(0.24f, -0.9f), new(0.15f, -0.72f)]);
            kit.Lathe(Snow, 12, [new(0.15f, -0.72f), new(0.2f, -0.5f), new(0.21f, 0), new(0.3f, 0.35f), new(0.29f, 0.62f)]);
            kit.Lathe(Gold, 12, [new(0.29f, 0.62f), new(0.275f, 0.7f)]);
            kit.Lathe(Red, 12, [new(0.275f, 0.7f), new(0.2f, 0.95f), new(0.1f, 1.12f), new(0, 1.22f)]);
        }
        kit.Capsule(Snow, new(0, 0.8f, 0.4f), BikeParts.Headstock, 0.12f, 0.09f);
        using (kit.At(new(0, 0.98f, 0.53f), new(55, 0, 0))) kit.Ball(0x8FDFFF, Vector3.Zero, new Vector3(0.19f, 0.06f, 0.22f));
        kit.Profile(Red, 0.06f, new(-0.55f, 0.7f), new(-0.85f, 1.08f), new(-1.05f, 1.14f), new(-0.86f, 0.7f));
        kit.Mirrored(() =>
        {
            kit.Tube(Gold, new(0.2f, 0.6f, 0.43f), new(0.305f, 0.6f, 0.43f), 0.12f, sides: 10);
            using (kit.Glowing(0.7f)) kit.Ball(Cyan, new(0.3f, 0.6f, 0.43f), new Vector3(0.03f, 0.09f, 0.09f), 8);
            // There is no Fork call here, so these struts carry the front wheel; x 0.13 clears its
            // half width of 0.1.
            kit.Tube(Chrome, new(0.13f, 0.5f, 0.5f), front.Axle with { X = 0.13f }, 0.04f, sides: 5);
            // Turning by -100 degrees lays the fin outwards, drooping 10 degrees. Its 0.28 height
            // then ends near x 0.43, y 0.49, which is where the side nozzle sits.
            using (kit.At(new(0.15f, 0.54f, 0), new(0, 0, -100))) kit.Profile(Red, 0.05f, new(-0.3f, 0), new(-0.6f, 0.28f), new(-0.85f, 0.28f), new(-0.72f, 0));
            kit.Nozzle(Snow, new(0.42f, 0.49f, -0.55f), new(0.42f, 0.49f, -0.98f), 0.095f);
            kit.Ball(Red, new(0.42f, 0.49f, -0.6f), new Vector3(0.08f, 0.08f, 0.16f), 8);
        });
    }
}
