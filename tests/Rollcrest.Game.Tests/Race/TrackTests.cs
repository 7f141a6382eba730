/*
 * Builds tracks with LevelManager and checks that they can be ridden, that rebuilding leaves
 * nothing behind, and that bad table rows do no lasting harm. Most tests go through Build, which
 * sets the stage and wins in GameData, clears the old track and lays the new one; they then read
 * the builder's lists and instances. AssertRideable holds the rules for a single track. Where
 * placement alone proves too little, an Autopilot rides the road. The stages come from the
 * built-in table, while a test may alter the rows its own game has loaded.
 */
using System.Runtime.CompilerServices;
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public class TrackTests
{
    const int TracksPerRace = 12;
    /// <summary>
    /// Kept free on both sides of a line when AssertRideable looks for a way past hazards.
    /// </summary>
    const float BikeHalfWidth = 0.4f;

    static LevelManager Builder => LevelManager.instance;
    static GameData Data => GameData.Instance;

    // Every stage of the table, so that a new one is ridden too.
    public static TheoryData<int> Stages => [.. BuiltInTables.Load<stage>().Entities.Select(row => row.mapId)];

    [Theory, MemberData(nameof(Stages))]
    public void EveryTrackOfAStageCanBeRidden(int stage)
    {
        // The stage serves as the seed, so a failing stage fails with the same tracks again.
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = stage, Seed = stage });
        var row = Data.GetStageById(stage)!;
        HashSet<string> seen = [];
        // Drops what the launch logged, so that the check in the loop judges the builds alone.
        game.Log.Clear();
        for (var wins = 0; wins < row.mapWinCount; wins++)
        {
            // For a speed table of 30 rows, track 0 gets level 1, track 1 gets 1 + 29 / 11 = 3 in
            // whole numbers, and track 11 gets level 30.
            for (var track = 0; track < TracksPerRace; track++)
            {
                // From the slowest bike to the fastest, which have the shortest and the longest tracks.
                Data.CurrentSpeedLevel = 1 + track * (Data.LevelUp.Entities.Count - 1) / (TracksPerRace - 1);
                LevelManager.fragmentHeight = 25;
                // Tracks 3, 7 and 11 are built as tries.
                Build(stage, wins, isTry: track % 4 == 3);
                AssertRideable();
                if (Builder.keyResIns?.Active == true) seen.Add("key");
                if (Builder.chestResIns?.Active == true) seen.Add("chest");
                if (Builder.RainBowIns.Exists()) seen.Add("rainbow");
                if (SetPieces().Any()) seen.Add("set piece");
                Assert.DoesNotContain(game.Log, entry => entry.Kind != LogKind.Info);
            }
        }
        // The names stand in alphabetical order to match the sorted set. The match is exact, so a
        // rainbow before stage 2 or a set piece before stage 3 fails as well.
        Assert.Equal(["chest", "key", .. stage >= 2 ? ["rainbow"] : Array.Empty<string>(), .. stage >= 3 ? ["set piece"] : Array.Empty<string>()], seen.Order());
        game.Step();
    }

    [Fact]
    public void RebuildingLeavesNothingBehindAndRefitsTheGround()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 3 });
        // Counts what stands in the map box and also the nodes named front, which may hang
        // elsewhere under the builder.
        int Standing() => Builder.MapBox.Children.Count + Builder.Node.Tree().Count(node => node.Name == "front");
        Build(3, 3);
        var before = Standing();
        for (var i = 0; i < 40; i++)
        {
            Data.CurrentSpeedLevel = 1 + i % 30;
            Build(3, i % 4);
            // The ground must follow the length of each track: one of 600 needs a scale of 30.
            Assert.Equal(LevelManager.totalLength / 20, Builder.baseRoadCollisionIns!.Scale.Z);
        }
        // Tracks differ in their number of coins, hence the slack. Leftovers would add up over 40
        // rebuilds and go beyond it.
        Assert.InRange(Standing(), 0, before + 2 * GameConfig.instance.howManyCoins);
    }

    /// <summary>
    /// Each row gives the length, the number of trucks and the speeds on the signs. There is a sign
    /// at each fifty and one at the end, but one too near the end is left out: at 110 the sign for
    /// 100 is missing along with its truck, at 120 both are there.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "30")]
    [InlineData(100, 2, "50 100")]
    [InlineData(110, 1, "50 110")]
    [InlineData(120, 2, "50 100 120")]
    public void TheStuckPointIsMarkedOutInFifties(int length, int trucks, string markers)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 4 });
        var stage = Data.GetStageById(4)!;
        stage.StuckPointLength = length;
        // Wins count from 0, so mapWinCount - 2 is the last race but one of the stage, where the
        // stuck point is expected.
        Build(4, stage.mapWinCount - 2);
        Assert.Equal(trucks, Builder.jumpRoadList.Count(piece => piece.Name.StartsWith("JumproadTruck")));
        Assert.Equal(markers.Split(' ').Select(speed => $"- {speed}KM/H -"),
            Builder.jumpRoadList.Where(piece => piece.Name.StartsWith("Jumproadnail")).Select(piece => piece.FirstInTree<WorldText>()!.Text));
    }

    [Theory, MemberData(nameof(Stages))]
    public void OneSpeedUpgradeAStageClearsTheStuckPointFromItsPads(int stage)
    {
        // Level 1 at stage 1 and one level more for each stage after it.
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = stage }).With("CurrentSpeedLevel", stage));
        Build(stage, Data.GetStageById(stage)!.mapWinCount - 2);
        // A stage that builds no jump pieces has nothing to clear and passes here.
        if (Builder.jumpRoadList is not [var runUp, ..]) return;
        UIManager.Instance.GameStart();
        var bike = GameManager.instance.player;
        // Starts the ride at the first piece, so that nothing earlier on the track can decide the
        // outcome.
        bike.Teleport(bike.Position with { Z = runUp.Position.Z });
        Assert.True(new Autopilot(game).RideToEnd(),
            $"Crashed at {bike.Position} at speed level {stage}: is stage {stage}'s StuckPointLength ({Data.GetStageById(stage)!.StuckPointLength}) more than the pads give at that level?");
    }

    // The shortest road, and the longest: the last stage's last contested race at the top speed level.
    public static TheoryData<int, int, int> RoadExtremes
    {
        get
        {
            var last = BuiltInTables.Load<stage>().Entities[^1];
            // Stage, wins and speed level: the lowest level makes the short road, and the number
            // of rows in the speed table is the top level.
            return new() { { 2, 0, 1 }, { last.mapId, last.mapWinCount - 2, BuiltInTables.Load<LevelUp>().Entities.Count } };
        }
    }

    [Theory, MemberData(nameof(RoadExtremes))]
    public void TheRoadStaysUnderTheBikeAndAheadOfIt(int stage, int wins, int speedLevel)
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = stage, Wins = wins }).With("CurrentSpeedLevel", speedLevel));
        UIManager.Instance.GameStart();
        var (pilot, director) = (new Autopilot(game), GameManager.instance);
        while (director.player.Position.Z < LevelManager.totalLength - LevelManager.unitLength)
        {
            // A crash is no failure here. The bike is revived and goes on, as only the road is
            // being judged.
            if (!pilot.TryRide(0.2f)) director.ForRevive();
            var bike = director.player.Position;
            // Above a height of 100 the bike is not on the ground road, so no piece is asked for.
            // Below it there must be road under the bike and 100 ahead.
            Assert.True(bike.Y > 100 || HasRoadAt(bike.Z) && HasRoadAt(bike.Z + 100), $"The road has a gap near {bike}.");
        }

        // A piece reaches from its own Z to one unit length further, both ends included, so that a
        // seam is no gap. From the end piece on, everything counts as road.
        static bool HasRoadAt(float z) => z >= Builder.endResIns!.Position.Z
            || Builder.roadResList.Append(Builder.startResIns!).Any(piece => z - piece.Position.Z is >= 0 and <= LevelManager.unitLength);
    }

    [Fact]
    public void AMapLeftBehindGivesItsRoadBack()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 2 });
        var road = Road();
        Build(2, 1);
        // Building the same stage again must use the same mesh objects, not equal copies.
        Assert.All(road, mesh => Assert.Contains(Road(), kept => kept.Target == mesh.Target));

        Build(3, 0);
        game.Step();
        // The first collection finds the dead objects, the wait lets their finalizers run, and the
        // second takes what those had still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(road, mesh => mesh.IsAlive);
    }

    /// <summary>Held weakly, so that the test itself keeps nothing alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> Road() =>
        [.. Builder.MapBox.AllInTree<MeshView>().Where(view => view.Node.Name == "Stretch").Select(view => new WeakReference(view.Mesh))];

    [Fact]
    public void ABadMapTableCostsItemsButNotTheTrack()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 3 });
        Data.mapConfig.Entities = [new() { ID = 1, Fragment = 10031, str = "x,999,101,0,0,0,202" }];
        Build(3, 0);
        // The unusable values cost only their own places: two items are still laid, compared by X
        // rounded to one decimal.
        Assert.Equal([-0.7f, 3.5f], Builder.roadItemList.Select(item => MathF.Round(item.Position.X, 1)).Order());
        Build(3, 1);
        Assert.Empty(Builder.roadItemList);
    }

    [Fact]
    public void TheRainbowFlagsDescribeTheTrackBeingRaced()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 2, Wins = 0 });
        var director = GameManager.instance;
        director.GameStart();
        Assert.True(director.preIsRainBow && director.CompeRecord.isRainbowLevel);
        // The last win count of the stage, whose track has no rainbow. Both flags were true a
        // moment ago, so the reset must clear them.
        Data.CurrentMapWinCount = Data.GetStageById(2)!.mapWinCount - 1;
        director.ResetGame();
        Assert.False(director.preIsRainBow || director.CompeRecord.isRainbowLevel);
    }

    [Fact]
    public void ANewPlayerGetsAShortTrackWithOneRampAndNothingDeadly()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        var types = Builder.MapBox.AllInTree<roadItem>().Select(item => item.type).ToList();
        Assert.Equal(600, LevelManager.totalLength);
        Assert.Single(types, RoadItemType.obstacle);
        Assert.DoesNotContain(RoadItemType.explosion, types);
    }

    /// <summary>
    /// The wins and the rainbow counter must be set before Init reads them, and ResetLevel must
    /// clear the old track first. Zeroing the counter keeps one track's rainbow from affecting the
    /// next.
    /// </summary>
    static void Build(int stage, int wins, bool isTry = false)
    {
        (Data.CurrentStageLevel, Data.CurrentMapWinCount, Data.rainbowOccured) = (stage, wins, 0);
        Builder.ResetLevel();
        Builder.Init(isTry);
    }

    /// <summary>
    /// Set pieces are known only by the name of their template with "(Clone)" after it, so renaming
    /// clones would make this find none.
    /// </summary>
    static IEnumerable<Node> SetPieces() =>
        Builder.MapBox.Children.Where(node => ResPath.LevelCharacteristicsRes.Values.Any(path => node.Name == Assets.Template(path)!.Name + "(Clone)"));

    static void AssertRideable()
    {
        var items = Builder.roadItemList;
        Assert.InRange(items.Count, 9, 300);
        // An item handed out twice would stand in the list twice, which the distinct count shows.
        Assert.True(items.Distinct().Count() == items.Count, "A pool ran out and took an item back.");
        Assert.All(items.Concat(Builder.jumpRoadList), item => Assert.InRange(item.Position.Z, 0, LevelManager.totalLength));
        Assert.Equal(LevelManager.totalLength - LevelManager.unitLength, Builder.endResIns!.Position.Z);

        // Looks inside each item as well, as a hazard may be a child of a larger piece.
        var hazards = items.SelectMany(item => item.AllInTree<roadItem>())
            .Where(item => item.type is RoadItemType.explosion or RoadItemType.rainbowExplosion)
            .Select(item => item.Node.Get<Collider>().Bounds).ToList();
        if (Builder.isRewardLevel()) Assert.Empty(hazards);
        foreach (var hazard in hazards)
        {
            // Hazards whose near edges lie less than 4 apart must be passed together, so one line
            // has to clear them all.
            var abreast = hazards.Where(other => MathF.Abs(other.Min.Z - hazard.Min.Z) < 4).ToList();
            // Fifteen lines across the road, from -3.5 to 3.5 in steps of 0.5. With a hazard from
            // -1 to 1, the line at 1 fails (1 - 0.4 = 0.6), while 1.5 clears it (1.1).
            var lines = Enumerable.Range(-7, 15).Select(step => step * 0.5f);
            Assert.Contains(lines, x => abreast.All(other => x + BikeHalfWidth < other.Min.X || x - BikeHalfWidth > other.Max.X));
        }

        if (Builder.RainBowIns.Exists())
        {
            // A rainbow at 200 with a speed effect of 1 and a reward length of 300 ends at 200 +
            // 230 + 300 = 730, so the track must be longer than 880.
            var skyRoadEnd = Builder.rainbowPosZ + 230 * Data.GetLevelUpById(Data.CurrentSpeedLevel)!.speedEffect + GameConfig.instance.RainbowRewardLength;
            Assert.True(skyRoadEnd + 150 < LevelManager.totalLength, $"The sky road ends at {skyRoadEnd} of {LevelManager.totalLength}.");
        }
    }
}
