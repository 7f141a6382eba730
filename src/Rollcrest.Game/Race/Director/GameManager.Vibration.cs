/*
 * Sends single pulses or a timed series to the device's vibrator, and does so only if the player's
 * switch is on and a vibrator is present.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    const int VibrateShortTimeMS = 100;
    const int VibrateLongTimeMS = 2000;
    const float ContinueVibrateInterval = 0.3f;

    public bool HasVibration() => Data.VibrateSwitch != 0 && Vibrator.Current.IsPresent;

    public void ShortVibration() => Vibrate(VibrateShortTimeMS);

    public void StartVibration() => Vibrate(VibrateLongTimeMS);

    public void ShortVibrationTwoTimes() => Run(VibrationContinue(2));

    public void ShortVibrationFiveTimes() => Run(VibrationContinue(5));

    public void StopVibration()
    {
        if (HasVibration()) Vibrator.Current.Cancel();
    }

    void Vibrate(int milliseconds)
    {
        if (HasVibration()) Vibrator.Current.Pulse(milliseconds);
    }

    Routine VibrationContinue(int times)
    {
        // Checked once, before the first pulse, and then holds for the whole series.
        if (!HasVibration()) yield break;
        for (; times > 0; times--)
        {
            Vibrator.Current.Pulse(VibrateShortTimeMS);
            // Longer than the 100 ms pulse, so the pulses are felt apart, with about 200 ms
            // between them.
            yield return Wait.Seconds(ContinueVibrateInterval);
        }
    }
}
