/*
 * Animates a red point in two ways: StartRing loops a growing, fading ring, while Pulse gives a
 * short swell that the caller repeats.
 */
namespace Rollcrest.Game;

/// <summary>How the red point on a button draws the eye.</summary>
public static class RedPoint
{
    const float frequency = 0.8f;
    /// <summary>
    /// 0.8 * 5 makes 4 seconds between pulses.
    /// </summary>
    public const float PulsePeriod = frequency * 5;

    public static void StartRing(Node ring)
    {
        var image = ring.Get<Image>();
        (ring.Scale, image.Colour) = (new(0.5f), Colour.White);
        image.FadeTo(0.8f, frequency).Looped();
        ring.ScaleTo(1.1f, frequency).Looped();
    }

    public static void Pulse(Node point)
    {
        point.Scale = new(0.5f);
        point.ScaleTo(1.1f, 0.2f).Looped(2);
    }
}
