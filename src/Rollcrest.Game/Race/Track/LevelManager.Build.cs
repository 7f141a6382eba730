/*
 * Builds a race track out of the fragments in the map table. Init wraps Build and reports its
 * start, success or failure to BundleTrial. Build sets the row spacing and target length, has
 * LayTrack place the fragments, then adds coins, key, chest and scenery and resets the riders.
 * LayTrack takes the fixed track for the current stage and win count if the table has one, and
 * otherwise draws fragments at random. totalLength is first the target and later the true length,
 * so the order of the steps matters.
 */
namespace Rollcrest.Game;

public partial class LevelManager
{
    const float WiderRowsAboveSpeed = 0.83f;
    const float RowSpacingPerSpeed = 30;
    const int FirstDrawnFragment = 3;
    const int MostDraws = 1000;

    Dictionary<int, Fragment> fragments = [];

    /// <summary>
    /// The speed level's entry decides if there is one: an effect of 0.5 with 60 frames and 30
    /// seconds gives 900. Otherwise the stage's own length is used.
    /// </summary>
    static float TargetLength => Data.GetLevelUpById(Data.CurrentSpeedLevel) is { } level
        ? MathF.Round(level.speedEffect * Config.MapLengthFrames * Config.MapLengthSeconds)
        : CurrentStage.mapLength;

    /// <summary>
    /// Stage 3 with two wins gives 10001 + 30 + 2 = 10033. An id that the table lacks simply leads
    /// to a drawn track.
    /// </summary>
    int FixedTrackId => isRewardLevel() && CurrentStage.mapRewardID >= 1
        ? CurrentStage.mapRewardID
        : Fragment.FirstFixedId + 10 * Data.CurrentStageLevel + Data.CurrentMapWinCount;

    /// <summary>Builds the next track on a cleared road.</summary>
    /// <param name="isTry">The player has taken the rainbow start item, which has ramps of its own.</param>
    public void Init(bool isTry)
    {
        BundleTrial.BuildStarting();
        try
        {
            Build(isTry);
        }
        catch (BuildStuck stuck)
        {
            // A stuck build is reported and ends here, without reaching the caller or being
            // reported as built.
            BundleTrial.Fail(stuck.Message);
            return;
        }
        catch (Exception error) when (BundleTrial.IsWatching)
        {
            BundleTrial.Fail($"a race build failed: {error.GetType().Name}");
            throw;
        }
        BundleTrial.Built();
    }

    void Build(bool isTry)
    {
        // A cruising speed of 0.9 puts rows 27 units apart, giving a faster bike more room; at
        // 0.83 or below the spacing is left alone.
        if (Data.CruisingSpeed > WiderRowsAboveSpeed) fragmentHeight = RowSpacingPerSpeed * Data.CruisingSpeed;
        EngineLog.Info("每段间隔:" + fragmentHeight.ToText());
        ForgetRainbow();
        totalLength = TargetLength;
        // The map is started anew only when there is none or the stage has changed since the last
        // build.
        if (!MapBox.Exists() || oldLevelIndex != Data.CurrentStageLevel) StartNewMap();
        if (Data.mapConfig is { } table) LayTrack(table.Entities, isTry);
        createCoins(MapBox);
        CreateKeyAndChest();
        createLevelCharacteristics(MapBox);
        GameManager.instance.ResetAI();
        Assets.UnloadUnused();
        oldLevelIndex = Data.CurrentStageLevel;
        // RiderSight stops at the first item out of reach, so an unsorted list would hide nearer
        // ones.
        roadItemList.Sort((a, b) => a.Position.Z.CompareTo(b.Position.Z));
    }

    void LayTrack(IEnumerable<mapEntity> table, bool isTry)
    {
        var trackNumber = Data.GetPlayerCurrentMapCount();
        // Zero means a row is there from the first track; any other number holds it back until the
        // player's track count reaches it.
        fragments = Fragment.Gather(table.Where(row => row.FirstAppeare == 0 || row.FirstAppeare <= trackNumber));
        var fixedTrack = fragments.GetValueOrDefault(FixedTrackId);
        var track = fixedTrack is null ? DrawFragments(isTry) : [fixedTrack];
        var stuckLength = StuckPointLength;
        // Replaces the target with the real length, including any stuck point and its run-up,
        // before the road is laid to it.
        totalLength = LengthOf(track) + (stuckLength >= 1 ? stuckLength + StuckRunUp : 0);
        LayRoad();
        PlaceFragments(track, mayLengthen: fixedTrack is null);
        LayGround();
        if (stuckLength >= 1) PlaceStuckPoint(stuckLength);
    }

    static float LengthOf(List<Fragment> track) => track.Sum(fragment => fragment.Rows.Count) * fragmentHeight;

    /// <summary>An opening, fillers up to length, perhaps a climax, and a closing; no fragment twice.</summary>
    List<Fragment> DrawFragments(bool isTry)
    {
        var random = Rng.NewGenerator();
        // Splits the drawable ids into two pools. With 41 of them, fillers come from 3 to 19 and
        // climaxes from 21 to 39, as the upper bound is exclusive.
        var count = fragments.Keys.Count(id => id < Fragment.FirstFixedId);
        List<Fragment> track = [];

        DrawOne(Fragment.Opening);
        // A draw can miss, so the loops are bounded by tries and end even when no fitting fragment
        // is left.
        for (var draw = 1; draw < MostDraws; draw++)
        {
            Draw(Fragment.Filler, FirstDrawnFragment, count / 2);
            if (IsLongEnough()) break;
            if (track.Count == 2) CreateRainBowTable(track, isTry);
        }
        for (var draw = 1; draw < MostDraws; draw++)
        {
            Draw(Fragment.Climax, count / 2 + 1, count - 1);
            if (IsLongEnough()) break;
        }
        DrawOne(Fragment.Closing);
        return track;

        // Stops up to one unitLength short of the target, with the closing still to come: for 900
        // and a unit of 100, 800 is enough.
        bool IsLongEnough() => LengthOf(track) >= totalLength - unitLength;

        void DrawOne(int type)
        {
            for (var draw = 0; draw < MostDraws; draw++)
                if (Draw(type, FirstDrawnFragment, count)) return;
        }

        bool Draw(int type, int from, int below)
        {
            // An empty range is refused first, because Next throws when the lower bound exceeds
            // the upper. A missing id, wrong type or repeat also counts as a miss, and the
            // caller's loop tries again.
            if (below <= from || !fragments.TryGetValue(random.Next(from, below), out var drawn)) return false;
            if (drawn.Type != type || track.Contains(drawn)) return false;
            track.Add(drawn);
            return true;
        }
    }
}
