/*
 * Runs a whole game for each test, started from a chosen Profile, and checks what becomes of the
 * player's state in GameData, the saved preferences and the events raised. A test launches the
 * game with the profile's saved values, drives it by keys, taps, clock or direct calls, then reads
 * the result; the using declaration ends the game. GameData.Instance, Prefs and the managers are
 * reached statically, so they are read only after a launch.
 */
namespace Rollcrest.Game.Tests;

public class PlayerStateTests
{
    static GameData Data => GameData.Instance;

    [Fact]
    public void A_first_launch_saves_a_new_player_whose_id_lasts()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        var id = LoadingManager.userId;
        // The 90 minutes closed are the 5400 seconds expected of IntervalTime. The id is read
        // before the relaunch, so comparing it afterwards proves that it was kept, not made anew.
        game.Relaunch(closedFor: TimeSpan.FromMinutes(90));

        string[] keys = ["coins", "CurrentStageLevel", "isNoviceGuide", "isRegister"];
        Assert.Equal([100, 1, 1, 1], keys.Select(key => Prefs.GetInt(key)));
        Assert.Equal([1, 11, 200, 300, 400], StoredText.List("haveBikeStr").Order());
        Assert.Equal(id, Prefs.GetText("userId"));
        Assert.Equal(5400, Data.IntervalTime);
        Assert.Equal(EGraphicLevel.HIGH, FSystemSetting.GetGraphicLevel());
        Assert.DoesNotContain(game.Log, entry => entry.Kind == LogKind.Error);
    }

    [Fact]
    public void Malformed_values_cost_only_themselves()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Coins = 777 })
            .With("haveBikeStr", "11,x,12,").With("lastOverTime", "abc").With("RegisterTimeTicks", "-5").With("EludeAllItem", "maybe")
            .With("skinIdStr", "15,?,19,32,").With("skinValueStr", "1,2,3,"));

        Assert.Equal(777, Data.coins);
        // Only 11 and 12 come from the saved text, whose x is dropped; the other four ids are
        // owned without standing in it.
        Assert.Equal([200, 400, 300, 11, 12, 1], Data.HaveSkinList);
        // The two texts pair by position: 15 with 1, ? with 2, 19 with 3, and 32 with nothing. The
        // bad id takes its value 2 with it, so 19 keeps 3 instead of sliding to 2.
        Assert.Equal(new Dictionary<int, int> { [15] = 1, [19] = 3 }, Data.SkinProgressDictionary.Where(pair => pair.Value > 0));
        Assert.True(Data.EludeAllItem);
    }

    [Fact]
    public void Progress_and_items_beyond_the_tables_are_brought_back_in()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = 99, Wins = 50 })
            .With("CurrentBikeLevel", 99).With("CurrentSpeedLevel", -3).With("CurrentUseMarkId", 9999)
            .With("CurrentUseTurboId", 305).With("TryBeforeTurboSkinId", 301).With("haveBikeStr", "11,301,"));

        var (lastStage, topBike) = (Data.StageDataBase.Entities[^1], Data.bikeLevel.Entities[^1]);
        Assert.Equal((lastStage.mapId, lastStage.mapWinCount - 1, topBike.level, 1),
            (Data.CurrentStageLevel, Data.CurrentMapWinCount, Data.CurrentBikeLevel, Data.CurrentSpeedLevel));
        // The bike follows from the capped bike level. Turbo 305 is not in haveBikeStr, so it
        // gives way to 301, which is owned and saved in TryBeforeTurboSkinId.
        Assert.Equal((topBike.bikeID, 200, 301), (Data.CurrentUseBikeId, Data.CurrentUseMarkId, Data.CurrentUseTurboId));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_wipe_keys_work_only_for_a_game_master_who_is_not_typing(bool gm, bool typing, bool wiped)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Settings = gm ? """{ "gm": true }""" : null });
        if (typing) game.Tap("NameInputField");
        // Neither key is released, so both are held for the whole wait.
        game.World.Input.ReportKey(Key.LeftShift, true);
        game.World.Input.ReportKey(Key.D, true);
        game.Wait(3);

        Assert.Equal((wiped, !wiped), (game.World.QuitRequested, Prefs.Has("coins")));
    }

    [Fact]
    public void Holding_Q_gives_up_the_race_once_and_leads_back_to_the_lobby()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        List<bool> endings = [];
        EventManager.Instance.CompleteGame.Add(record => endings.Add(record.isCompleted));
        game.Tap(TestGame.Centre);
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing);
        game.Wait(1);

        game.World.Input.ReportKey(Key.Q, true);
        game.Wait(1);
        // Giving up may show a page with NOTHANKSBtn before the lobby, so either one ends this
        // wait.
        game.WaitUntil(() => game.CanTap("NameInputField") || game.CanTap("NOTHANKSBtn"));
        if (game.CanTap("NOTHANKSBtn")) game.Tap("NOTHANKSBtn");
        game.WaitUntil(() => game.CanTap("NameInputField"));
        // Q is still held here, so a race given up twice would add a second entry.
        Assert.Equal([false], endings);
    }

    [Fact]
    public void The_trial_pick_finds_the_last_unowned_item_even_at_weight_zero()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var last = Utility.TrialSkinCandidates().First(item => item.itemType == "turbo");
        foreach (var item in Data.ItemDataBase.Entities.Except([last])) Data.AddSkin(item.itemID);
        // All the weight lies on the first entry, yet the one item left unowned must still be
        // picked.
        GameConfig.instance.SkinTrialWeights = [10, 0, 0, 0];

        Assert.Equal(last.itemID, Utility.WeightedRandomSkin());
    }

    [Fact]
    public void The_day_turns_once_at_one_by_the_wall_clock()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Now = new(2027, 3, 10, 0, 30, 0) });
        var days = 0;
        EventManager.Instance.DailyRefresh.Add(() => days++);
        // Stopping game time leaves only the clock to turn the day: 0:59 must not do it, 1:00
        // must.
        Time.Scale = 0;

        game.Clock.Advance(TimeSpan.FromMinutes(29));
        game.Wait(1);
        Assert.Equal(0, days);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.Equal(1, days);
    }

    [Fact]
    public void Protections_switch_on_after_three_poor_races_and_off_after_good_ones()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("EludeAllItem", "False"));
        (bool, bool) After(params int[] ranks)
        {
            foreach (var rank in ranks) Data.AIConfigChange(new() { isCompleted = rank > 0, playerRank = rank });
            return (Data.EludeAllItem, Data.CloseAITransfer);
        }

        // The calls share one game, so the ranks add up: 5, 4 and an uncompleted race leave both
        // off, 9 turns both on, 3 and 1 end only CloseAITransfer, and 2 ends EludeAllItem.
        Assert.Equal((false, false), After(5, 4, 0));
        Assert.Equal((true, true), After(9));
        Assert.Equal((true, false), After(3, 1));
        Assert.Equal((false, false), After(2));
    }

    [Fact]
    public void A_new_suit_gives_its_bonus_and_protection_until_an_older_one_is_worn()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        void Wear(int rider, int mark, int turbo)
        {
            (Data.CurrentUseRiderId, Data.CurrentUseMarkId, Data.CurrentUseTurboId) = (rider, mark, turbo);
            Data.ResetSuitAdd();
        }

        // This suit is worn first so that it counts as the older one when it returns below.
        Wear(11, 205, 305);
        Wear(32, 202, 300);
        Assert.Equal((3, 1.15f, 1f), (Data.NewSuitTimes, Data.curSuitAdd[SuitAddType.landAngel], Data.curSuitAdd[SuitAddType.N2OTime]));
        Wear(11, 205, 305);
        Assert.Equal(0, Data.NewSuitTimes);
    }

    [Fact]
    public void The_old_save_reads_back_under_its_key_and_as_defaults_when_damaged()
    {
        using var game = TestGame.Start(Profile.NewPlayer with { Settings = """{ "legacySaveKey": "0123456789abcdef" }""" });
        var path = Path.Join(Directory.CreateDirectory(Utility.dirpath).FullName, "GameData.sav");
        IOHelper.SetData(path, new PlayerData { Coin = 5, GemList = { [1] = [2] } });
        // The coins come back, but the saved GemList entry is expected to be gone.
        Assert.True(Utility.LoadPlayerData() is { Coin: 5, GemList.Count: 0 });

        File.WriteAllText(path, "AAAA");
        Assert.Equal(100000, Utility.LoadPlayerData()!.Coin);
    }
}
