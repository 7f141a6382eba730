/*
 * Adds rider parts to MeshKit as extension methods, which the head and body delegates of RiderCast
 * combine. Head parts are measured from the centre of a skull of radius 0.3, body parts from the
 * torso's origin. Parts drawn inside a kit scope inherit its place, turn and scale, so a caller
 * can stretch a face by wrapping these calls. Eyes, smiles and hood rims are left out when the kit
 * is coarse.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

/// <summary>What faces, hats and costumes are made of.</summary>
static class Features
{
    const float Skull = 0.3f;

    extension(MeshKit kit)
    {
        public void Head(Colour skin) => kit.Ball(skin, Vector3.Zero, Skull, 14);

        /// <summary>A whole friendly face.</summary>
        public void Face(Colour skin)
        {
            kit.Head(skin);
            kit.Eyes();
            kit.Smile();
            kit.Cheeks();
        }

        /// <summary>Until the scope is disposed, the origin is on the skin, so many degrees to the right and up, and z points outward.</summary>
        public MeshKit.Scope OnSkin(float right, float up)
        {
            var angles = new Vector3(-up, right, 0);
            // The origin lies 0.292 from the skull's centre, 0.008 under the surface, so flat
            // pieces show no gap. Values of up beyond 90 go over the crown and down the back: 180
            // is the back of the head, level with its centre.
            return kit.At(Vector3.Transform(Vector3.UnitZ * (Skull - 0.008f), Maths.Euler(angles)), angles);
        }

        public void Eyes(float apart = 22, float up = -2, float size = 1) => kit.Mirrored(() =>
        {
            using (kit.OnSkin(apart, up)) kit.Eye(size);
        });

        public void Eye(float size = 1)
        {
            if (kit.Coarse) return;
            kit.Ball(Ink, Vector3.Zero, new Vector3(0.044f, 0.062f, 0.026f) * size, 8);
            using (kit.Glowing()) kit.Ball(Snow, new Vector3(0.008f, 0.024f, 0.02f) * size, 0.017f * size, 5);
        }

        public void Smile(float up = -19, float width = 0.062f)
        {
            if (kit.Coarse) return;
            using var onSkin = kit.OnSkin(0, up);
            kit.Extrude(0x8A2A3C, 0.03f, MeshKit.Arc(Vector2.Zero, width, 180, 360, 5));
            // The teeth sit 0.002 further out than the mouth, so their front faces do not share a
            // plane and flicker.
            kit.Box(Snow, new(0, -0.009f, 0.002f), new(width * 1.5f, 0.016f, 0.03f));
        }

        public void Cheeks() => kit.Mirrored(() =>
        {
            using (kit.OnSkin(37, -17)) kit.Ball(Blush, Vector3.Zero, new Vector3(0.048f, 0.032f, 0.016f), 6);
        });

        /// <summary>A helmet, a hood or hair: a shell whose opening, so many degrees wide from its middle, looks forward and down.</summary>
        public void Hood(Colour colour, Colour? rim = null, float down = 14, float opening = 54, float radius = 0.345f)
        {
            using var facing = kit.At(Vector3.Zero, new(90 + down, 0, 0));
            // The lathe's axis is tipped to point out of the face, so the arc runs from the back
            // of the head to the opening's edge. An opening of 54 ends it at 36 degrees; one above
            // 90 leaves a cap of less than half a ball, as 108 ends at -18.
            var shell = MeshKit.Arc(Vector2.Zero, radius, -90, 90 - opening, kit.Cut(6));
            var edge = shell[^1];
            kit.Lathe(colour, 14, shell);
            // The last ring, at 0.8 of the edge, turns the rim inward. At the default radius it
            // reaches 0.276, under the skin at 0.3, which closes the gap around the face.
            if (!kit.Coarse) kit.Lathe(rim ?? colour, 14, [edge, edge * 1.04f + new Vector2(-0.015f, 0.025f), edge * 0.8f]);
        }

        public void Hair(Colour colour) => kit.Hood(colour, down: 50, opening: 86, radius: 0.325f);

        public void Ears(Colour skin) => kit.Mirrored(() => kit.Ball(skin, new(0.305f, -0.05f, 0.04f), new Vector3(0.05f, 0.065f, 0.045f), 6));

        /// <summary>A stripe over a hood, from the brow to the nape.</summary>
        public void Stripe(Colour colour) =>
            kit.Profile(colour, 0.11f, [.. MeshKit.Arc(Vector2.Zero, 0.356f, 42, 215, 8), .. MeshKit.Arc(Vector2.Zero, 0.3f, 215, 42, 4)]);

        public void Spike(Colour colour, Vector3 root, Vector3 tip, float radius) => kit.Tube(colour, root, tip, radius, 0, 6);

        /// <summary>Spikes along the middle of the head, at angles from the nose over the top.</summary>
        public void Crest(Colour colour, float length, params ReadOnlySpan<float> angles)
        {
            foreach (var angle in angles)
            {
                // The root starts 0.03 below the skin, while the length is counted from the skin
                // itself.
                using (kit.At(Vector3.Zero, new(-angle, 0, 0))) kit.Spike(colour, new(0, 0, 0.27f), new(0, 0, 0.3f + length), 0.095f);
            }
        }

        public void Belly(Colour colour) => kit.Ball(colour, new(0, 0.19f, 0.155f), new Vector3(0.15f, 0.155f, 0.075f));

        public void Belt(Colour colour)
        {
            // Repeats the torso's 0.84 flattening, because body parts are drawn outside that
            // scope. The radius must stay above the shirt's widest 0.235 for the belt to show.
            using (kit.At(Vector3.Zero, default, new Vector3(1, 1, 0.84f))) kit.Tube(colour, new(0, 0.01f, 0), new(0, 0.09f, 0), 0.245f, sides: 10);
            kit.Box(Gold, new(0, 0.05f, 0.2f), new(0.11f, 0.095f, 0.03f));
        }

        public void Scarf(Colour colour) => kit.Torus(colour, new(0, 0.4f, 0.01f), Vector3.UnitY, 0.16f, 0.06f, 10, 4);

        /// <summary>Two ends of cloth that fly out behind a knot.</summary>
        public void Streamers(Colour colour, Vector3 knot)
        {
            kit.Ball(colour, knot, 0.06f, 6);
            kit.Mirrored(() =>
            {
                // The tail reaches 0.01 past the knot's centre, so the two stay joined. Mirroring
                // is about x = 0, so the knot should have x = 0 for both tails to meet it.
                using (kit.At(knot, new(-14, -32, 0))) kit.Ball(colour, new(0, 0, -0.16f), new Vector3(0.03f, 0.06f, 0.17f), 6);
            });
        }

        public void Cape(Colour colour)
        {
            // Hinged at the neck; the 20 degrees carry the hem back to about z = -0.32, clear of
            // the legs.
            using (kit.At(new(0, 0.41f, -0.15f), new(20, 0, 0)))
                kit.Extrude(colour, 0.04f, new(-0.16f, 0), new(0.16f, 0), new(0.31f, -0.44f), new(0, -0.5f), new(-0.31f, -0.44f));
        }

        public void Badge(Colour colour, Vector3 centre, float radius, float pitch = 0)
        {
            // The radius is the scope's scale, so thickness grows with it: a radius of 0.11 gives
            // 0.033.
            using (kit.At(centre, new(pitch, 0, 0), radius)) kit.Extrude(colour, 0.3f, Motifs.Star);
        }

        public void Buttons(Colour colour, float x = 0)
        {
            kit.Ball(colour, new(x, 0.16f, 0.19f), 0.026f, 5);
            kit.Ball(colour, new(x, 0.26f, 0.175f), 0.026f, 5);
        }
    }
}
