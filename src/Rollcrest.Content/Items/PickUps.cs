/*
 * Builds the things a rider collects. Collectable makes a parent node with the trigger and the
 * sparkle, and below it a "Model" node with mesh, animator and shadow, next to a hidden sound
 * node. The clips move the model alone, so trigger and sparkle stay where they were while the
 * model leaps away. An exit clip fires an event at its start, and the handler then plays sparkle
 * and sound. Treasure enlarges the trigger of keys and chests and makes them visible from further
 * off.
 */
namespace Rollcrest.Content;

static class PickUps
{
    /// <summary>
    /// The event that Exit puts at time 0 of its clips.
    /// </summary>
    const string Taken = "Taken";
    const float SpinSeconds = 1.3f, ExitSeconds = 0.35f;

    static readonly Colour Gold = 0xFFCD24, DeepGold = 0xF29412, Violet = 0xB673FF;

    /// <summary>
    /// The idle turn is followed by one exit clip for each name in coinAudio.aniNames. The index
    /// sets the direction: 0 leaps to x -1.4, 1 goes straight on and 2 goes to 1.4, so the order of
    /// the names matters.
    /// </summary>
    static readonly Clip[] Spinning =
    [
        new Clip(coinAudio.IdleClip, SpinSeconds) { Loops = true, Ease = Ease.Linear }.Turn("", (0, default), (SpinSeconds, new(0, 360, 0))),
        .. coinAudio.aniNames.Select((name, i) => Exit(name, sideways: (i - 1) * 1.4f)),
    ];

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. There is no exit clip
    /// in this set.
    /// </summary>
    static readonly Clip[] Rocking =
    [
        new Clip(coinAudio.IdleClip, 1) { Loops = true }
            .Turn("", (0, new(0, -18, -5)), (0.5f, new(0, 18, 5)), (1, new(0, -18, -5)))
            .Move("", (0, default), (0.5f, new(0, 0.25f, 0)), (1, default)),
    ];

