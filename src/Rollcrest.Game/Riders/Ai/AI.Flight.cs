/*
 * Plans an AI rider's flips for one jump so that they end in a landing drawn beforehand. OnFly
 * sets the number of frames and starts the rotation, Flip counts the frames down and stops it, and
 * OnFallDown returns the rider to running.
 */
namespace Rollcrest.Game;

public sealed partial class AI
{
    public AIFallDownState aiFallDownState;
    int FramesOfFlyRotation;

    /// <summary>Picks a landing, then as many frames of flipping as will bring it about.</summary>
    public void OnFly()
    {
        SetAIState(AIState.fly);
        aiFallDownState = RandomAIFallDownState();
        var mostTurns = MaxRotationTimes(robotController.JumpForce() * Time.TicksPerSecond);
        var frames = Rng.Range(DebugConfig.instance.AtLeastFlyRotationTimes, mostTurns) * conf.FramesPerRotation;
        var framesOffLevel = aiFallDownState switch
        {
            AIFallDownState.normal => FramesToExceed(conf.PerfectLandAngle),
            AIFallDownState.fail => FramesToExceed(conf.NormalLandAngle),
            _ => 0,
        };
        // Whole turns are cut short by the frames that spoil the landing; without a turn, those
        // frames alone tilt the bike.
        FramesOfFlyRotation = frames >= 1 ? frames - framesOffLevel : framesOffLevel;
        if (FramesOfFlyRotation >= 1) robotController.tg_rot_speed = conf.TouchStuntRotSpeed;
    }

    public void OnFallDown()
    {
        if (aiState == AIState.fly) SetAIState(AIState.run);
    }

    static AIFallDownState RandomAIFallDownState()
    {
        if (DebugConfig.instance.MustFlyPerfect) return AIFallDownState.perfect;
        var draw = Rng.Range(0, 100);
        // With chances of 10 and 30, draws 0 to 9 fail, 10 to 39 are normal and the rest perfect.
        if (conf.AIChanceToFallFailed > draw) return AIFallDownState.fail;
        return conf.AIChanceToFallFailed + conf.AIChanceToFallNormal > draw ? AIFallDownState.normal : AIFallDownState.perfect;
    }

    /// <summary>
    /// The added frame carries the tilt past the angle: 30 degrees at 10 a frame gives 4 frames, or
    /// 40 degrees.
    /// </summary>
    static int FramesToExceed(float angle) => (int)(angle / conf.TouchStuntRotSpeed + 1);

    static int MaxRotationTimes(float takeOffSpeed) => (int)(FlyTime(takeOffSpeed) / conf.TimeCostToRotation360);

    static float FlyTime(float takeOffSpeed) => takeOffSpeed / conf.GravityAbs * 2;

    void Flip()
    {
        if (FramesOfFlyRotation <= 0) return;
        robotController.AddUpdateDashFuel();
        if (--FramesOfFlyRotation == 0) robotController.tg_rot_speed = 0;
    }
}
