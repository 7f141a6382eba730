/*
 * Builds a cactus mesh on first use and keeps it: a trunk, two arms at different heights and a
 * flower on top.
 */
namespace Rollcrest.Content;

static class Cactus
{
    static readonly Colour Skin = 0x3FAE5A, Flower = 0xFF6FA5;

    public static Mesh Mesh => field ??= MeshKit.Build(kit =>
    {
        kit.Capsule(Skin, new(0, 0, 0), new(0, 3.4f, 0), 0.48f, sides: 6);
        Arm(kit, side: 1, height: 1.5f);
        Arm(kit, side: -1, height: 2.1f);
        kit.Ball(Flower, new(0.12f, 3.9f, -0.1f), 0.2f, sides: 5);
    });

    /// <summary>
    /// The side is 1 or -1 and sets the direction; the arm reaches out, then up by 1.
    /// </summary>
    static void Arm(MeshKit kit, float side, float height)
    {
        var elbow = new Vector3(side * 1.05f, height, 0);
        kit.Tube(Skin, new(0, height, 0), elbow, 0.28f, sides: 5);
        kit.Capsule(Skin.Lighter(0.08f), elbow, elbow + new Vector3(0, 1, 0), 0.3f, sides: 5);
    }
}
