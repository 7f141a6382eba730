/*
 * Steers an AI rider sideways by setting moveToX and hSpeed on its robotController. Road items are
 * looked at once each, in list order, and become plans that compete by priority; with no plan
 * held, a countdown leads to random lane changes. UpdateAIRoaditemOperation clears a plan that has
 * run its course, which lets the countdown resume. JudgeResistPlayer swerves at the player without
 * replacing the current plan.
 */
namespace Rollcrest.Game;

public sealed partial class AI
{
    const float LaneChangeLength = 10;

    public AIOperation aiOperation;
    public AIRoadItemOperation? aiRoadItemOperation;

    /// <summary>The next item of the track that the rider has not looked at.</summary>
    int curOperationRoadItemIndex;
    float randomMoveCD = 0.5f;

    /// <summary>Swerves at the player still owed in the current fight.</summary>
    int needToResistTimes;
    float lastResistTime;

    void UpdateAIRoaditemOperation()
    {
        if (aiRoadItemOperation is not { } plan) return;
        // A plan without an item is a lane change and ends after 10 units of riding; one with an
        // item ends when the item is gone or more than 1 unit behind.
        if (plan.Item is null)
        {
            if (Z - plan.StartZ > LaneChangeLength) aiRoadItemOperation = null;
        }
        else if (!plan.Item.Exists() || plan.Item.Node.Position.Z < Z - 1)
        {
            aiRoadItemOperation = null;
            RestBeforeNextLaneChange();
        }
    }

    void RestBeforeNextLaneChange() => randomMoveCD = Director.AIRandomMoveInterval * Rng.Range(0.7f, 1.3f);

    /// <summary>Returns whether this frame's one decision has been spent.</summary>
    bool JudgeIfToDoRoadItemOperation()
    {
        if (NextRoadItem() is { } item)
        {
            var plan = new AIRoadItemOperation(item, RandomRoadItemOperation(item.type));
            // A tie goes to the newer plan. An item whose plan loses is not considered again,
            // since NextRoadItem has already moved past it.
            if (plan.Priority >= (aiRoadItemOperation?.Priority ?? 0)) Adopt(plan, item.Node.Position.X);
            return true;
        }

        if (aiRoadItemOperation is not null) return false;
        randomMoveCD -= Time.Delta;
        if (randomMoveCD > 0) return false;
        ChangeLane();
        return true;
    }

    roadItem? NextRoadItem()
    {
        var items = LevelManager.instance.roadItemList;
        if (curOperationRoadItemIndex >= items.Count) return null;
        var item = items[curOperationRoadItemIndex];
        // The index waits at the first item out of range, so roadItemList must run from nearest to
        // farthest for nearer items not to be held up.
        if (item.Position.Z - Z > conf.AIJudegOperationDistance) return null;
        curOperationRoadItemIndex++;
        return item.FirstInTree<roadItem>();
    }

    static AIOperation RandomRoadItemOperation(RoadItemType type)
    {
        var debug = DebugConfig.instance;
        // The order of the arms matters: a rainbowObstacle is sought even by a rider set to elude
        // everything, who then also avoids jumps and speed-ups.
        return type switch
        {
            RoadItemType.rainbowObstacle => AIOperation.getBuff,
            _ when GameData.Instance.EludeAllItem || GameData.Instance.NewSuitTimes > 0 => AIOperation.eludeBarrier,
            RoadItemType.explosion or RoadItemType.box or RoadItemType.water or RoadItemType.cover or RoadItemType.panda
                or RoadItemType.snow or RoadItemType.poop or RoadItemType.tornado =>
                Maybe(AIOperation.eludeBarrier, conf.AIChanceToEludeSpeedBarrier, debug.MustElude),
            RoadItemType.obstacle => Maybe(AIOperation.getBuff, conf.AIChanceToGetJump, debug.MustJump),
            RoadItemType.speed => Maybe(AIOperation.getBuff, conf.AIChanceToGetSpeedUp, debug.MustGetBuff),
            _ => AIOperation.none,
        };

        static AIOperation Maybe(AIOperation operation, float percent, bool always) =>
            Rolls(percent, always) ? operation : AIOperation.doNoneOperation;
    }

    void ChangeLane()
    {
        var plan = new AIRoadItemOperation(null, AIOperation.randomMove, Z);
        var draw = Rng.Range(0, 100);
        // Of the draws 0 to 99, 31 leave moveToX alone, 35 pick a spot between the left edge and
        // X, and 34 one between X and the right edge.
        if (draw <= 30) (aiRoadItemOperation, aiOperation) = (plan, plan.Operation);
        else Adopt(plan, draw <= 65 ? Rng.Range(-BikerBase.TrackHalfWidth, X) : Rng.Range(X, BikerBase.TrackHalfWidth));
        randomMoveCD = Director.AIRandomMoveInterval;
    }

    void Adopt(AIRoadItemOperation plan, float x)
    {
        aiRoadItemOperation = plan;
        DoOperation(plan.Operation, x);
    }

    void DoOperation(AIOperation operation, float x)
    {
        aiOperation = operation;
        // These two leave the earlier target and speed in force.
        if (operation is AIOperation.none or AIOperation.doNoneOperation) return;
        robotController.moveToX = operation == AIOperation.eludeBarrier ? WayAround(x) : x;
        robotController.hSpeed = conf.AISpeedMoveHorizon;
    }

    /// <summary>A barrier is passed on the side of the road's middle, where there is always room.</summary>
    float WayAround(float barrierX)
    {
        var berth = Rng.Range(2f, 2.5f);
        // A rider already clear of the barrier holds its present x. Otherwise a barrier at 2.1
        // with a berth of 2.2 sends it to -0.1.
        if (MathF.Abs(X - barrierX) > berth) return X;
        return barrierX > 0 ? barrierX - berth : barrierX + berth;
    }

    /// <summary>Swerves into the lane of a player who is between half a second and a second away.</summary>
    void JudgeResistPlayer()
    {
        if (aiRoadItemOperation is { IsForRainbowRamp: true } || Time.Elapsed - lastResistTime < conf.AIIntervalTimeToResistPlayer) return;
        // The speed is per frame, so 0.5 at 60 frames is 30 a second, and a gap of 20 is about
        // 0.67 seconds, ahead or behind.
        var secondsAway = MathF.Abs(Player.getPlayerZ() - Z) / (conf.AISpeedSlow * conf.FramePerSeconds);
        if (secondsAway is not (> 0.5f and < 1)) return;

        // Set before the roll, so a failed roll also waits out the full interval.
        lastResistTime = Time.Elapsed;
        if (needToResistTimes <= 0)
        {
            if (!DebugConfig.instance.MustResist && !Rolls(conf.AIChanceToResistPlayer)) return;
            // One successful roll pays for this many swerves, each still subject to the interval
            // and the distance test.
            needToResistTimes = conf.AITimesToResistPlayer;
        }

        needToResistTimes--;
        DoOperation(AIOperation.resistPlayer, Player.Node.Position.X);
    }
}
