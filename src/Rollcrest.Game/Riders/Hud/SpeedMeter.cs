/*
 * Turns the bike's motor_speed into a needle angle and a km/h readout on each frame of play, and
 * keeps the highest speed of the game. Rescale refits the needle when the speed level or the bike
 * changes; OnFrame checks this first, as the angle depends on unit. Outside play the needle rests
 * and the readout shows 0.
 */
namespace Rollcrest.Game;

/// <summary>The speedometer, whose top is a perfect boost over a speed pad.</summary>
public sealed class SpeedMeter : Component
{
    const float RestAngle = 12.5f, limit = 21, SpeedToKmh = 200;

    static readonly Colour Orange = Colour.Bytes(255, 127, 14);
    /// <summary>
    /// One text per whole km/h, built at first use, so that a repeated speed makes no new string.
    /// </summary>
    static readonly string?[] Readouts = new string?[2000];

    public Node pin = null!;
    public Group burn = null!;
    public Label text = null!, text1 = null!, text2 = null!, text3 = null!;

    Colour blue;
    float unit, osc;
    (int Level, int Bike) scaledFor;

    static GameData Data => GameData.Instance;

    protected override void OnCreate() => blue = text.Colour;

    protected override void OnFrame()
    {
        if (scaledFor != (Data.CurrentSpeedLevel, Data.CurrentUseBikeId)) Rescale();
        if (GameManager.instance.gameState != GameState.playing)
        {
            (pin.LocalEuler, text2.Text) = (new(0, 0, RestAngle), "0");
            return;
        }

        var speed = PlayerController.instance.motor_speed;
        // Without the wobble, speed 0 gives 12.5; at TopSpeed speed * unit is 21, which gives
        // -8.5. Faster still, the needle stops at -21.
        pin.LocalEuler = new(0, 0, speed * 0.2f * MathF.Sin(osc) - MathF.Min(speed * unit - RestAngle, limit));
        var kmh = Math.Clamp(Kmh(speed), 0, Readouts.Length - 1);
        text2.Text = Readouts[kmh] ??= $"{kmh}KM/H";
        BurnHighlight.Show(burn, blue, Orange, text, text1, text3);
        osc += speed * 0.5f;
        Data.playerSingleGameMaxSpeed = MathF.Max(Data.playerSingleGameMaxSpeed, speed);
    }

    /// <summary>The speed only ever nears its target, which would otherwise read one short for good.</summary>
    static int Kmh(float speed) => (int)(speed * SpeedToKmh + 0.01f);

    void Rescale()
    {
        scaledFor = (Data.CurrentSpeedLevel, Data.CurrentUseBikeId);
        unit = limit / Data.TopSpeed;
        text1.Text = Kmh(Data.TopSpeed).ToText();
    }
}
