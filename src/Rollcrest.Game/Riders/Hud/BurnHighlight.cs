namespace Rollcrest.Game;

/// <summary>How the gauge and the dial catch fire while a start or revive nitro burns.</summary>
static class BurnHighlight
{
    static readonly Colour CalmOutline = Colour.Bytes(171, 225, 243), Yellow = Colour.Bytes(255, 235, 4);

    /// <summary>0 while calm, 1 at full blaze.</summary>
    static float Rate => PlayerController.instance is { isBurning: true } bike ? Maths.Clamp01((bike.motor_speed - 1.06f * bike.baseSpeed) * 30) : 0;

    public static void Show(Group glow, Colour calm, Colour orange, params ReadOnlySpan<Label> labels)
    {
        var rate = Rate;
        (glow.Node.Active, glow.Alpha) = (PlayerController.instance.isBurning, rate);
        foreach (var label in labels) (label.Colour, label.OutlineColour) = (Colour.Lerp(calm, orange, rate), Colour.Lerp(CalmOutline, Yellow, rate));
    }
}
