/*
 * Registers one template for each set piece and puts its nodes together. Register passes builders
 * to the library, and each builder gives Piece a model, an item type, a trigger size and a sound,
 * with a particle burst for some. Piece puts the rule and the trigger on the model and the sound
 * and burst next to it. The meshes come from the other half of this class.
 */
namespace Rollcrest.Content;

/// <summary>Each map's own surprise. The sound and the effect lie beside the item, which may be hidden at the moment they play.</summary>
static partial class SetPieces
{
    /// <summary>
    /// The tracks name the child "Body", so the node above it, which carries the trigger, stays
    /// put. HitDown turns by 440 degrees, one full somersault and 80 more, and leaves the panda
    /// lying down 4 further on.
    /// </summary>
    static readonly Clip[] PandaClips =
    [
        new Clip("Idle", 1.6f) { Loops = true }.Turn("Body", (0, new(0, 0, -7)), (0.8f, new(0, 0, 7)), (1.6f, new(0, 0, -7))),
        new Clip("HitDown", 0.7f) { Ease = Ease.OutQuad }
            .Turn("Body", (0, default), (0.7f, new(440, 0, 0)))
            .Move("Body", (0, default), (0.3f, new(0, 2, 2.5f)), (0.7f, new(0, 0.6f, 4))),
    ];

    /// <summary>
    /// Linear, since easing would slow the spin at each join of the loop.
    /// </summary>
    static readonly Clip[] Whirl =
    [
        new Clip("Whirl", 0.5f) { Loops = true, Ease = Ease.Linear }.Turn("", (0, default), (0.5f, new(0, 360, 0))),
    ];

    /// <summary>
    /// The names are the keys under which the templates are registered, so they must be kept as
    /// they are, whatever the models show.
    /// </summary>
    public static void Register(Library library)
    {
        void Add(string name, Func<Node> build) => library.AddTemplate("NewParts_2020_2/" + name, build);

        Add("Water_PF_001", () => Piece(Item.Part("Puddle", Puddle), RoadItemType.water, new(2.8f, 0.5f, 6), Assets.Sound("Sounds/Splash")));
        Add("ShitPart_PF_001", () => Piece(Item.Part("Dung", Dung).With(Item.Shadow(2, 2)), RoadItemType.poop, new(1.3f, 1, 1.3f),
            Assets.Sound("Sounds/Splat"), ItemEffects.Splash(ParticleShape.Drop, 0x7A4A22, 0x96602E)));
        Add("Panda_PF_001", () => Piece(new Node("Panda", Item.Part("Body", Panda)).With(new Animator(PandaClips), Item.Shadow(2, 2)),
            RoadItemType.panda, new(1.2f, 1.6f, 1.1f), Assets.Sound("Sounds/Panda")));
        Add("N20_PF_001", () => Piece(NitroPack(), RoadItemType.N2O, new(1.4f, 1.8f, 1), Assets.Sound("Sounds/NitroPack")));
        Add("SnowMan_PF", () => Piece(Item.Part("Snowman", Snowman).With(Item.Shadow(2, 2)), RoadItemType.snow, new(1.2f, 2, 1.1f),
            Assets.Sound("Sounds/Freeze"), ItemEffects.Splash(ParticleShape.Puff, 0xFFFFFF, 0xD5EEFF)));
        Add("WellLid_PF", () => Piece(Item.Part("Sewer", Sewer), RoadItemType.cover, new(1, 0.4f, 0.2f), Assets.Sound("Sounds/SewerFall")));
        // The animator sits on the funnel alone, so the dust beside it is not whirled round.
        Add("Tornado_FX", () => Piece(
            new Node("Tornado", Item.Part("Funnel", Funnel).With(new Animator(Whirl)), Model.Effect("Dust", ItemEffects.Dust, playWhenShown: true)),
            RoadItemType.tornado, new(1.5f, 3.5f, 1.5f), Assets.Sound("Sounds/Tornado")));
    }

    /// <summary>
    /// The bottles turn, while the twinkle is a sibling at the same height of 1 and keeps still.
    /// </summary>
    static Node NitroPack() => new Node("Nitro",
            Item.Part("Bottles", Nitro).At(0, 1, 0).With(new AutoRotate { rotateY = true, ySpeed = 160 }, Item.Shadow(1.3f, 1.3f)),
            Model.Effect("Twinkle", ItemEffects.Twinkle with { Colours = [Item.Cyan, 0xFFFFFF] }, playWhenShown: true).At(0, 1, 0));

    /// <summary>
    /// Size is that of the trigger, which stands on the ground, and it need not match the model.
    /// Without a burst, OnHitEffect stays null and the node gets two children instead of three.
    /// </summary>
    static Node Piece(Node model, RoadItemType type, Vector3 size, Sound? noise, ParticleStyle? burst = null)
    {
        var sound = Item.Sound(noise);
        var effect = burst is null ? null : Model.Effect("Burst", burst).At(0, 0.8f, 0);
        model.With(new roadItem { type = type, sound = sound, OnHitEffect = effect?.Get<ParticleEffect>() }, Item.Standing(size.X, size.Y, size.Z));
        return effect is null ? new("SetPiece", model, sound) : new Node("SetPiece", model, sound, effect);
    }
}
