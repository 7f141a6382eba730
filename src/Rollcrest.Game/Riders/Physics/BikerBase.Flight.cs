/*
 * Runs jumps and flips. Jump gives the lift and, from the ground, starts a new flip through
 * BeginFlip. BikerRotSpeed turns holding or letting go into a target speed; AirRotate eases
 * rot_speed towards the target it is given and, in the air, passes the turn to Stunt, which
 * rotates rot_obj and counts spins.
 */
namespace Rollcrest.Game;

public abstract partial class BikerBase
{
    const float SlowestTakeOff = 0.2f;

    public float rotLerp = 0.05f;
    public float rot_speed, tg_rot_speed;

    /// <summary>Degrees turned since take-off.</summary>
    public float stunt_rot_acc;
    public FlipType stunt_type;
    public int jump_frames;
    int spins_old;

    /// <summary>How far the flip is from upright.</summary>
    public float FoldedAngle => stunt_rot_acc % 360 is var angle && angle > 180 ? 360 - angle : angle;

    /// <summary>A turn counts as soon as the bike could land from it.</summary>
    int Turns => (int)((stunt_rot_acc + conf.NormalLandAngle) / 360);

    public float GetRotAngel() => is_onground ? 0 : stunt_type == FlipType.BK ? stunt_rot_acc : -stunt_rot_acc;

    public bool IsHorzRot() => stunt_type == FlipType.HORZ;

    public void Jump()
    {
        if (motor_speed < SlowestTakeOff) z_speed = motor_speed = SlowestTakeOff;
        y_speed = jumpForce() * baseSpeed / ReferenceSpeed;
        // Must read is_onground before it is cleared. A jump made in the air keeps the running
        // flip and its count.
        if (is_onground) BeginFlip();
        is_onground = false;
    }

    /// <summary>The flip speed to aim for. Holding in the air also charges the nitro; letting go eases the bike upright.</summary>
    public float BikerRotSpeed(bool is_mouse_down)
    {
        if (!is_mouse_down)
        {
            if (FoldedAngle <= conf.CorrectTargetAngle) return conf.ReleaseStuntRotSpeed;
            // At 90 degrees the bike turns back towards 0; at 270 it goes on towards 360.
            return stunt_rot_acc % 360 is > 0 and < 180 ? -conf.CorrectRotSpeed : conf.CorrectRotSpeed;
        }

        if (!IsAI && DebugConfig.instance.AtMostOneFlipInAir && stunt_rot_acc > 360) return 0;
        // 360 / TouchStuntRotSpeed is the number of frames in a turn: at 6 degrees a frame, 60
        // frames each add a sixtieth of FlipChargeFuel.
        if (!is_onground && jump_frames >= 3)
            dash_fuel += conf.FlipChargeFuel / (360 / conf.TouchStuntRotSpeed) * Time.Scale * Suit(SuitAddType.chargeSpeed);
        return conf.TouchStuntRotSpeed;
    }

    public void AirRotate(float targetRotSpeed)
    {
        rot_speed += (targetRotSpeed - rot_speed) * rotLerp * Time.Scale;
        if (!is_onground) Stunt(rot_speed * Time.Scale);
    }

    protected virtual void RainbowJump() => Jump();

    /// <summary>
    /// The bounds are exclusive: a ratio of exactly 1.4 gives 0.58, not 0.7.
    /// </summary>
    protected float jumpForce() => (motor_speed / baseSpeed) switch
    {
        > 1.58f => 0.95f,
        > 1.48f => 0.85f,
        > 1.4f => 0.7f,
        > 1.25f => 0.58f,
        > 0.6f => 0.43f,
        _ => 0.37f,
    };

    protected void BeginFlip()
    {
        (stunt_rot_acc, spins_old, jump_frames) = (0, 0, 0);
        stunt_type = (FlipType)Rng.Range(0, 3);
        onJump();
    }

    void Stunt(float rot)
    {
        if (stunt_type == FlipType.HORZ) rot_obj.Rotate(0, rot, 0);
        else rot_obj.Rotate(stunt_type == FlipType.FWD ? rot : -rot, 0, 0);
        stunt_rot_acc += rot;
        // spins_old keeps the highest count, so easing back below a turn and passing it again does
        // not count it twice.
        if (Turns <= spins_old) return;
        OnTurnAround();
        SpinCoin();
        spins_old = Turns;
    }
}
