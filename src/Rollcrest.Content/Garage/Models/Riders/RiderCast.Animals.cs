/*
 * Adds the animal riders and the shark-hooded one to the cast that RiderCast.All lists. Each
 * method returns a look made of an outfit and two delegates, one sculpting the head around the
 * skull's centre and one dressing the torso. Inside a delegate the order matters where a scope is
 * open: whatever is drawn before it closes takes its stretch, turn or glow. Tails, streamers,
 * wings and crests give the back view its shape.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

static partial class RiderCast
{
    static RiderLook Frog() => new("RiderFrog", new(Gold, Green, Green, Red), head: kit =>
    {
        // The squash covers skin, smile and cheeks, which stay on the stretched surface because
        // OnSkin works inside the scope. The eyes come after it and remain round.
        using (kit.At(new(0, -0.02f, 0), default, new Vector3(1.22f, 0.88f, 1.05f)))
        {
            kit.Head(Green);
            kit.Smile(up: -6, width: 0.1f);
            kit.Cheeks();
        }
        kit.Mirrored(() =>
        {
            kit.Ball(Green, new(0.18f, 0.23f, 0.08f), 0.135f);
            // Set 0.06 ahead of the green ball, its front reaches z = 0.24 against 0.215, so white
            // shows through the lid. It is also what remains of the eye when a coarse kit drops
            // the pupil.
            kit.Ball(Snow, new(0.18f, 0.24f, 0.14f), 0.1f, 8);
            using (kit.At(new(0.175f, 0.24f, 0.23f))) kit.Eye();
        });
    }, body: kit =>
    {
        kit.Scarf(Red);
        kit.Streamers(Red, new(0, 0.38f, -0.2f));
        kit.Buttons(Leather);
    });

    static RiderLook Cat() => new("RiderCat", new(Blue, Orange, Snow, Snow), head: kit =>
    {
        // Lasts to the end of the delegate, so ears, whiskers and stripes widen with the skull and
        // stay attached.
        using var wide = kit.At(Vector3.Zero, default, new Vector3(1.12f, 1, 1));
        kit.Head(Orange);
        kit.Eyes(up: 3, size: 1.15f);
        kit.Ball(Pink, new(0, -0.045f, 0.315f), 0.03f, 6);
        kit.Mirrored(() =>
        {
            kit.Ball(Snow, new(0.05f, -0.095f, 0.265f), new Vector3(0.07f, 0.055f, 0.055f), 8);
            kit.Spike(Orange, new(0.16f, 0.18f, 0), new(0.27f, 0.46f, 0), 0.13f);
            kit.Spike(Pink, new(0.17f, 0.21f, 0.06f), new(0.255f, 0.41f, 0.03f), 0.075f);
            // One pipe makes two whiskers: it runs in from the cheek, bends beside the muzzle and
            // runs out again lower down.
            kit.Pipe(Snow, 0.008f, new(0.37f, -0.03f, 0.22f), new(0.13f, -0.08f, 0.27f), new(0.36f, -0.14f, 0.22f));
        });
        // Angles go from the brow over the crown: 42 is a stripe on the forehead, and 130 to 180
        // are stripes seen from behind.
        foreach (var up in (ReadOnlySpan<float>)[42, 130, 155, 180])
        {
            using (kit.OnSkin(0, up)) kit.Ball(Leather, Vector3.Zero, new Vector3(0.11f, 0.028f, 0.025f), 6);
        }
    }, body: kit =>
    {
        kit.Scarf(Red);
        kit.Ball(Gold, new(0, 0.32f, 0.21f), 0.055f, 6);
        // The first point lies inside the torso, so the tail has no visible start. The white tip
        // below must move with the last point.
        kit.Pipe(Orange, 0.055f, new(0, 0, -0.15f), new(0.08f, 0.02f, -0.34f), new(0.2f, 0.16f, -0.44f), new(0.24f, 0.34f, -0.44f));
        kit.Ball(Snow, new(0.245f, 0.38f, -0.44f), 0.075f, 8);
    });

    static RiderLook Bunny() => new("RiderBunny", new(Mint, Snow, Snow, Pink), head: kit =>
    {
        kit.Face(Snow);
        kit.Ball(Pink, new(0, -0.05f, 0.295f), 0.032f, 6);
        kit.Mirrored(() =>
        {
            // The origin is the ear's root, inside the skull. The ear reaches 0.06 below it, so no
            // gap opens when the tilt is changed.
            using var swept = kit.At(new(0.12f, 0.22f, -0.02f), new(-14, 0, -14));
            kit.Ball(Snow, new(0, 0.22f, 0), new Vector3(0.1f, 0.28f, 0.06f), 8);
            kit.Ball(Pink, new(0, 0.23f, 0.035f), new Vector3(0.055f, 0.2f, 0.035f), 8);
        });
    }, body: kit =>
    {
        kit.Scarf(Pink);
        kit.Buttons(Snow);
        kit.Ball(Snow, new(0, -0.01f, -0.24f), 0.1f, 8);
        // A carrot slung across the back; the green capsule starts beside its thick end and has to
        // follow it.
        kit.Spike(Orange, new(0.16f, 0.33f, -0.23f), new(-0.17f, 0.08f, -0.22f), 0.075f);
        kit.Capsule(Green, new(0.17f, 0.34f, -0.23f), new(0.28f, 0.42f, -0.24f), 0.03f, 0.055f, 5);
    });

    /// <summary>
    /// The hide's colour is a literal repeated in the outfit, head, snout and tail, so change them
    /// together.
    /// </summary>
    static RiderLook Dino() => new("RiderDino", new(0x25B89A, 0x25B89A, Cream, Cream), crownHeight: 0.42f, head: kit =>
    {
        kit.Head(0x25B89A);
        kit.Eyes(apart: 26, up: 20, size: 1.15f);
        // Starts near the crown and ends at the back of the head, clear of the raised eyes.
        kit.Crest(Orange, 0.17f, 75, 110, 145, 180);
        kit.Box(0x25B89A, new(0, -0.04f, 0.27f), new(0.4f, 0.2f, 0.34f), 0.07f);
        // The 12 degree turn lowers the front of the jaw, which opens the mouth below the snout.
        kit.Box(Cream, new(0, -0.2f, 0.22f), new(0.34f, 0.09f, 0.32f), 0.04f, new(12, 0, 0));
        kit.Mirrored(() =>
        {
            kit.Ball(Ink, new(0.08f, 0.01f, 0.435f), 0.022f, 5);
            kit.Spike(Snow, new(0.11f, -0.12f, 0.38f), new(0.11f, -0.21f, 0.39f), 0.04f);
        });
    }, body: kit =>
    {
        kit.Belly(Cream);
        kit.Capsule(0x25B89A, new(0, 0.03f, -0.15f), new(0, 0.06f, -0.62f), 0.15f, 0.04f);
        // The three spikes shrink from 0.08 to 0.055 as the tail under them thins from 0.15 to
        // 0.04.
        kit.Spike(Orange, new(0, 0.28f, -0.15f), new(0, 0.33f, -0.33f), 0.08f);
        kit.Spike(Orange, new(0, 0.13f, -0.3f), new(0, 0.29f, -0.37f), 0.07f);
        kit.Spike(Orange, new(0, 0.1f, -0.47f), new(0, 0.23f, -0.53f), 0.055f);
    });

    static RiderLook Penguin() => new("RiderPenguin", new(Ink, Ink, Ink, Orange), crownHeight: 0.44f, head: kit =>
    {
        kit.Head(Snow);
        kit.Eyes();
        kit.Cheeks();
        // A radius of 0.315 hugs the skull and leaves room for the cap at 0.36 to go over it.
        kit.Hood(Ink, opening: 52, radius: 0.315f);
        kit.Spike(Orange, new(0, -0.08f, 0.26f), new(0, -0.1f, 0.44f), 0.075f);
        // Tilted by 70, the cap has its top at about y = 0.34, z = -0.12. The bobble sits just
        // beyond that point, so a new tilt or radius means moving it too.
        kit.Hood(Cyan, Snow, down: 70, opening: 114, radius: 0.36f);
        kit.Ball(Snow, new(0, 0.42f, -0.14f), 0.1f, 8);
    }, body: kit =>
    {
        kit.Belly(Snow);
        kit.Scarf(Red);
        kit.Streamers(Red, new(0, 0.38f, -0.2f));
        kit.Spike(Ink, new(0, 0, -0.12f), new(0, 0, -0.38f), 0.11f);
    });

    static RiderLook Unicorn() => new("RiderUnicorn", new(0xD9B8FF, Snow, Gold, Gold), crownHeight: 0.4f, head: kit =>
    {
        kit.Head(Snow);
        kit.Eyes(apart: 27, up: 8, size: 1.1f);
        kit.Ball(0xFFC9DE, new(0, -0.12f, 0.24f), new Vector3(0.18f, 0.13f, 0.16f));
        using (kit.Glowing(0.4f)) kit.Spike(Gold, new(0, 0.21f, 0.17f), new(0, 0.58f, 0.36f), 0.07f);
        kit.Mirrored(() =>
        {
            kit.Spike(Snow, new(0.18f, 0.19f, -0.02f), new(0.28f, 0.41f, -0.03f), 0.085f);
            kit.Ball(Pink, new(0.06f, -0.08f, 0.38f), 0.022f, 5);
        });
        Colour[] mane = [Pink, Gold, Mint, Blue, Violet];
        for (var i = 0; i < mane.Length; i++)
        {
            // Balls sit at 82, 111, 140, 169 and 198 degrees, from the crown to below the back of
            // the head. They are about 0.16 apart with a radius of 0.115, so they overlap into one
            // mane; another colour would add a ball at 227.
            using (kit.OnSkin(0, 82 + i * 29)) kit.Ball(mane[i], new(0, 0, 0.03f), 0.115f, 8);
        }
    }, body: kit =>
    {
        kit.Badge(Gold, new(0, 0.2f, 0.19f), 0.09f);
        kit.Capsule(Pink, new(0, 0.02f, -0.2f), new(0, 0.06f, -0.42f), 0.04f, 0.1f, 6);
        kit.Mirrored(() =>
        {
            using (kit.At(new(0.22f, 0.3f, -0.22f), new(0, 25, 30))) kit.Ball(Snow, Vector3.Zero, new Vector3(0.19f, 0.085f, 0.035f), 8);
        });
    });

    static RiderLook Shark() => new("RiderShark", new(0x4F9BE0, 0x4F9BE0, Snow, Snow), crownHeight: 0.48f, head: kit =>
    {
        kit.Face(Fair);
        kit.Hood(0x4F9BE0, Red, opening: 50, radius: 0.36f);
        kit.Ball(0x4F9BE0, new(0, 0.25f, 0.17f), new Vector3(0.24f, 0.12f, 0.26f));
        // The outline is a side view, with x forward and y up, so the fin sweeps backwards.
        kit.Profile(0x3A7CC2, 0.08f, new(0.08f, 0.32f), new(-0.08f, 0.55f), new(-0.3f, 0.65f), new(-0.25f, 0.42f), new(-0.28f, 0.2f));
        kit.Mirrored(() => kit.Ball(Ink, new(0.19f, 0.28f, 0.29f), 0.04f, 6));
        // Five teeth fan out from -54 to 54 degrees. The 14 repeats the hood's default tilt, so
        // the teeth follow its rim; the loop does not start when the kit is coarse.
        for (var tooth = -2; tooth <= 2 && !kit.Coarse; tooth++)
        {
            using (kit.At(Vector3.Zero, new(14, 0, tooth * 27))) kit.Tube(Snow, new(0, 0.27f, 0.26f), new(0, 0.16f, 0.3f), 0.05f, 0, 4);
        }
    }, body: kit =>
    {
        kit.Belly(Snow);
        kit.Capsule(0x4F9BE0, new(0, 0.03f, -0.14f), new(0, 0.1f, -0.48f), 0.14f, 0.05f);
        // Placed at the very end of the tail capsule, so both must move together.
        using (kit.At(new(0, 0.1f, -0.48f), new(-40, 0, 0)))
            kit.Extrude(0x3A7CC2, 0.05f, new(0, -0.06f), new(0.17f, 0.04f), new(0.25f, 0.22f), new(0, 0.1f), new(-0.25f, 0.22f), new(-0.17f, 0.04f));
    });
}
