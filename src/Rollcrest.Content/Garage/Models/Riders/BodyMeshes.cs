/*
 * Sculpts a rider's six meshes while the object is constructed, so the head and body delegates run
 * once per instance. Limb makes the arm and leg pieces, and the glove and boot then cover the open
 * ends of the forearm and shin.
 */
namespace Rollcrest.Content;

/// <summary>The pieces of a rider. A limb hangs from its joint along -y.</summary>
sealed class BodyMeshes(Outfit outfit, Action<MeshKit> head, Action<MeshKit> body, Finish finish)
{
    public Mesh Head { get; } = MeshKit.Build(finish: finish, sculpt: kit =>
    {
        // Puts the delegate's origin at the skull's centre, which the head pieces in Features
        // count on.
        using (kit.At(new(0, Skeleton.HeadLift, 0.02f))) head(kit);
    });

    public Mesh Torso { get; } = MeshKit.Build(finish: finish, sculpt: kit =>
    {
        using (kit.At(Vector3.Zero, default, new Vector3(1, 1, 0.84f)))
        {
            kit.Lathe(outfit.Trousers, 10, [new(0, -0.13f), new(0.16f, -0.09f), new(0.22f, 0.04f)]);
            kit.Lathe(outfit.Top, 10, [new(0.21f, 0.03f), new(0.235f, 0.04f), new(0.23f, 0.2f), new(0.19f, 0.37f), new(0, 0.46f)]);
        }
        // Called after the flattening scope has closed, so the delegate works in unsquashed units.
        body(kit);
    });

    public Mesh UpperArm { get; } = MeshKit.Build(kit => Limb(kit, outfit.Sleeves, Skeleton.ArmBone, 0.085f, 0.07f), finish);
    public Mesh Thigh { get; } = MeshKit.Build(kit => Limb(kit, outfit.Trousers, Skeleton.LegBone, 0.11f, 0.09f), finish);

    public Mesh Forearm { get; } = MeshKit.Build(finish: finish, sculpt: kit =>
    {
        // Stops 0.05 short of the bone's end, where the glove, 0.092 in radius, swallows the
        // opening.
        Limb(kit, outfit.Sleeves, Skeleton.ArmBone - 0.05f, 0.073f, 0.068f);
        kit.Ball(outfit.Gloves, new(0, -Skeleton.ArmBone, 0), 0.092f, 8);
    });

    public Mesh Shin { get; } = MeshKit.Build(finish: finish, sculpt: kit =>
    {
        Limb(kit, outfit.Trousers, Skeleton.LegBone - 0.05f, 0.094f, 0.08f);
        kit.Box(outfit.Boots, new(0, -Skeleton.LegBone - 0.015f, 0.04f), new(0.19f, 0.17f, 0.29f), 0.055f);
    });

    /// <summary>Round at the joint, and open at the end that the next piece covers.</summary>
    static void Limb(MeshKit kit, Colour colour, float length, float top, float end) =>
        kit.Lathe(colour, 7, [new(end, -length), .. MeshKit.Arc(Vector2.Zero, top, 0, 90, kit.Cut(2, least: 1))]);
}
