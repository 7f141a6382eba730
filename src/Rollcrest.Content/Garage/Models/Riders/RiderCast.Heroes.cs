/*
 * Adds the costumed heroes, the robot and the alien to the cast that RiderCast.All lists. Each
 * method pairs an outfit with a head and a body delegate built from MeshKit shapes and Features.
 * Shine and glow are scopes: a using declaration keeps them on until its block ends, so matte
 * parts such as skin have to be drawn first.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

static partial class RiderCast
{
    static RiderLook Astronaut() => new("RiderAstronaut", new(Snow, Snow, Orange, Orange), crownHeight: 0.38f, head: kit =>
    {
        kit.Face(Deep);
        // Comes after the face so that the skin stays matte; the helmet, ear discs and aerial are
        // polished.
        using var polished = kit.Shiny();
        kit.Hood(Snow, Gold, down: 4, opening: 46, radius: 0.39f);
        kit.Mirrored(() => kit.Tube(Blue, new(0.34f, 0, 0), new(0.44f, 0, 0), 0.13f, 0.1f));
        // Outside Mirrored, so there is one aerial, on one side. It rises from the ear disc, and
        // the lamp marks its end.
        kit.Pipe(Steel, 0.014f, new(0.41f, 0.05f, 0), new(0.44f, 0.42f, 0));
        using (kit.Glowing()) kit.Ball(Red, new(0.44f, 0.44f, 0), 0.045f, 6);
    }, body: kit =>
    {
        kit.Box(Blue, new(0, 0.19f, 0.18f), new(0.2f, 0.13f, 0.06f));
        kit.Lamp(Gold, new(0, 0.19f, 0.21f), new(0.12f, 0.04f, 0.02f));
        kit.Mirrored(() =>
        {
            kit.Capsule(Orange, new(0.1f, 0.1f, -0.25f), new(0.1f, 0.28f, -0.25f), 0.1f);
            // Widens from 0.05 to 0.08 downwards, as a nozzle under the tank.
            kit.Tube(Steel, new(0.1f, 0.04f, -0.25f), new(0.1f, -0.06f, -0.25f), 0.05f, 0.08f, 6);
        });
    });

    static RiderLook Knight() => new("RiderKnight", new(Chrome, Steel, Steel, Chrome), crownHeight: 0.46f, head: kit =>
    {
        kit.Face(Fair);
        // The square makes the plume fall faster as it goes back: heights 0.46, 0.41 and 0.26 at
        // even steps of 0.17. Drawn before the polish, it stays matte.
        for (var i = 0; i < 3; i++) kit.Ball(Red, new(0, 0.46f - i * i * 0.05f, -0.04f - i * 0.17f), new Vector3(0.085f, 0.13f, 0.14f), 8);
        using var polished = kit.Shiny();
        kit.Hood(Chrome, Gold);
        // Swings what follows 38 degrees up from the face, so visor and slits lift as one and the
        // eyes stay in view.
        using var raised = kit.At(Vector3.Zero, new(-38, 0, 0));
        kit.Ball(Steel, new(0, 0, 0.17f), new Vector3(0.33f, 0.12f, 0.28f));
        for (var slit = -1; slit <= 1; slit++) kit.Box(Ink, new(slit * 0.08f, 0, 0.42f), new(0.03f, 0.1f, 0.05f));
    }, body: kit =>
    {
        kit.Belly(Blue);
        kit.Belt(Leather);
        kit.Cape(Blue);
        // The pitch equals the cape's 20 degree slant, so the star lies flat on the cloth; z =
        // -0.26 puts it just outside the cape at this height.
        kit.Badge(Gold, new(0, 0.19f, -0.26f), 0.11f, pitch: 20);
        using (kit.Shiny()) kit.Mirrored(() => kit.Ball(Gold, new(0.24f, 0.36f, 0), new Vector3(0.12f, 0.09f, 0.12f), 8));
    });

    static RiderLook Wizard() => new("RiderWizard", new(Violet, Violet, Fair, Gold), crownHeight: 0.5f, head: kit =>
    {
        kit.Head(Fair);
        kit.Eyes();
        kit.Hair(Snow);
        kit.Ball(Blush, new(0, -0.06f, 0.3f), 0.05f, 6);
        kit.Capsule(Snow, new(0, -0.23f, 0.16f), new(0, -0.46f, 0.27f), 0.17f, 0.04f);
        // Tips cone, band, bent point and star back together, so their places are measured from
        // the hat's own base.
        using var tipped = kit.At(new(0, 0.18f, -0.03f), new(-14, 0, 0));
        kit.Lathe(Violet, 12, [new(0, -0.02f), new(0.47f, -0.02f), new(0.27f, 0.05f), new(0.12f, 0.38f), new(0, 0.42f)]);
        kit.Lathe(Gold, 12, [new(0.285f, 0.04f), new(0.245f, 0.12f)]);
        // Starts at 0.35, below the cone's top at 0.42, which hides the joint where the hat bends.
        // The star below is set at this spike's tip.
        kit.Spike(Violet, new(0, 0.35f, 0), new(0.14f, 0.6f, -0.1f), 0.125f);
        using (kit.Glowing(0.6f)) kit.Badge(Gold, new(0.15f, 0.61f, -0.1f), 0.085f);
    }, body: kit =>
    {
        kit.Belt(Gold);
        kit.Cape(Navy);
        kit.Badge(Gold, new(0, 0.19f, -0.26f), 0.11f, pitch: 20);
    });

    static RiderLook Robot() => new("RiderRobot", new(0x7FB8D9, Steel, Red, Red) { Sleeves = Steel }, head: kit =>
    {
        // The whole head is metal, so the polish starts before the first piece.
        using var polished = kit.Shiny();
        kit.Box(0x7FB8D9, Vector3.Zero, new(0.62f, 0.52f, 0.52f), 0.08f);
        kit.Box(Ink, new(0, 0, 0.25f), new(0.48f, 0.34f, 0.06f), 0.025f);
        kit.Pipe(Steel, 0.02f, new(0, 0.25f, 0), new(0, 0.44f, 0));
        kit.Mirrored(() => kit.Tube(Gold, new(0.3f, 0, 0), new(0.39f, 0, 0), 0.12f, 0.08f));
        for (var vent = -1; vent <= 1; vent++) kit.Box(Ink, new(0, vent * 0.09f, -0.26f), new(0.3f, 0.035f, 0.02f));
        // Everything after this glows as well as shines, so unlit parts such as the vents belong
        // above it.
        using var lit = kit.Glowing();
        kit.Ball(Red, new(0, 0.47f, 0), 0.07f, 8);
        // Plain balls and a plain arc stand in for Eye and Smile, so the coarse check in those
        // methods does not remove this face.
        kit.Mirrored(() => kit.Ball(Cyan, new(0.11f, 0.04f, 0.28f), new Vector3(0.05f, 0.07f, 0.015f), 8));
        using (kit.At(new(0, -0.06f, 0.28f))) kit.Extrude(Cyan, 0.015f, MeshKit.Arc(Vector2.Zero, 0.065f, 180, 360, 4));
    }, body: kit =>
    {
        kit.Belt(Ink);
        kit.Buttons(Red);
        // The shaft of a wind-up key; the mirrored rings share its end at z = -0.34 and form the
        // handle.
        kit.Tube(Gold, new(0, 0.2f, -0.15f), new(0, 0.2f, -0.34f), 0.035f, sides: 6);
        kit.Mirrored(() => kit.Torus(Gold, new(0.1f, 0.2f, -0.34f), Vector3.UnitZ, 0.08f, 0.032f, 8, 4));
    });

    static RiderLook Alien() => new("RiderAlien", new(Violet, Chrome, Lime, Violet) { Sleeves = Chrome }, head: kit =>
    {
        // Stays open for the whole head, so the third eye, ears and antennae spread with the
        // skull.
        using var wide = kit.At(Vector3.Zero, default, new Vector3(1.2f, 0.98f, 1));
        kit.Head(Lime);
        kit.Eyes(apart: 31, up: 2, size: 1.25f);
        using (kit.OnSkin(0, 14)) kit.Eye(1.4f);
        kit.Smile();
        kit.Mirrored(() =>
        {
            kit.Pipe(Lime, 0.022f, new(0.1f, 0.25f, 0), new(0.16f, 0.42f, 0), new(0.25f, 0.5f, 0));
            // Flares from 0.025 to 0.075, which makes the ears trumpets.
            kit.Tube(Lime, new(0.27f, 0, 0), new(0.39f, 0.03f, 0), 0.025f, 0.075f, 6);
            using (kit.Glowing()) kit.Ball(Pink, new(0.26f, 0.51f, 0), 0.072f, 8);
        });
    }, body: kit =>
    {
        kit.Scarf(Cyan);
        kit.Belt(Ink);
        using (kit.Glowing()) kit.Ball(Cyan, new(0, 0.22f, -0.18f), new Vector3(0.11f, 0.11f, 0.06f), 8);
    });
}
