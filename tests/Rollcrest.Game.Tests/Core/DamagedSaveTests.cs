namespace Rollcrest.Game.Tests;

public class DamagedSaveTests
{
    static GameData Data => GameData.Instance;

    /// <summary>Everything a player holds, spends or uses up, as the save names it.</summary>
    static readonly string[] Counts =
        ["keys", "coins", "Diamond", "CurStaminaAmount", "CurDayStaminaExchangeTimes", "CoinSiteADGetCount", "AdUpgradeCount", "openChest", "CurRefreshTimes"];

    static int[] Held() =>
    [
        Data.keys, Data.coins, Data.Diamond, StaminaSystem.Instance.CurStaminaAmount, StaminaSystem.Instance.CurDayStaminaExchangeTimes,
        Data.CoinSiteADGetCount, Data.AdUpgradeCount, Data.openChest, QuestManager.Instance.CurRefreshTimes,
    ];

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(1e15)]
    [InlineData(-1e15)]
    [InlineData(2.5)]
    [InlineData("12")]
    [InlineData("")]
    public void A_damaged_count_never_leaves_a_balance_negative_after_a_race(object damaged)
    {
        var profile = Profile.PastTutorial;
        foreach (var key in Counts) profile = profile.With(key, damaged);
        using var game = TestGame.Launch(profile);
        Assert.All(Held(), count => Assert.True(count >= 0));
        Assert.InRange(QuestManager.Instance.CurRefreshTimes, 0, GameConfig.instance.DailyQuestRefreshTimes);

        game.Tap(TestGame.Centre);
        game.Wait(0.5f);
        if (game.CanTap("WatchBtn"))
        {
            game.Tap("WatchBtn");
            game.WatchVideo();
            game.GoHome();
            game.Tap(TestGame.Centre);
        }
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing);
        // A key picked up on the road, as the pick-up itself counts it.
        Data.keys++;
        UIManager.Instance.GetKey(1);
        UIManager.Instance.flashIncKey();
        new Autopilot(game).RideToEnd();
        game.GoHome();
        game.Relaunch();

        Assert.All(Held(), count => Assert.True(count >= 0));
        // The race wrote these again; the others keep their damaged text until their page writes them, and read as above.
        Assert.All(Counts[..5], key => Assert.True(Prefs.GetInt(key) >= 0, key));
    }

    [Theory]
    [InlineData("true", 100)]
    [InlineData("null", 100)]
    [InlineData("[5000]", 100)]
    [InlineData("{\"coins\": 5000}", 100)]
    [InlineData("1e400", 100)]
    [InlineData("NaN", 100)]
    [InlineData("\"5000\"", 5000)]
    [InlineData("-5000", 0)]
    [InlineData("a text of thirty million characters", 100)]
    public void One_value_of_the_wrong_kind_costs_only_itself(string stored, int coins)
    {
        var json = stored.StartsWith("a text", StringComparison.Ordinal) ? $"\"{new string('5', 30_000_000)}\"" : stored;
        using var game = TestGame.Launch((Profile.PastTutorial with { Diamonds = 7, Stage = 2 }).WithJson("coins", json).With("keys", 2));

        Assert.Equal((coins, 7, 2, 2, 0), (Data.coins, Data.Diamond, Data.CurrentStageLevel, Data.keys, Data.isNoviceGuide));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void A_name_of_thirty_million_characters_is_cut_to_its_field_and_the_race_starts()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Diamonds = 7 }).With("PlayerName", new string('x', 30_000_000)));

        Assert.Equal(new string('x', 12), game.TextOf("NameInputField"));
        Assert.Equal(7, Data.Diamond);
        game.StartRace();
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing);
        game.Relaunch();
        Assert.Equal(new string('x', 12), Prefs.GetText("PlayerName"));
    }
}
