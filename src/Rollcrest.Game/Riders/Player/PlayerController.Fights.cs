/*
 * Settles contact between the player's bike and a rival, starting from Fight, which hitTrigger
 * calls. Contact from behind on the ground is a ram, which only shoves the rival unless the player
 * is shielded; other contact is a sideways strike. Both can end in KnockDown, which counts the
 * kill and throws the rival.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    public Template PunchEffectPf = null!;
    public ParticleEffect? bikeHitFX;

    void Fight(RobotController rival)
    {
        if (is_onground && IsBehind(rival)) Ram(rival);
        else if (!rival.fallen) Strike(rival);
    }

    /// <summary>From behind, only a shield turns a shove into a knock-down.</summary>
    void Ram(RobotController rival)
    {
        speed_drag = conf.BoxSlowdownFactor;
        dashSound.PlayOnce(punchSound);
        GameManager.instance.ShortVibration();
        if (!IsShielded)
        {
            // The shove matches the player's own speed and dies away as Advance decays
            // damageVelocity.
            rival.damageVelocity = new(0, 0, motor_speed);
            if (frozenTime <= 0) bikeHitFX?.Play();
        }
        else if (!rival.fallen) KnockDown(rival, flashAt: new(0, 1, 1.7f), push: new(0, 0, 1.5f * motor_speed));
    }

    void Strike(RobotController rival)
    {
        // With the player at x 1 and the rival at x 2 this is 1, so the push points away from the
        // player.
        var toRival = -Maths.Sign(Node.Position.X - rival.Node.Position.X);
        if (is_onground) GameManager.instance.ShortVibration();
        // A frozen rider throws no blow, but the rival still goes down.
        if (frozenTime <= 0)
        {
            dashSound.PlayOnce(punchSound);
            if (is_onground) playerAttackAnimator?.Play(RandomBlow(toTheRight: toRival > 0));
        }

        KnockDown(rival, flashAt: new(0.8f * toRival, 1, 0), push: new(0.2f * toRival, 0, 0.3f));
    }

    static string RandomBlow(bool toTheRight) => Rng.Range(0, 2) == 0
        ? toTheRight ? "RightPunch_ani_001" : "LeftPunch_ani_001"
        : toTheRight ? "RightKick_ani_001" : "LeftKick_ani_001";

    void KnockDown(RobotController rival, Vector3 flashAt, Vector3 push)
    {
        Record.killAmount++;
        PunchEffectPf.Build().At(flashAt).With(new PunchEffect()).SetParent(Node);
        rival.damageVelocity = push;
        rival.Attack();
        FlipFX?.Play();
        Hud.PlayerKillOnce();
    }
}