    static Mesh CoinMesh => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.7f);
        using var shiny = kit.Shiny();
        // A lathe turns its outline about the upright axis, so the disc is tipped by 90 degrees to
        // stand on its edge and show its faces along z.
        using (kit.At(default, new(90, 0, 0))) kit.Lathe(Gold, 10, [new(0, -0.07f), new(0.44f, -0.07f), new(0.44f, 0.07f), new(0, 0.07f)]);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The arc runs from 90 to 450 degrees, a full circle, so its last point falls on its
            // first and is dropped. The lift puts the ring at 0.08 and the star at 0.09, clear of
            // the coin's own face at 0.07, or the surfaces would flicker into each other.
            Vector3[] Ring(float radius, int corners, float lift) =>
                [.. MeshKit.Arc(default, radius, 90, 450, corners).SkipLast(1).Select(point => new Vector3(point, side * lift))];
            kit.Polygon(DeepGold, new(0, 0, side), Ring(0.33f, 10, 0.08f));
            // Every second point is pulled in to half the radius, 0.135 against 0.27, which makes
            // five tips. The z factor stays 1, or the inner points would sink into the coin.
            var star = Ring(0.27f, 10, 0.09f).Select((point, i) => i % 2 == 0 ? point : point * new Vector3(0.5f, 0.5f, 1)).ToArray();
            // A star is not convex, so the outline begins at the centre and repeats star[0] at the
            // end to close the last gap.
            kit.Polygon(0xFFF08A, new(0, 0, side), [new(0, 0, side * 0.09f), .. star, star[0]]);
        }
    });

    static Mesh DiamondMesh => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.35f);
        using var shiny = kit.Shiny();
        // The three outlines share their rim points, (0.55, 0.15) and (0.33, 0.42). Move such a
        // point in both places, or the gem opens at the seam.
        kit.Lathe(Violet.Darker(0.1f), 7, [new(0, -0.5f), new(0.55f, 0.15f)], faceted: true);
        kit.Lathe(Violet.Lighter(0.25f), 7, [new(0.55f, 0.15f), new(0.33f, 0.42f)], faceted: true);
        kit.Lathe(Violet.Lighter(0.65f), 7, [new(0.33f, 0.42f), new(0, 0.42f)], faceted: true);
    });

    static Mesh KeyMesh => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.7f);
        using var shiny = kit.Shiny();
        using var tilted = kit.At(new(0, 0.4f, 0), new(0, 0, -20));
        kit.Torus(Gold, new(0, 0.5f, 0), Vector3.UnitZ, 0.33f, 0.13f, sides: 10, roundness: 6);
        kit.Capsule(Gold, new(0, 0.15f, 0), new(0, -0.8f, 0), 0.11f, sides: 6);
        kit.Box(DeepGold, new(0, 0.06f, 0), new(0.38f, 0.12f, 0.28f));
        kit.Box(Gold, new(0.24f, -0.7f, 0), new(0.38f, 0.16f, 0.14f));
        kit.Box(Gold, new(0.2f, -0.42f, 0), new(0.3f, 0.16f, 0.14f));
    });

    static Mesh ChestMesh => field ??= MeshKit.Build(kit =>
    {
        Colour wood = 0x9B4F2A;
        using var lit = kit.Glowing(0.25f);
        // The outline is a flat-bottomed box below and a half circle about y 0.15 above. Radius
        // 0.42 thus spans -0.42 to 0.57, and the gold bands, made with 0.47, stand out by 0.05 all
        // round.
        void Slice(Colour colour, float width, float radius) =>
            kit.Profile(colour, width, [new(-radius, -radius), new(radius, -radius), .. MeshKit.Arc(new(0, 0.15f), radius, 0, 180, 6)]);
        Slice(wood, 1.3f, 0.42f);
        kit.Mirrored(() =>
        {
            using (kit.At(new(0.5f, 0, 0))) Slice(Gold, 0.18f, 0.47f);
        });
        kit.Box(Gold, new(0, 0.12f, 0), new(1.36f, 0.1f, 0.9f));
        kit.Box(Gold, new(0, 0.04f, -0.46f), new(0.32f, 0.38f, 0.1f), bevel: 0.04f);
        kit.Box(Item.Ink, new(0, 0.02f, -0.51f), new(0.08f, 0.18f, 0.04f));
    });

    public static Node Coin() => Collectable(RoadItemType.coin, CoinMesh, Spinning, Assets.Sound("Sounds/Coin"), 0.5f);

    public static Node Diamond() => Collectable(RoadItemType.diamond, DiamondMesh, Spinning, Assets.Sound("Sounds/Diamond"));

    public static Node Key() => Treasure(Collectable(RoadItemType.key, KeyMesh, Spinning, Assets.Sound("Sounds/Key")));

    public static Node Chest() => Treasure(Collectable(RoadItemType.TreasureChest, ChestMesh, Rocking, Assets.Sound("Sounds/Chest")));

    /// <summary>
    /// Works on what Collectable has built: it expects a collider on the item itself and a child
    /// named "Model".
    /// </summary>
    static Node Treasure(Node item) => item
        .Tweak<Collider>(trigger => trigger.Size = new(1.8f, 2, 1.4f))
        .Tweak(node => node.Get<MeshView>("Model").DrawDistance = Item.FarSight)
        .Holding(Model.Effect("Twinkle", ItemEffects.Twinkle, playWhenShown: true));

    static Node Collectable(RoadItemType type, Mesh mesh, Clip[] clips, Sound? chime, float volume = 1)
    {
        var sound = Item.Sound(chime, volume);
        var sparkle = new ParticleEffect(ItemEffects.Sparkle);
        var pickUp = new coinAudio { CoinFollowSpeed = 0.08f, sound = sound };
        var animator = new Animator(clips);
        // The handler ignores which event has fired. Another event added to one of these clips
        // would set off sparkle and sound as well.
        animator.Fired.Add(_ =>
        {
            sparkle.Play();
            pickUp.PlaySound();
        }, pickUp);
        return new Node("PickUp", Item.Part("Model", mesh, Item.NearSight).With(animator, pickUp, Item.Shadow(0.9f, 0.9f)), sound)
            .Tag(type, Collider.Trigger(default, new(1.1f, 1.3f, 0.8f)))
            .With(sparkle);
    }

    /// <summary>It leaps forward as well as up, or the camera would be past it before anyone saw.</summary>
    static Clip Exit(string name, float sideways) => new Clip(name, ExitSeconds) { BlendIn = 0.02f, Ease = Ease.OutSine }
        .Event(0, Taken)
        .Move("", (0, default), (ExitSeconds, new(sideways, 2.8f, 13)))
        .Turn("", (0, default), (ExitSeconds, new(0, 720, 0)))
        .Scale("", (0, Vector3.One), (ExitSeconds / 2, new(1.1f)), (ExitSeconds, Vector3.Zero));
}
