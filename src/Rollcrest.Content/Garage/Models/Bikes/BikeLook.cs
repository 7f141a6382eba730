/*
 * Turns a sculpting action and two wheels into a bike's node tree. Close up, the body and the
 * wheels are separate nodes; from afar one coarse mesh with the wheels sculpted in at their axles
 * replaces them. Both meshes are built on first use and then kept.
 */
namespace Rollcrest.Content;

/// <summary>A bike model: a body and two wheels.</summary>
sealed class BikeLook(string name, Wheel front, Wheel rear, Action<MeshKit> sculpt)
{
    /// <summary>Degrees of roll, toward the rider who stands at its left.</summary>
    public const float ParkedTilt = 8;

    /// <summary>
    /// The clips move Frame alone, so RoundGas, its sibling, neither tilts nor shrinks. Tilting
    /// reaches the same pose as MotorTilt, but without blending in.
    /// </summary>
    static readonly Clip[] Clips =
    [
        new Clip("MotorBack", 0.2f) { BlendIn = 0.2f }.Turn("Frame", (0, Vector3.Zero)),
        new Clip("MotorTilt", 0.3f) { BlendIn = 0.3f }.Turn("Frame", (0, new(0, 0, ParkedTilt))),
        new Clip("Tilting", 0.1f) { BlendIn = 0 }.Turn("Frame", (0, new(0, 0, ParkedTilt))),
        new Clip("motor_hide", 0.1f) { BlendIn = 0 }.Scale("Frame", (0, new(0.001f))),
    ];

    public string Name => name;
    public Wheel Front => front;
    public Wheel Rear => rear;
    public Mesh Body => field ??= MeshKit.Build(sculpt);

    Mesh Distant => field ??= MeshKit.Build(finish: Finish.Coarse, sculpt: kit =>
    {
        sculpt(kit);
        using (kit.At(front.Axle)) front.Sculpt(kit);
        using (kit.At(rear.Axle)) rear.Sculpt(kit);
    });

    public Node Build() => new Node(name,
        new Node("Frame", Detail.Near("Body", Body), front.Build("FrontWheel"), rear.Build("RearWheel"), Detail.Far(Distant)),
        new Node("RoundGas").At(Seating.GasPoint)).With(new Animator(Clips));
}
