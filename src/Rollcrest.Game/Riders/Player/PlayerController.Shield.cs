/*
 * Times the bike's shield in frames: SetShield loads UndeadClock and starts the tinted effect, and
 * CountDownShield, called from Race, plays the warning and then resets the barrier.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const int ShieldWarningFrames = 30;
    static readonly Colour PSMNormal = Colour.Bytes(255, 136, 0, 77), PSMRevive = Colour.Bytes(0, 38, 255, 77);

    public ParticleEffect BarrierFx = null!;
    public Animator BarrierAni = null!;

    public void SetShield(int frames, bool revive)
    {
        (UndeadClock, isReviveShield) = (frames, revive);
        BarrierFx.Tint = revive ? PSMRevive : PSMNormal;
        BarrierFx.Play();
    }

    public void ResetBarrier()
    {
        BarrierFx.Stop(clear: true);
        BarrierAni.Play("Normal");
        isReviveShield = false;
    }

    void CountDownShield()
    {
        UndeadClock--;
        // The clock runs on below 0, so each equality fires once per shield; one set to 30 frames
        // or fewer skips the warning.
        if (UndeadClock == ShieldWarningFrames) BarrierAni.Play("NearClose");
        else if (UndeadClock == 0) ResetBarrier();
    }
}
