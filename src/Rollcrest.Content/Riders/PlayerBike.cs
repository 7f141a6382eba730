/*
 * Builds the node tree of the player's bike and gives its PlayerController the nodes, effects and
 * sounds it works with. Build completes the tree first, with Flashes and Conditions supplying most
 * effects, because Controller then looks the parts up by name. AvatarBuilder takes the finished
 * bike and points a PlayerAvatar at its model anchor, tyre and effects. The names bind these
 * methods together: a renamed node must be renamed in each lookup, and Part throws
 * KeyNotFoundException when it finds none.
 */
namespace Rollcrest.Content;

/// <summary>The player's bike, without the models that the avatar builder dresses it in.</summary>
static class PlayerBike
{
    /// <summary>
    /// Exhaust has the same value as in RivalBike, so PadFlame sits alike on player and rivals.
    /// Move both together.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1.1f, 0), Exhaust = new(0, 0.6f, -0.95f);

    /// <summary>
    /// This is a recipe and not a node: the flash has no place in the bike's tree and reaches the
    /// controller as PunchEffectPf.
    /// </summary>
    static readonly Template PunchFlash = new("PunchEffect", () =>
        Model.Effect("Punch", BikeEffects.Stars, false, Model.Effect("Flash", BikeEffects.Flash)));

    public static Node Build(Node camera)
    {
        // Only what is inside the flipper turns with a flip. The contact shadow, wreck, blast,
        // flashes and conditions hang on the bike itself and stay out of that turning.
        var bike = new Node("Player",
            Chassis.Flipper(BikerBase.PlayerTag, Chassis.ModelAnchor(), new Node("FXs",
                new Node("TailGas", Chassis.Dust(BikeEffects.Dust)),
                Model.Effect("DashSparks", BikeEffects.WheelSparks, playWhenShown: true).At(0, 0.1f, -0.8f).Hidden(),
                Model.Effect("PadFlame", BikeEffects.PadFlame, playWhenShown: true).At(Exhaust).Hidden())),
            new Node("Tyre").At(0, 0.67f, -0.68f),
            new Node("ContactShadow").At(0, 0.03f, 0).With(new MeshView(BikeProps.ContactPatch) { Blend = Blend.Transparent }),
            new Node("Wreck", Wrecks.Build(0), Explosions.Fire(playWhenShown: true).At(0, 0.4f, 0)).Hidden(),
            Explosions.Blast("Blast"))
            .Holding(Flashes()).Holding(Conditions()).Tagged(BikerBase.PlayerTag);

        // Added in a separate step because FollowShadow needs the bike, which does not exist until
        // the expression above has finished.
        bike["ContactShadow"].Add(new FollowShadow { Player = bike });
        var controller = Controller(bike, camera);
        // The two sounds are the same objects that the controller's fields hold, so what it plays
        // is what is attached to the bike. RiderTuck gets the same controller to read the bike's
        // speed from.
        return bike.With(new Body(), Chassis.Shadow(), controller.engineSound, controller.dashSound, controller, new RiderTuck(controller));
    }

    public static Node AvatarBuilder(Node bike) =>
        new Node("PlayerAvatar").With(new PlayerAvatar { target = bike.Part("MotorModel"), tyreObject = bike["Tyre"], FXGameObj = bike.Part("FXs") });

    /// <summary>
    /// Four of these have a child named Ring, so only the outer names are fit for a lookup. The
    /// controller takes PadRing, KeyFlash and ChestFlash as nodes and the others as particle
    /// effects.
    /// </summary>
    static IEnumerable<Node> Flashes() =>
    [
        Model.Effect("Landing", BikeEffects.Landing),
        Model.Effect("PadRing", BikeEffects.PadRing).At(Chest),
        Model.Effect("Flip", BikeEffects.Stars, false, Model.Effect("Ring", BikeEffects.WhiteRing)).At(Chest),
        Model.Effect("Bump", BikeEffects.Flash).At(0, 0.8f, 1.1f),
        Model.Effect("KeyFlash", BikeEffects.Stars, false, Model.Effect("Ring", BikeEffects.GoldRing)).At(Chest),
        Model.Effect("ChestFlash", BikeEffects.Stars, false, Model.Effect("Ring", BikeEffects.GoldRing)).At(Chest).Scaled(1.4f),
        Model.Effect("LevelUp", BikeEffects.LevelUp, false, Model.Effect("Ring", BikeEffects.GoldRing).At(0, 0.9f, 0).Scaled(0.8f)),
        Model.Effect("Frost", BikeEffects.Frost).At(Chest),
    ];

