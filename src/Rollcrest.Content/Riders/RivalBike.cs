/*
 * Supplies the template from which rivals are made. Build completes the node tree first, because
 * Brain and Controller then look up their nodes by name. The AI gets the label and the wrecks, the
 * RobotController the moving parts, burners and blasts. Both end up as components of the same bike
 * node.
 */
namespace Rollcrest.Content;

/// <summary>One rider of the field. Its brain picks the bike and rider models.</summary>
public static class RivalBike
{
    /// <summary>
    /// RivalLabel stops enlarging a label at 21 units (1.4 × 15), so from there on it looks smaller
    /// with distance, until at 45 it is no longer drawn.
    /// </summary>
    const float LabelSight = 45;
    static readonly Vector3 Exhaust = new(0, 0.6f, -0.95f);

    public static Template Template { get; } = new("AI", Build);

    static Node Build()
    {
        // The punch trigger reaches 0.2 past the hull on either side (1.1 against 0.7) and 0.1 at
        // front and back (1.8 against 1.6). It sits on the flipping node and turns with it.
        var bike = new Node("AI",
            Chassis.Flipper(BikerBase.BodyTag, new Node("Models", Chassis.ModelAnchor()), new Node("FXs",
                    Chassis.Dust(BikeEffects.RivalDust),
                    Flame("RedBurner", BikeEffects.RedFlame),
                    Flame("BlueBurner", BikeEffects.BlueFlame),
                    Flame("PadFlame", BikeEffects.PadFlame)))
                // A little wider than the hull: this is the reach of a punch.
                .With(Collider.Trigger(default, new(1.1f, 1.5f, 1.8f))),
            Label(),
            new Node("Wrecks", Wrecks.Build(0), Wrecks.Build(1), Wrecks.Build(2)).Hidden(),
            Explosions.Blast("Blast").Holding(Explosions.Fire(playWhenShown: false)),
            Explosions.CheapBlastAndFire("CheapBlast"));

        var controller = Controller(bike);
        // The explosion sound is one object in two places, a field of the controller and a
        // component of the bike.
        return bike.With(new Body(), Chassis.Shadow(), controller.explodeSound, Brain(bike), controller);
    }

    static Node Flame(string name, ParticleStyle style) => Model.Effect(name, style, playWhenShown: true).At(Exhaust).Hidden();

    /// <summary>
    /// Must stay a direct child of the bike, because RivalLabel looks for the AI on its parent
    /// node. RivalLabel also repeats these sizes as constants to judge overlaps: the flag's upper
    /// edge, 0.92 + 0.18 = 1.1, has to stay within its Top of 1.12.
    /// </summary>
    static Node Label() => new Node("Label",
        new Node("Rank").At(0, 0.42f, 0).With(new WorldText("", 0.5f) { Colour = Item.Yellow, FacesCamera = true, DrawDistance = LabelSight }),
        new Node("Name").With(new WorldText("", 0.32f) { FacesCamera = true, DrawDistance = LabelSight }),
        new Node("Flag").At(0, 0.92f, 0).With(new WorldSprite(null, 0.54f, 0.36f) { FacesCamera = true, DrawDistance = LabelSight }))
        .At(0, 2.2f, 0).With(new RivalLabel());

    /// <summary>
    /// DeathDisplayModel is the hidden parent of all three wrecks, not a single one of them.
    /// </summary>
    static AI Brain(Node bike) => new()
    {
        DisplayInfoObject = bike["Label"],
        RankObject = bike.Get<WorldText>("Label/Rank"),
        AINameObject = bike.Get<WorldText>("Label/Name"),
        AICountryObject = bike.Get<WorldSprite>("Label/Flag"),
        DeathDisplayModel = bike["Wrecks"],
    };

    static RobotController Controller(Node bike) => new()
    {
        rot_obj = bike["CharacterCollider"],
        ani = bike.Get<Animator>("CharacterCollider/player_motorbike 1"),
        MotorModel = bike.Part("MotorModel"),
        dust = bike.Part("motorbike_dust"),
        red_burner = bike.Part("RedBurner"),
        blue_burner = bike.Part("BlueBurner"),
        buff_FX = bike.Part("PadFlame"),
        death = bike.Effect("Blast"),
        deathLow = bike.Effect("CheapBlast"),
        explodeSound = new() { Sound = Assets.Sound("Sounds/Explosion"), Volume = 0.3f },
    };
}
