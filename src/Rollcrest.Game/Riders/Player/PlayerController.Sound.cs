/*
 * Plays the bike's sounds through two speakers: engineSound, whose pitch follows the speed, and
 * dashSound, which the jet and the one-shot effects share.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const float IdlePitch = 0.2f;

    public Speaker engineSound = null!, dashSound = null!;
    public Sound? perfectSound, buffSound, explodeSound, punchSound, boxSound, cheerSound;
    public List<Sound?> killSound = [];
    float sndPitch;

    public void toggleAudio() => toggleAudio(GameData.Instance.SoundSwitch == 1);

    public void toggleAudio(bool on) => engineSound.Enabled = dashSound.Enabled = on;

    /// <param name="n">Counted from 1.</param>
    public void playKillSound(int n) => dashSound.PlayOnce(killSound.ElementAtOrDefault(n - 1));

    protected override void playJetSound() => dashSound.Play();

    protected override void playJetSoundPerfect() => dashSound.PlayOnce(perfectSound);

    protected override void playBuffSound() => dashSound.PlayOnce(buffSound);

    /// <summary>
    /// On the ground each call closes a fifth of the gap to a pitch of 1 at base speed, or 0.5 at a
    /// standstill; in the air the pitch drifts more slowly to 0.8.
    /// </summary>
    void UpdateEnginePitch() => engineSound.Pitch = sndPitch = is_onground
        ? Maths.Lerp(sndPitch, SpeedFactor() * 0.5f + 0.5f, 0.2f)
        : Maths.Lerp(sndPitch, 0.8f, 0.08f);
}
