/*
 * Plays through the lobby as a player would, covering the trial offer, timed entrances, the
 * fold-out menu, the name field, rival labels, video buttons and the festival. Each test launches
 * its own game from a profile, then alters singletons such as GameData.Instance, which therefore
 * must come after the launch. Time passes only as the test steps, waits or advances the clock, so
 * the delays decide which moment is tested.
 */
namespace Rollcrest.Game.Tests;

public class LobbyTests
{
    [Theory]
    [InlineData(1, 1, "magnet shield coin-pile")]
    [InlineData(2, 0, "nitro magnet shield coin-pile")]
    [InlineData(2, 1, "magnet shield rainbow coin-pile")]
    [InlineData(2, 4, "magnet coin-pile")]
    public void TheTrialOfferSuitsTheRaceAndIsFreeAfterEnoughRefusals(int stage, int wins, string cards)
    {
        // The saved count of 99 refusals is what makes the cards free and leaves no way to
        // decline; taking a card must set it back to 0.
        using var game = TestGame.Launch(Profile.PastTutorial.With("tryMenuCount", 99) with { Stage = stage, Wins = wins });
        UIManager.Instance.isShowStartTryItem = true;
        game.Tap("StartBtn");
        Assert.False(game.CanTap("NOTHANKSBtn"));
        // The buttons share the name Free, so the parent's name tells which card each belongs to,
        // and the order of the cards counts too.
        Assert.Equal(cards, string.Join(' ', game.Tappable().Where(button => button.Name == "Free").Select(button => button.Parent!.Name)));

        game.Tap("coin-pile/Free");
        Assert.Equal((GameState.playing, true, 0), (GameManager.instance.gameState, GameManager.instance.useDoubleCoin, game.Saved.Int("tryMenuCount")));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(8)]
    public void AnOfferCountsDownAlikeInEveryTimeZoneAndThenLeaves(int utcOffset)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { UtcOffset = TimeSpan.FromHours(utcOffset) });
        // 26 hours and 210 seconds read as 26:03:30, so hours run past 24 instead of turning into
        // days. Only the start is compared, since the seconds may already have moved.
        GameData.Instance.DiscountActivityEDate = (int)Utility.GetNowTime() + 26 * 3600 + 210;
        UIManager.Instance.OnShowDesenoDiscount();
        game.Step(2);
        Assert.StartsWith("26:03:", game.TextOf("DesenoDiscount/DesenoText"));

        game.Clock.Advance(TimeSpan.FromHours(27));
        game.Wait(1.1f);
        Assert.False(game.IsShowing("DesenoDiscount"));
    }

    [Fact]
    public void AnEntranceWhoseOfferRunsOutUnderTheFingerStartsNoRace()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 5 });
        GameData.Instance.DiscountActivityEDate = (int)Utility.GetNowTime() + 2;
        UIManager.Instance.OnShowDesenoDiscount();
        game.Step(2);
        // The place is measured while the entrance still shows, because the tap comes 0.2 s after
        // it has gone. Stamina of 5 leaves enough for a race, so a tap that got through would be
        // noticed.
        var aim = game.Widget("DesenoDiscount").CanvasRect.Centre;

        game.WaitUntil(() => !game.IsShowing("DesenoDiscount"), 4);
        game.Wait(0.2f);
        game.Tap(aim);
        game.Wait(0.5f);
        Assert.Equal((false, 5), (GameManager.instance.gameState == GameState.playing, StaminaSystem.Instance.CurStaminaAmount));
    }

    [Fact]
    public void APulseTakenOverEndsItsSwingOnTheOldWidgetAndGoesOnWithTheNew()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var (first, second) = (new Node("First"), new Node("Second"));
        first.SetParent(UIManager.Instance.Node);
        second.SetParent(UIManager.Instance.Node);
        UIManager.Instance.UIScaleCycle(first, 0);
        game.Wait(0.5f);
        UIManager.Instance.UIScaleCycle(second, 0);
        game.Wait(0.1f);
        // A tenth of a second after the takeover the old widget is still partway through its
        // swing, and the new one waits at scale 0.
        Assert.InRange(first.Scale.X, 1.02f, 1.09f);
        Assert.Equal(0, second.Scale.X);

        game.Wait(1);
        var seen = new List<float>();
        for (var frame = 0; frame < 150; frame++, game.Step()) seen.Add(second.Scale.X);
        Assert.Equal(1, first.Scale.X, 0.001f);
        Assert.InRange(seen.Max(), 1.09f, 1.1f);
        // The first 60 of the 150 frames are left out of the minimum, so a widget still growing
        // from 0 can't fail it; after that the pulse stays between 1 and 1.1.
        Assert.InRange(seen.Skip(60).Min(), 1, 1.01f);
    }

    [Fact]
    public void AQuicklyReopenedMenuStaysOpenUntilItsTimeIsUp()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        // Three presses open, close and reopen the menu. It must still be at full size 4 s later
        // and gone by 5.5 s.
        for (var press = 0; press < 3; press++) game.Tap("MoreBtn");
        game.Wait(4);
        Assert.Equal(game.Widget("FoldOut").Size, game.Widget("FoldOut/Content").Size);
        game.Wait(1.5f);
        Assert.False(game.IsShowing("AlbumBtn"));
    }

    [Theory]
    [InlineData("AlbumBtn", 0.05f)]
    [InlineData("AlbumBtn", 0.2f)]
    [InlineData("SignBtn", 0.3f)]
    [InlineData("ActivityBtn", 0.6f)]
    public void AnEntryTappedJustAsTheMenuFoldsAwayStartsNoRace(string entry, float late)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 5 });
        game.Tap("MoreBtn");
        game.Wait(1);
        var aim = game.Widget(entry).CanvasRect.Centre;

        // With the second already waited, the tap lands about 5 s plus the row's delay after the
        // menu opened, around the time it folds away.
        game.Wait(4 + late);
        game.Tap(aim);
        game.Wait(0.5f);
        Assert.NotEqual(GameState.playing, GameManager.instance.gameState);
        Assert.Equal(5, StaminaSystem.Instance.CurStaminaAmount);

        // Once the moment has passed the place belongs to the lobby again.
        game.Wait(1);
        game.Tap(aim);
        Assert.Equal(GameState.playing, GameManager.instance.gameState);
    }

    [Theory]
    [InlineData("Rex", "Rex")]
    [InlineData("abc一二三四五六七", "abc一二")]
    public void ATypedNameIsCutToItsWidthAndKept(string typed, string kept)
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        game.Tap("NameInputField");
        // Thirty backspaces clear the name already there, and the line break ends the entry.
        // Reading it after a relaunch proves that it was saved.
        game.Type(new string('\b', 30) + typed + "\n");
        game.Wait(2.1f);
        game.Relaunch();
        Assert.Equal(kept, game.TextOf("NameInputField"));
    }

    [Fact]
    public void RivalsAreLabelledOnlyOnceTheRaceIsOn()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        Assert.DoesNotContain(GameManager.instance.AIList, rival => rival.DisplayInfoObject.Active);
        game.Tap("StartBtn");
        game.Wait(0.5f);
        Assert.Contains(GameManager.instance.AIList, rival => rival.DisplayInfoObject.Active);
    }

    [Fact]
    public void OffThePublishersChannelAVideoButtonFollowsTheRouter()
    {
        // No stamina makes the start button offer a video instead of a race, and lets the last
        // check equal exactly one reward.
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 0, Settings = """{ "channel": "other" }""" });
        Assert.False(KpInterface.IsPublisherChannel);
        game.Tap("StartBtn");
        game.Wait(1);
        SDKTool.Instance.IsRewardedVideoAvailable = false;
        game.Step(2);
        Assert.False(game.CanTap("WatchBtn"));
        Assert.True(game.IsShowing("AdCountDown"));

        (SDKTool.Instance.IsRewardedVideoAvailable, GameData.Instance.ADSwitch) = (true, true);
        game.Tap("WatchBtn");
        Assert.Equal(GameConfig.instance.StaminaPerAd, StaminaSystem.Instance.CurStaminaAmount);
    }

    [Fact]
    public void TheFestivalMovesOnAsPrizesAreWonAndSurvivesAShortTable()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var (data, rows) = (GameData.Instance, GameData.Instance.FestivaIActivity.Entities);
        // The latest possible end keeps the festival open whatever the test clock says.
        data.GetActivityById(1)!.endTime = int.MaxValue;
        Assert.Same(rows[0], UIManager.Instance.GetCurrentFestivaIActivity());

        data.HaveSkinList.Add(rows[0].itemId);
        Assert.Same(rows[1], UIManager.Instance.GetCurrentFestivaIActivity());

        // This shortens the live table, so it comes last. Two rows remain and the second prize
        // isn't owned, yet the result is null rather than an exception.
        rows.RemoveRange(2, rows.Count - 2);
        Assert.Null(UIManager.Instance.GetCurrentFestivaIActivity());
    }
}