    /// <summary>
    /// Effects with playWhenShown start when their hidden node is shown, so the controller needs
    /// only the node for Magnet and Confetti. For Sandstorm it gets the particle effect instead.
    /// Shield must carry both a particle effect and an animator, since Controller reads both from
    /// it.
    /// </summary>
    static IEnumerable<Node> Conditions() =>
    [
        ShieldBubble.Build("Shield").At(0, 0.95f, 0),
        new Node("Magnet",
            Model.Part("Horseshoe", BikeProps.Magnet).At(0, 2.55f, 0).With(new AutoRotate { rotateY = true, ySpeed = 200 }),
            Model.Effect("Pull", BikeEffects.MagnetPull, playWhenShown: true).At(Chest)).Hidden(),
        new Node("Ice").With(new MeshView(BikeProps.Ice) { Blend = Blend.Transparent, Tint = Colour.White.WithAlpha(0.7f) }).Hidden(),
        Model.Effect("Sandstorm", BikeEffects.Sandstorm).At(-1.5f, 2.8f, 2).Hidden(),
        Model.Effect("Confetti", BikeEffects.Confetti, playWhenShown: true).At(0, 4.2f, 0).Hidden(),
    ];

    /// <summary>
    /// A path in brackets must follow the levels of the tree, while Part searches at any depth,
    /// which is how it finds motorbike_dust inside TailGas. The engine sound starts disabled, so
    /// PlayOnEnable has no effect until it is enabled. killSound holds Kill1 to Kill8 at indexes 0
    /// to 7, so streak n is found at n - 1.
    /// </summary>
    static PlayerController Controller(Node bike, Node camera) => new()
    {
        // Brisk enough for a released flip to stop about where the player let go.
        rotLerp = 0.5f,
        MainCamera = camera,
        rot_obj = bike["CharacterCollider"],
        ani = bike.Get<Animator>("CharacterCollider/player_motorbike 1"),
        MotorModel = bike.Part("MotorModel"),
        dust = bike.Part("motorbike_dust"),
        dash_FX = bike.Part("DashSparks"),
        buff_FX = bike.Part("PadFlame"),
        buff_FX2 = bike["PadRing"],
        keyBuff_FX = bike["KeyFlash"],
        TreasureChestBuff_FX = bike["ChestFlash"],
        FallDown_FX = bike.Effect("Landing"),
        FlipFX = bike.Effect("Flip"),
        bikeHitFX = bike.Effect("Bump"),
        LevelUpPS = bike.Effect("LevelUp"),
        PunchEffectPf = PunchFlash,
        death = bike["Blast"],
        PlayerDeathMotor = bike["Wreck"],
        Rainbow_FX = bike["Confetti"],
        BarrierFx = bike.Effect("Shield"),
        BarrierAni = bike.Get<Animator>("Shield"),
        MagnetEffect = bike["Magnet"],
        frozenGO = bike["Ice"],
        frozenParticle = bike.Effect("Frost"),
        tornadoFX = bike.Effect("Sandstorm"),
        engineSound = new() { Sound = Assets.Sound("Sounds/Engine"), Loop = true, PlayOnEnable = true, Volume = 0.5f, Enabled = false },
        dashSound = new() { Sound = Assets.Sound("Sounds/Boost") },
        perfectSound = Assets.Sound("Sounds/PerfectBoost"),
        buffSound = Assets.Sound("Sounds/SpeedPad"),
        explodeSound = Assets.Sound("Sounds/Explosion"),
        punchSound = Assets.Sound("Sounds/Punch"),
        boxSound = Assets.Sound("Sounds/Crate"),
        cheerSound = Assets.Sound("Sounds/Cheer"),
        killSound = [.. Enumerable.Range(1, 8).Select(streak => Assets.Sound($"Sounds/Kill{streak}"))],
    };
}
