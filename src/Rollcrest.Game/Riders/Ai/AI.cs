using System.Diagnostics;

namespace Rollcrest.Game;

/// <summary>The brain of a rival rider. It decides where its <see cref="RobotController"/> steers and how it flips.</summary>
public sealed partial class AI : Component
{
    /// <summary>Near the finish every rider is awake, so that the order of arrival is really ridden out.</summary>
    const float AlwaysAwakeStretch = 100;

    public AIState aiState;
    public AILiveState aiLiveState;

    /// <summary>Knock-downs credited to this rider on the result page.</summary>
    public int killNumber;

    public RobotController robotController => field ??= Node.Get<RobotController>();

    static GameConfig conf => GameConfig.instance;
    static GameManager Director => GameManager.instance;
    static PlayerController Player => PlayerController.instance;

    float X => Node.Position.X;
    float Z => Node.Position.Z;

    /// <summary>A rider out of the player's sight decides nothing, touches nothing and merely slides along.</summary>
    public bool IsUnVisible()
    {
        if (Z + AlwaysAwakeStretch > LevelManager.getStageTotalLength()) return false;
        var playerZ = Player.getPlayerZ();
        return Z + Director.UnvisibleBeforeDistance < playerZ || Z > playerZ + Director.UnvisibleFrontDistance || Player.RainbowMode;
    }

    public void SetAIState(AIState state)
    {
        // A fall into a sewer pauses the field twice, and the second must not swap the stored speed back in.
        if (state == AIState.pause && aiState == AIState.pause) return;
        aiState = state == AIState.cancelPause ? AIState.run : state;
        robotController.Paused = state is AIState.waiting or AIState.dead or AIState.pause;
        if (state == AIState.dead) robotController.StopMove();
        else if (state == AIState.complete) robotController.StopMoveWithRandomSpeed();
        else if (state is AIState.pause or AIState.cancelPause) robotController.SwitchVelocity();
    }

    public void Reset()
    {
        aiLiveState = AILiveState.live;
        (needToResistTimes, lastResistTime, killNumber) = (0, 0, 0);
        (aiRoadItemOperation, aiOperation, curOperationRoadItemIndex) = (null, AIOperation.none, 0);
        RestBeforeNextLaneChange();
        SetAIState(AIState.waiting);
        robotController.SetBaseSpeed(conf.AISpeedSlow);
        robotController.Reset();
        AICountryObject.Node.Active = GameData.Instance.CurrentLanguage != "CN";
    }

    public void OnSpeedUp()
    {
        robotController.SetBaseSpeed(conf.AISpeedQuick);
        robotController.AddDashFuel(conf.AIDashToPlayerTime * conf.FramePerSeconds);
    }

    public void OnSpeedDown() => robotController.SetBaseSpeed(conf.AISpeedSlow);

    protected override void OnCreate() => SetAIState(AIState.waiting);

    /// <summary>Microseconds that the last frame's step took, for the debug overlay.</summary>
    public long UpdateInterval { get; private set; }

    protected override void OnFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Decide();
        UpdateInterval = (long)Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    void Decide()
    {
        UpdateRankDisplay();
        if (IsUnVisible()) return;
        UpdateAIRoaditemOperation();
        if (aiState == AIState.fly) Flip();
        else if (aiState == AIState.run && !JudgeIfToDoRoadItemOperation()) JudgeResistPlayer();
    }

    static bool Rolls(float percent, bool always = false) => percent > (always ? 0 : Rng.Range(0, 100));
}
