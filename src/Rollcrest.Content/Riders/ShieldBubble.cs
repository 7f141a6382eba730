namespace Rollcrest.Content;

/// <summary>Shows the bubble for as long as the glints on its node play, and in their colour.</summary>
sealed class ShieldBubble(MeshView bubble) : Component
{
    const string Bubble = nameof(Bubble);

    static readonly Clip[] Clips =
    [
        new Clip("Normal", 0.8f) { Loops = true }.Scale(Bubble, (0, Vector3.One), (0.4f, new(1.05f)), (0.8f, Vector3.One)),
        new Clip("NearClose", 0.16f) { Loops = true }.Scale(Bubble, (0, Vector3.One), (0.08f, new(0.8f)), (0.16f, Vector3.One)),
    ];

    static Mesh Mesh => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.8f);
        using var shiny = kit.Shiny();
        kit.Ball(Colour.White, default, new Vector3(1.15f, 1.25f, 1.5f), sides: 20);
    });

    public static Node Build(string name)
    {
        var bubble = new MeshView(Mesh) { Blend = Blend.Transparent, Enabled = false };
        return Model.Effect(name, BikeEffects.ShieldGlints, false, new Node(Bubble).With(bubble)).With(new Animator(Clips), new ShieldBubble(bubble));
    }

    protected override void OnLateFrame()
    {
        var glints = Node.Get<ParticleEffect>();
        (bubble.Enabled, bubble.Tint) = (glints.IsPlaying, glints.Tint.Lighter(0.15f));
    }
}
