/*
 * Build hangs a glowing ball under a particle effect's node, with an animator that pulses it and
 * this component to steer it. Nothing tells the bubble to open or close: each late frame the
 * component copies the effect's state to the ball, so playing or stopping the effect is enough.
 */
namespace Rollcrest.Content;

/// <summary>Shows the bubble for as long as the rim on its node plays, and in its colour.</summary>
sealed class ShieldBubble(MeshView bubble) : Component
{
    const string Bubble = nameof(Bubble);

    /// <summary>
    /// Both clips begin and end at full size, so their loops join without a jump.
    /// </summary>
    static readonly Clip[] Clips =
    [
        new Clip("Normal", 0.8f) { Loops = true }.Scale(Bubble, (0, Vector3.One), (0.4f, new(1.05f)), (0.8f, Vector3.One)),
        new Clip("NearClose", 0.16f) { Loops = true }.Scale(Bubble, (0, Vector3.One), (0.08f, new(0.8f)), (0.16f, Vector3.One)),
    ];

    static Mesh Mesh => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.8f);
        using var shiny = kit.Shiny();
        kit.Ball(Colour.White, default, 1.25f, sides: 20);
    });

    public static Node Build(string name)
    {
        var bubble = new MeshView(Mesh) { Blend = Blend.Additive, Enabled = false };
        return Model.Effect(name, BikeEffects.ShieldRim, false, new Node(Bubble).With(bubble)).With(new Animator(Clips), new ShieldBubble(bubble));
    }

    protected override void OnLateFrame()
    {
        var rim = Node.Get<ParticleEffect>();
        (bubble.Enabled, bubble.Tint) = (rim.IsPlaying, rim.Tint.Lighter(0.2f));
    }
}
