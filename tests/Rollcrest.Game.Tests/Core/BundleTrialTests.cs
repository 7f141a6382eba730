namespace Rollcrest.Game.Tests;

/// <summary>A downloaded bundle that passes every rule and still stops the game, and the good tables the player gets back.</summary>
public sealed class BundleTrialTests : IDisposable
{
    const int BuiltInReward = 150, GoodReward = 175, TrialReward = 176;

    readonly LoopbackServer server = new();
    readonly string outside = Directory.CreateTempSubdirectory("rollcrest-outside-").FullName;

    public BundleTrialTests()
    {
        server.Answers["getconfig"] = """{ "arraignedVersion": 8 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    static byte[] WithReward(int reward) => PlayableBundleTests.Shipped("stage", "15001,150,", $"15001,{reward},");

    static int RewardInForce => GameData.Instance.GetStageById(1)!.clearReward;

    Profile Released(Profile player) => player with
    {
        Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.2.7" }""",
    };

    public enum Ending
    {
        KilledAtTheLoadingBar, ClosedAtTheLoadingBar, KilledOnTakingTheTables, KilledWhileBuilding, StuckWhileBuilding, KilledInTheLobby, ClosedInTheLobby,
        KilledInTheTutorialsLobby, ClockSetForwardWhileBuilding,
    }

