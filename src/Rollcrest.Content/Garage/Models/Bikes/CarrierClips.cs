namespace Rollcrest.Content;

/// <summary>Moves bike and rider as one, through the node "MotorModel" that holds both.</summary>
public static class CarrierClips
{
    const string Carrier = "MotorModel";

    // Raised by as much as the rear wheel would otherwise sink.
    static readonly Vector3 Wheelie = new(-22, 0, 0), WheelieLift = new(0, 0.22f, 0);

    static readonly Clip[] Clips =
    [
        new Clip("motor_alive", 0.1f) { BlendIn = 0 },
        new Clip("Dash_001", 1.1f) { Next = "Dash_recover" }
            .Turn(Carrier, (0, Vector3.Zero), (0.2f, Wheelie), (0.7f, Wheelie * 0.75f), (1.1f, Wheelie * 0.85f))
            .Move(Carrier, (0, Vector3.Zero), (0.2f, WheelieLift), (0.7f, WheelieLift * 0.75f), (1.1f, WheelieLift * 0.85f)),
        new Clip("Dash_recover", 0.25f) { BlendIn = 0.25f },
        new Clip("PlayerAndBike_DropDown", 0.8f) { Next = "motor_alive" }
            .Turn(Carrier, (0, Vector3.Zero), (0.25f, new(55, 0, 8)), (0.7f, new(85, 0, -10)))
            .Move(Carrier, (0, Vector3.Zero), (0.25f, new(0, 0.15f, -0.6f)), (0.7f, new(0, -1.8f, -0.9f)))
            .Event(0.8f, "OnDropOver"),
    ];

    public static Animator Animator() => new(Clips);
}
