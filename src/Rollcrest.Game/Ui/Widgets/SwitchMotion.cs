/*
 * Animates a switch to on or off: the track's colour, the knob's slide and the knob's squash run
 * side by side over the same 0.3 seconds.
 */
namespace Rollcrest.Game;

/// <summary>An on/off switch is a track with the knob "circle".</summary>
public static class SwitchMotion
{
    public const float Travel = 35, Seconds = 0.3f;
    public static readonly Colour On = Colour.Bytes(12, 201, 7), Off = Colour.Bytes(94, 94, 94);

    public static void SwitchState(this Node track, bool on)
    {
        var knob = track["circle"];
        track.Get<Image>().ColourTo(on ? On : Off, Seconds);
        // Otherwise a quick second flip would leave two slides pulling at the knob.
        knob.KillTweens();
        knob.MoveLocalTo(new(on ? Travel : -Travel, 0, 0), Seconds).Eased(Ease.OutBack);
        knob.ScaleTo(new Vector3(1, 0.6f, 1), Seconds / 2).Then(() => knob.ScaleTo(1, Seconds / 2));
    }
}
