/*
 * Moves a rival's bike frame by frame and reports back to the AI on its node. Ride hands moveToX
 * and z_speed to BikerMovement, unless Paused or bikeDeath holds the bike still. Jumps, landings
 * and the finish reach the brain through the overridden hooks, while the brain's SetAIState and
 * Reset call the speed methods here. OnCreate has to fetch the AI before anything uses Brain.
 */
using System.Diagnostics;

namespace Rollcrest.Game;

/// <summary>The bike of a rival rider, steered by the <see cref="AI"/> on the same node.</summary>
public sealed partial class RobotController : BikerBase
{
    const float RearShove = 0.5f;

    /// <summary>Holds the bike and rider models.</summary>
    public Node MotorModel = null!;
    public bool Paused;

    /// <summary>Where the bike steers, and how briskly.</summary>
    public float moveToX, hSpeed;

    Vector3 pausedVelocity;
    Collider[] boxCollider = [];

    AI Brain => ai!;

    public void SetBaseSpeed(float spd) => baseSpeed = z_speed = spd;

    /// <summary>
    /// A scale of 1 adds one FlipChargeFuel; AI.OnSpeedUp passes seconds times frames per second,
    /// so 2 seconds at 60 frames would add 120 of them.
    /// </summary>
    public void AddDashFuel(float scale) => dash_fuel += conf.FlipChargeFuel * scale;

    public void AddUpdateDashFuel() => AddDashFuel(1);

    public float JumpForce() => jumpForce();

    public void StopMove() => z_speed = 0;

    /// <summary>Coasts to a halt a little to one side, so that finishers do not park in a file.</summary>
    public void StopMoveWithRandomSpeed()
    {
        StopMove();
        moveToX = Math.Clamp(Rng.Range(moveToX - 1, moveToX + 1), -TrackHalfWidth, TrackHalfWidth);
    }

    public void StopMoveLR() => hSpeed = 0;

    /// <summary>
    /// Trades the live speeds for the stored ones, so pausing and resuming are the same call: a
    /// z_speed of 0.5 with zero stored becomes 0, and the next call brings 0.5 back.
    /// </summary>
    public void SwitchVelocity() =>
        (pausedVelocity, x_speed, y_speed, z_speed) = (new(x_speed, y_speed, z_speed), pausedVelocity.X, pausedVelocity.Y, pausedVelocity.Z);

    public override float GetSpeedRate() => hSpeed / conf.FramePerSeconds;

    public void Reset()
    {
        // A FallDown still counting would otherwise call Death on the rider just reset.
        StopRoutines();
        StopFire();
        rot_speed = tg_rot_speed = dash_fuel = stunt_rot_acc = y_speed = 0;
        onGround();
        IsInWaterSlide = bikeDeath = fallen = false;
        (Paused, DeathType, damageVelocity) = (true, EnumDeathType.none, Vector3.Zero);
        (speedLerp, rotLerp) = (PlayerController.instance.speedLerp, PlayerController.instance.rotLerp);

        dust?.Active = true;
        HideFlames();
        ShowBike(true);
        Brain.DeathDisplayModel.Active = false;
        // An explosion still waiting on a cover drop must not wreck the restored bike.
        ani.ForgetDrop(PlayExplode);
        ani.Play("Dash_recover");
        rot_obj.LocalRotation = Quaternion.Identity;
        FollowSoundSwitch();
    }

    protected override void OnCreate()
    {
        ai = Node.Get<AI>();
        boxCollider = [.. rot_obj.Components.OfType<Collider>()];
        (gravity, FallLimit, AirDrag) = (conf.GravityAccel, conf.FallSpeedLimit, conf.AirDecelRate);
    }

    protected override void OnFirstFrame()
    {
        dust?.Active = false;
        FollowSoundSwitch();
    }

    /// <summary>Microseconds that the last frame's step took, for the debug overlay.</summary>
    public long UpdateInterval { get; private set; }

    protected override void OnFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Ride();
        UpdateInterval = (long)Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    void Ride()
    {
        if (Paused || bikeDeath) return;
        // Out of sight only Z advances, with no steering or change of height, and a Time.Scale of
        // 0 stops the slide.
        if (Brain.IsUnVisible()) Node.Position += Vector3.UnitZ * (z_speed * Time.Scale);
        else
        {
            BikerMovement(moveToX, z_speed);
            AirRotate(tg_rot_speed);
        }
    }

    protected override void onJump() => Brain.OnFly();

    protected override void onGround() => Brain.OnFallDown();

    protected override void hitTrigger(Collider other)
    {
        if (other.Node.Tag == FinishTag)
        {
            Brain.SetAIState(AIState.complete);
            // Takes the finisher's colliders out of play until ShowBike enables them again in
            // Reset.
            EnableColliders(false);
        }
        else if (other.Node.Tag == BodyTag && other.Node.Parent?.TryGet<RobotController>() is { } rival) Bump(rival);
    }

    void Bump(RobotController rival)
    {
        // The bike behind passes a forward shove of 0.5 to the one in front and loses its own. A
        // finished bike shoves nobody, and a dead one is not shoved.
        if (Brain.aiState == AIState.complete || rival.Brain.aiState == AIState.dead || !IsBehind(rival)) return;
        (rival.damageVelocity, damageVelocity) = (new(0, 0, RearShove), Vector3.Zero);
    }

    void EnableColliders(bool enabled)
    {
        foreach (var collider in boxCollider) collider.Enabled = enabled;
    }
}
