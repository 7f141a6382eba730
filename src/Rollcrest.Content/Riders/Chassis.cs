namespace Rollcrest.Content;

/// <summary>What the player's bike and the rivals' bikes are both built on.</summary>
static class Chassis
{
    /// <summary>Flips turn about this height.</summary>
    public const float Pivot = 0.85f;

    static readonly Vector3 HullSize = new(0.7f, 1.5f, 1.6f);

    /// <summary>The node that flips, with the solid hull on it and, beneath, the node that the whole-bike clips move.</summary>
    public static Node Flipper(string tag, params ReadOnlySpan<Node> parts) =>
        new Node("CharacterCollider",
            new Node("player_motorbike 1", parts).At(0, -Pivot, 0).With(BikeClips.Animator(), new UIPlayerAnimationEvent()))
        .At(0, Pivot, 0).Tagged(tag).With(new Collider(new(0, -0.1f, 0), HullSize));

    /// <summary>Raised by as much as the rules lower a bike model in it, which leaves the wheels on the road.</summary>
    public static Node ModelAnchor() => new Node("MotorModel").At(0, -BikeRig.BikeOffset.Y, 0);

    public static Node Dust(ParticleStyle style) => Model.Effect("motorbike_dust", style).At(0, 0.12f, -0.9f).With(new WheelDust());

    public static BlobShadow Shadow() => Item.Shadow(1.3f, 2.6f);

    public static Node Part(this Node bike, string name) => bike.FindDeep(name) ?? throw new KeyNotFoundException($"The bike has no \"{name}\".");

    public static ParticleEffect Effect(this Node bike, string name) => bike.Part(name).Get<ParticleEffect>();
}