    public static TheoryData<Ending, bool, bool> Endings => new()
    {
        // How the first launch with the bundle ends, whether a bundle proved itself before it, and whether it is refused.
        // Nothing of the bundle has run before the main scene takes its tables: a player who gives up on the loading bar
        // costs the bundle nothing, and a quit in good order shows that nothing was stuck.
        { Ending.KilledAtTheLoadingBar, false, false },
        { Ending.ClosedAtTheLoadingBar, true, false },
        { Ending.KilledOnTakingTheTables, false, true },
        { Ending.KilledWhileBuilding, false, true },
        { Ending.KilledWhileBuilding, true, true },
        { Ending.StuckWhileBuilding, false, true },
        { Ending.StuckWhileBuilding, true, true },
        // The lobby stands on a race already built: a player who never rides costs the bundle nothing.
        { Ending.KilledInTheLobby, false, false },
        { Ending.ClosedInTheLobby, true, false },
        // The tutorial's lobby stands on the tutorial's own track, so the bundle is still on trial, and not failed.
        { Ending.KilledInTheTutorialsLobby, false, false },
        // The hands of the clock moved on, as a network's time or the player may move them: no time passed in the build.
        { Ending.ClockSetForwardWhileBuilding, false, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_bundle_whose_launch_ends_while_a_race_is_built_gives_way_to_the_tables_before_it(Ending ending, bool hadGood, bool isRefused)
    {
        var player = ending == Ending.KilledInTheTutorialsLobby ? Profile.NewPlayer : Profile.PastTutorial;
        server.Answers["gettablebundle"] = WithReward(hadGood ? GoodReward : TrialReward);
        using var game = TestGame.Start(Released(player));
        if (hadGood)
        {
            game.WaitForMainScene();
            Assert.Equal(GoodReward, RewardInForce);
            server.Answers["gettablebundle"] = WithReward(TrialReward);
            game.Restart();
        }
        var before = hadGood ? GoodReward : BuiltInReward;

        End(game, ending);
        var expected = isRefused ? before : TrialReward;
        Assert.Equal(expected, RewardInForce);

        // The server sends the same bundle again: it is known by its hash and refused without a new trial.
        game.Relaunch();
        Assert.Equal(expected, RewardInForce);
        if (isRefused) Assert.Contains(game.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("failed on trial before ("));

        // Offline, the cache holds what is in force.
        server.Answers.TryRemove("gettablebundle", out _);
        game.Relaunch();
        Assert.Equal(expected, RewardInForce);
        if (player == Profile.PastTutorial) PlayableBundleTests.ARaceStartsOnARoad(game);
    }

    [Fact]
    public void A_bundle_replaced_while_on_trial_neither_becomes_the_good_one_nor_is_refused()
    {
        server.Answers["gettablebundle"] = WithReward(GoodReward);
        using var game = TestGame.Start(Released(Profile.PastTutorial));
        game.WaitUntil(() => GameData.AssetBundleData is not null, realTime: true);
        server.Answers["gettablebundle"] = WithReward(TrialReward);
        game.Restart();

        // The newer one fails: the tables before both are the built-in ones.
        End(game, Ending.KilledWhileBuilding);
        Assert.Equal(BuiltInReward, RewardInForce);

        // The one it replaced comes again, is tried afresh and proves itself.
        server.Answers["gettablebundle"] = WithReward(GoodReward);
        game.Relaunch();
        Assert.Equal(GoodReward, RewardInForce);
        server.Answers.TryRemove("gettablebundle", out _);
        game.Relaunch();
        Assert.Equal(GoodReward, RewardInForce);
    }

    [Fact]
    public void The_trial_is_written_over_a_planted_link_and_never_through_it()
    {
        server.Answers["gettablebundle"] = WithReward(TrialReward);
        using var game = TestGame.Start(Released(Profile.PastTutorial));
        string[] names = ["trial", "tablebundle.good"];
        Directory.CreateDirectory(Path.GetDirectoryName(LoadingManager.CachePath)!);
        foreach (var name in names)
        {
            File.WriteAllText(Path.Join(outside, name), "the player's own file");
            File.CreateSymbolicLink(Path.Join(Path.GetDirectoryName(LoadingManager.CachePath), name), Path.Join(outside, name));
        }

        // Put on trial, proved, and then failed by a stuck build, the bundle has every one of those files written.
        game.WaitForMainScene();
        server.Answers["gettablebundle"] = WithReward(TrialReward + 1);
        game.Restart();
        game.World.Log.Logged.Add(entry =>
        {
            if (entry.Message.StartsWith("每段间隔:")) game.Clock.Advance(TimeSpan.FromSeconds(BundleTrial.MostBuildSeconds + 5));
        });
        game.WaitForMainScene();
        Assert.True(game.World.RestartRequested);
        game.Relaunch();

        Assert.Equal(TrialReward, RewardInForce);
        Assert.All(names, name => Assert.Equal("the player's own file", File.ReadAllText(Path.Join(outside, name))));
        Assert.All(names, name => Assert.Null(new FileInfo(Path.Join(Path.GetDirectoryName(LoadingManager.CachePath), name)).LinkTarget));
    }

    [Fact]
    public void A_stuck_bundle_whose_refusal_the_disk_will_not_keep_never_starts_the_game_again_and_again()
    {
        server.Answers["gettablebundle"] = WithReward(TrialReward);
        using var game = TestGame.Start(Released(Profile.PastTutorial));
        var trial = Path.Join(Path.GetDirectoryName(LoadingManager.CachePath), "trial");
        game.World.Log.Logged.Add(entry =>
        {
            if (!entry.Message.StartsWith("每段间隔:")) return;
            // From the bundle's trial on, the folder still reads but takes no more writes of it.
            Directory.CreateDirectory(OwnFile.SideOf(trial));
            game.Clock.Advance(TimeSpan.FromSeconds(BundleTrial.MostBuildSeconds + 5));
        });
        game.WaitUntil(() => game.World.QuitRequested, realTime: true);

        // A start again would find the bundle on trial as before, and be stuck as before, without end.
        Assert.False(game.World.RestartRequested);
        Assert.Contains(game.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("cannot be kept"));
    }

    [Fact]
    public void A_refused_bundle_that_the_cache_could_not_give_up_is_never_used_again()
    {
        server.Answers["gettablebundle"] = WithReward(GoodReward);
        using var game = TestGame.Start(Released(Profile.PastTutorial));
        game.WaitForMainScene();
        var blocked = OwnFile.SideOf(LoadingManager.CachePath);
        void StuckAtTheNextBuild(Action? first = null) => game.World.Log.Logged.Add(entry =>
        {
            if (!entry.Message.StartsWith("每段间隔:")) return;
            first?.Invoke();
            game.Clock.Advance(TimeSpan.FromSeconds(BundleTrial.MostBuildSeconds + 5));
        });

        // The disk still has room for the small record of the trial, but no longer for a bundle.
        server.Answers["gettablebundle"] = WithReward(TrialReward);
        game.Restart();
        StuckAtTheNextBuild(() => Directory.CreateDirectory(blocked));
        game.WaitUntil(() => game.World.RestartRequested, realTime: true);
        game.Relaunch();
        Assert.Equal(GoodReward, RewardInForce);
        server.Answers.TryRemove("gettablebundle", out _);
        game.Relaunch();
        Assert.Equal(GoodReward, RewardInForce);

        // With room again, a newer bundle fails in turn: what stands before it is the good one, never the refused one.
        Directory.Delete(blocked);
        server.Answers["gettablebundle"] = WithReward(TrialReward + 1);
        game.Restart();
        StuckAtTheNextBuild();
        game.WaitUntil(() => game.World.RestartRequested, realTime: true);
        server.Answers.TryRemove("gettablebundle", out _);
        game.Relaunch();
        Assert.Equal(GoodReward, RewardInForce);
    }

    /// <summary>Plays the first launch with the trial bundle to its end, and starts again.</summary>
    static void End(TestGame game, Ending ending)
    {
        Dictionary<string, byte[]>? atKill = null;
        if (ending is Ending.KilledOnTakingTheTables or Ending.KilledWhileBuilding or Ending.StuckWhileBuilding or Ending.ClockSetForwardWhileBuilding)
        {
            // The player's group is put in force once the tables are taken, and the build of a race begins with its own
            // line; here the launch is killed, or the build takes longer than any build should.
            var line = ending == Ending.KilledOnTakingTheTables ? "abTestjp-b" : "每段间隔:";
            game.World.Log.Logged.Add(entry =>
            {
                if (!entry.Message.StartsWith(line) || atKill is not null) return;
                if (ending is Ending.KilledOnTakingTheTables or Ending.KilledWhileBuilding) atKill = Snapshot(game.DataFolder);
                else if (ending == Ending.StuckWhileBuilding) game.Clock.Advance(TimeSpan.FromSeconds(BundleTrial.MostBuildSeconds + 5));
                else game.Clock.Now += TimeSpan.FromHours(1);
            });
        }
        if (ending is Ending.KilledAtTheLoadingBar or Ending.ClosedAtTheLoadingBar)
        {
            game.WaitUntil(() => GameData.AssetBundleData is not null, realTime: true);
            if (ending == Ending.KilledAtTheLoadingBar) game.KillAndRelaunch();
            else game.Relaunch();
            return;
        }
        game.WaitForMainScene();
        Assert.Equal(TrialReward, RewardInForce);
        switch (ending)
        {
            case Ending.KilledOnTakingTheTables or Ending.KilledWhileBuilding:
                Assert.NotNull(atKill);
                game.World.Preferences.WaitUntilWritten();
                Restore(game.DataFolder, atKill);
                game.KillAndRelaunch();
                var when = ending == Ending.KilledWhileBuilding ? "while a race was being built" : "before the lobby";
                Assert.Contains(game.Log, entry => entry.Kind == LogKind.Error
                    && entry.Message.StartsWith($"The table bundle is refused: a launch with it ended {when}; the tables before it are used"));
                break;
            case Ending.StuckWhileBuilding:
                // The player is not left at the loading bar: the game starts again at once, on the tables before it.
                Assert.True(game.World.RestartRequested, "The stuck build did not start the game again.");
                Assert.Contains(game.Log, entry => entry.Kind == LogKind.Error
                    && entry.Message.StartsWith($"The table bundle is refused: a race took over {BundleTrial.MostBuildSeconds} s to build"));
                game.Relaunch();
                break;
            case Ending.KilledInTheLobby or Ending.KilledInTheTutorialsLobby:
                game.KillAndRelaunch();
                break;
            case Ending.ClosedInTheLobby or Ending.ClockSetForwardWhileBuilding:
                Assert.False(game.World.RestartRequested);
                game.WaitUntil(() => game.IsInLobby);
                game.Relaunch();
                break;
        }
    }

    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    /// <summary>Leaves the folder as the disk held it at the kill.</summary>
    static void Restore(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToList()) File.Delete(path);
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(folder, name))!);
            File.WriteAllBytes(Path.Join(folder, name), bytes);
        }
    }
}
