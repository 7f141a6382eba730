/*
 * Plays the lobby's timed events through the interface: the staged festival, the announcement that
 * can be subscribed to, and the three-day rally. Each test launches a profile, taps and watches
 * videos, and then reads the result from GameData, the save or the widgets on show. Tests that
 * need other prizes edit the loaded table rows after the launch and before the page that uses them
 * is opened. OpenEvents, Watch and ReturnToRally carry the common routes, and CloseEachAsItComes
 * checks that pages queue up instead of covering one another. Time is moved by relaunching after a
 * span or by advancing the clock.
 */
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public class ActivityTests
{
    /// <summary>
    /// Prefix of the rally's keys in the save; the day's number ends the daily ones, as in
    /// IsHadPopToday2.
    /// </summary>
    const string Rally = "TLA_Three-Day Rally";
    const int Bunny = 35, Knight = 36, Wizard = 37;

    static readonly Profile FestivalOnly = Profile.PastTutorial with { Wins = 2 };
    /// <summary>
    /// The launch is at 23:00, which tells the rally's days from calendar days: a rally day lasts
    /// 24 hours from its start, so the second begins at 23:00 on the 11th and not at midnight.
    /// </summary>
    static readonly Profile RallyAhead = (Profile.PastTutorial with { Stage = 2, Now = new(2027, 3, 10, 23, 0, 0) })
        .With(Rally + "IsHadPopToday1", "False").With(Rally + "IsHadPopToday2", "False").With(Rally + "IsHadPopToday3", "False");

    /// <summary>
    /// Looked up at each use, so that no test holds on to an instance across a relaunch.
    /// </summary>
    static GameData Data => GameData.Instance;

    [Fact]
    public void TheFestivalRunsThroughAllItsStagesAndThenLeavesTheLobby()
    {
        // Three quests count as claimed from the start, one short of the four that the second
        // stage asks for.
        using var game = TestGame.Launch(FestivalOnly.With("ActiveQuestCompletedCount2", 3));
        Assert.True(game.IsShowing("MoreBtn/tips"));
        OpenEvents(game);
        game.Tap("AdGetBtn");
        // A video closed early must not give the prize; the full view that follows does.
        game.CloseVideo();
        Assert.DoesNotContain(Bunny, Data.HaveSkinList);
        Watch(game, "AdGetBtn");
        Assert.Equal(Bunny, Data.CurrentUseRiderId);

        game.Tap("GoToTaskBtn");
        // With three of four quests done the button leads to the quest page instead of paying.
        game.WaitUntil(() => game.IsShowing("QuestUI"));
        // The fourth quest is written straight into the save: 3 claimed and 1 in the AD count make
        // 4. The relaunch is what loads it.
        game.Saved.Set("ActiveQuestCompletedADCount2", 1);
        game.Relaunch();
        OpenEvents(game);
        game.Tap("GoToTaskBtn");
        Assert.Equal(60, Data.Diamond);
        Watch(game, "AdGetBtn");

        game.Relaunch();
        OpenEvents(game);
        game.Wait(1);
        // The view made before the relaunch is kept, so two more complete the three.
        Assert.Equal("1/3", game.TextOf("ADCountText"));
        Watch(game, "AdGetBtn");
        Watch(game, "AdGetBtn");
        // The last stage gives the rider and leaves the 60 diamonds of the quest stage as they
        // were.
        Assert.Equal((Knight, 60), (Data.CurrentUseRiderId, Data.Diamond));
        game.Wait(6);
        game.Tap("MoreBtn");
        game.Wait(1);
        Assert.False(game.CanTap("ActivityBtn"));
    }

    /// <summary>The quest stage counts the quests claimed before it opened, as the quest page shows them, in a later launch too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuestsClaimedDuringTheFirstStageAreNotLostByTheNextClaim(bool relaunch)
    {
        using var game = TestGame.Launch(FestivalOnly.With("IsFirstTimeOpen", "False").With("IsNewQuestGuide", "False"));
        // Claimed while the first stage is still open, before the quest stage has started to show
        // its count.
        ClaimQuests(0, 1, 2);
        if (relaunch) game.Relaunch();
        OpenEvents(game);
        Watch(game, "AdGetBtn");
        Assert.Contains("3/4", game.TextOf("GoToTaskBtn"));
        game.GoHome();
        ClaimQuests(3);
        game.Relaunch();
        OpenEvents(game);
        // Read just before the tap, so that whatever the quests themselves paid is left out of the
        // difference.
        var diamonds = Data.Diamond;
        game.Tap("GoToTaskBtn");
        Assert.Equal(diamonds + 60, Data.Diamond);

        void ClaimQuests(params int[] indices)
        {
            // Completes the quests by a direct call. No claim button is tapped: opening the quest
            // page and staying six seconds is enough.
            foreach (var index in indices) QuestManager.Instance.GMCompletedQuest(index);
            game.Tap("QuestBtn");
            game.Wait(6);
            game.GoHome();
        }
    }

    [Fact]
    public void TheFestivalGreetsEveryLaunchAfterTheSecondWinExceptOnADayThatItWasDeclined()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Wins = 1 });
        // One win in the profile and this one make the second, which brings up the festival on the
        // way home.
        game.FinishAs(1);
        game.GoHome(until: "Panel/AdGetBtn");
        game.Relaunch();
        // The toggle declines the festival for the day: the relaunch on the same day stays quiet,
        // and the one a day later shows the page again.
        game.Tap("Panel/Toggle");
        game.Relaunch();
        Assert.False(game.IsShowing("FestivaIActivityUI"));
        game.Relaunch(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.IsShowing("Panel/AdGetBtn"), 3);
    }

    /// <summary>A button that plays a video is blue, carries the video mark and says that it plays one, wherever it is.</summary>
    [Fact]
    public void TheFestivalThatOpensAfterARaceOffersItsVideoAsEveryVideoButtonDoes()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Wins = 1 });
        game.FinishAs(1);
        game.GoHome(until: "Panel/AdGetBtn");
        var button = game.Widget("Panel/AdGetBtn");
        Assert.Equal((Skin.Button(Palette.Blue), Art.Video), (button.Get<Image>().Sprite, button.Get<Image>("ad").Sprite));
        Assert.Equal(Texts.Get("kit.watch"), button["Text"].Label().Text);
        // Labels that are not running are left out, so a hidden COLLECT does not count.
        Assert.DoesNotContain(Texts.Get("COLLECT"), game.Widget("FestivaIActivityUI").AllInTree<Label>().Where(label => label.IsRunning).Select(label => label.Text));
    }

    [Theory]
    [InlineData(redirect.shop, Bunny)]
    [InlineData(redirect.star, 0)]
    [InlineData(redirect.achievement, 9999)]
    public void AGoStageHandsOverAndTheNextPrizeCanBeWonEvenOverTheGarage(redirect goal, int itemId)
    {
        using var game = TestGame.Launch(FestivalOnly);
        // Both stages are rewritten before the page opens. The second then needs a single video
        // for its prize, which lets one Watch finish it.
        var stages = Data.FestivaIActivity.Entities;
        (stages[0].redirect, stages[0].itemId) = (goal, itemId);
        (stages[1].redirect, stages[1].itemId, stages[1].adViews) = (redirect.ad, Bunny, 1);
        OpenEvents(game);
        game.Tap("GoToGetBtn");
        Watch(game, "Panel/AdGetBtn");
        // The prize arrives in each case, but the shop is expected on show just for the shop goal:
        // the video is watched over it and must not close it.
        Assert.Equal((Bunny, 0, goal == redirect.shop), (Data.CurrentUseRiderId, Data.FAAutoShow, game.IsShowing("ShopUI")));
        // The third stage starts from zero, so the one video is not counted for two stages.
        Assert.Equal("0/3", game.TextOf("Panel/AdGetBtn/ADCountText"));
        game.GoHome();
    }

    /// <summary>Only the button of a video goal plays the video: a finger on the banner above it has not asked for one.</summary>
    [Fact]
    public void ATapOnTheBannerOfAVideoGoalPlaysNoVideo()
    {
        using var game = TestGame.Launch(FestivalOnly);
        OpenEvents(game);
        // The page must be ready for taps first, or the tap on the banner would prove nothing.
        game.WaitUntil(() => game.CanTap("AdGetBtn"), 6);
        // Tapped as a point on the canvas, so whatever lies there receives it.
        game.Tap(game.Widget("FestivaIActivityUI/Panel/Image").CanvasRect.Centre);
        game.Wait(0.5f);
        Assert.False(game.Phone.Video.IsBusy);
        Assert.True(game.CanTap("AdGetBtn"));
    }

    [Theory]
    [InlineData("absent.png")]
    [InlineData("../festival1.png")]
    public void AFestivalWithoutItsBannerBlocksTheLobbyForFiveSecondsOnly(string url)
    {
        using var game = TestGame.Launch(FestivalOnly);
        // Set before the page opens, which is when the banner is needed.
        Data.FestivaIActivity.Entities[0].url = url;
        OpenEvents(game);
        // Four seconds in, the page still holds the lobby and offers no button; at 5.5 seconds it
        // has gone.
        game.Wait(4);
        Assert.False(game.CanTap("StartBtn") || game.IsShowing("AdGetBtn"));
        game.Wait(1.5f);
        Assert.False(game.IsShowing("FestivaIActivityUI"));
        // A closed page holds back late taps for a moment more, so the lobby is tested after that
        // time.
        game.Wait(PageMotion.LateTapSeconds);
        Assert.True(game.CanTap("StartBtn"));
    }

    [Fact]
    public void TheListLeadsToTheAnnouncementWhichRemembersASubscription()
    {
        using var game = TestGame.Launch(FestivalOnly with { Now = new(2027, 3, 25, 12, 30, 0) });
        OpenEvents(game);
        game.Wait(1);
        game.Tap("GotoBtn");
        game.Tap("SubscribeBtn");
        game.Wait(2);
        // If whole hours are shown and minutes dropped, 6 days and 11 hours from 12:30 on 25 March
        // puts the end between 23:30 on 31 March and 00:30 on 1 April.
        Assert.Equal("06d:11h", game.TextOf("Panel/DesenoText"));

        game.Relaunch();
        OpenEvents(game);
        game.Wait(1);
        game.Tap("GotoBtn");
        // The label shows without a new tap on SubscribeBtn, so the subscription has come from the
        // save.
        game.WaitUntil(() => game.IsShowing("SuccessLable"));
        game.Tap("CloseBtn");
        game.WaitUntil(() => game.CanTap("StartBtn"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void TheListIsAsTallAsItsRows(int stage, int rows)
    {
        using var game = TestGame.Launch(FestivalOnly with { Stage = stage, Now = new(2027, 3, 25, 12, 30, 0) });
        OpenEvents(game);
        game.Wait(1);
        var (page, shown) = (game.Widget("ActivityList"), game.Widget("ActivityList").AllInTree<ActivityInfoUI>().Select(row => row.Node).ToList());
        Assert.Equal(rows, shown.Count);
        // The centre of each row must lie inside the scroll area, so none is left out of sight.
        Assert.All(shown, row => Assert.True(game.Widget("ActivityList/Scroll").CanvasRect.Contains(row.CanvasRect.Centre)));
        // The distance between the Min.Y edges of the last row and the page is bounded on both
        // sides: a page that is too short and one with empty space both fail.
        Assert.InRange(shown[^1].CanvasRect.Min.Y - page.CanvasRect.Min.Y, 24, 72);
    }

    [Fact]
    public void TheAnnouncementShowsItselfOnceADayUntilThePlayerSubscribes()
    {
        using var game = TestGame.Launch(FestivalOnly with { Stage = 2, Now = new(2027, 3, 25, 12, 0, 0) });
        // The calls build on one another, since each relaunch moves the clock on from the last: a
        // new day shows the page, the same day does not, the next day does again, and after
        // subscribing a new day no longer does.
        Assert.True(IsAnnouncedAfter(days: 1));
        Assert.False(IsAnnouncedAfter(days: 0));
        Assert.True(IsAnnouncedAfter(days: 1));
        game.GoHome(until: "SubscribeBtn");
        game.Tap("SubscribeBtn");
        Assert.False(IsAnnouncedAfter(days: 1));

        // A new day's sign-in comes first, and the announcement waits for it.
        bool IsAnnouncedAfter(int days)
        {
            game.Relaunch(TimeSpan.FromDays(days));
            // GoHome may end at another greeting's close or in the lobby, so up to three rounds
            // are made before the announcement counts as absent.
            for (var page = 0; page < 3; page++)
            {
                game.GoHome(until: "FestivalsActivityPreheatUI");
                game.Wait(1);
                if (game.IsShowing("FestivalsActivityPreheatUI")) return true;
            }
            return false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADaysFirstLaunchOpensTheFestivalTheAnnouncementAndTheRallyOneAtATime(bool isGameMaster)
    {
        // A last refresh dated the day before makes this launch the first of its day.
        var yesterday = new DateTime(2027, 3, 24, 12, 0, 0).Ticks.ToText();
        using var game = TestGame.Launch((RallyAhead with { Wins = 2, Now = new(2027, 3, 25, 12, 0, 0), Settings = $"{{ \"gm\": {(isGameMaster ? "true" : "false")} }}" })
            .With("FestivaIActivityFlag", 1).With("FAAutoShow", 1).With("LastDailyRefreshTime", yesterday));
        var seen = CloseEachAsItComes(game, "FestivaIActivityUI/Panel/CloseBtn", "FestivalsActivityPreheatUI/Panel/CloseBtn", "TLActivityUI/CloseBtn");
        // Sorted by name before comparing: the test asks that all three come, one at a time, and
        // leaves their order open.
        Assert.Equal(["FestivaIActivityUI", "FestivalsActivityPreheatUI", "TLActivityUI"], seen.Order());
    }

    [Fact]
    public void ArrivingAtTheSecondStageShowsTheNewMapTheSaleAndTheRallyOneAtATime()
    {
        // The fourth win is in the profile, and the race below adds the fifth, which leads to the
        // second stage.
        using var game = TestGame.Launch((RallyAhead with { Stage = 1, Wins = 4 }).With("DiscountActivityEDate", 0).With("IsFirstResult", 2));
        game.FinishAs(1);
        game.Tap("collectBtn");
        // Here the order counts too, as the list is compared in the order in which the pages were
        // seen.
        Assert.Equal(["UnlockSceneUI", "SkinDiscountUI", "TLActivityUI"],
            CloseEachAsItComes(game, "UnlockSceneUI/ReviveBtn", "SkinDiscountUI/Panel/CloseBtn", "TLActivityUI/CloseBtn"));
    }

    [Fact]
    public void ASignInOpenedByHandWhileItWaitsItsTurnDoesNotComeAgain()
    {
        // A last sign-in at tick 0 leaves one due today.
        using var game = TestGame.Launch(RallyAhead.With("LastSignTimeTicks", "0").With("IsFirstResult", 2));
        game.GoHome();
        Data.DiscountActivityEDate = 0; // the return starts the sale, a page ahead of the sign-in
        game.FinishAs(1);
        game.Tap("ReturnMainBtn");
        game.Tap("SkinDiscountUI/Panel/CloseBtn", 20);

        // The sign-in is next in line, and a quick finger reaches it first, through the fold-out.
        game.WaitUntil(() => game.CanTap("MoreBtn"));
        game.Tap(game.Widget("MoreBtn").CanvasRect.Centre);
        game.WaitUntil(() => game.CanTap("SignBtn"));
        game.Tap(game.Widget("SignBtn").CanvasRect.Centre);
        game.Tap("SignManager/CloseBtn");
        game.WaitUntil(() => !game.IsShowing("SignManager"));
        // Watches for 40 seconds of game time, and an empty list means that the sign-in did not
        // come back.
        Assert.Empty(CloseEachAsItComes(game, "SignManager/CloseBtn"));
    }

    /// <summary>Closes each page as a player does, once it has come to rest, and fails if two are ever drawn at once.</summary>
    /// <param name="closeButtons">The way out of each page, under the page's name.</param>
    static List<string> CloseEachAsItComes(TestGame game, params string[] closeButtons)
    {
        // The page's name is the part before the first slash: "SkinDiscountUI/Panel/CloseBtn"
        // gives "SkinDiscountUI".
        var pages = closeButtons.Select(button => button[..button.IndexOf('/')]).ToArray();
        List<string> seen = [];
        // Stops at as many pages as there are buttons, or after 40 seconds of game time. A page
        // that does not come leaves the list short, for the caller to compare.
        for (var frame = 0; frame < 40 * Time.TicksPerSecond && seen.Count < pages.Length; frame++)
        {
            game.Step();
            var showing = pages.Where(game.IsShowing).ToList();
            Assert.True(showing.Count <= 1, "Drawn over one another: " + string.Join(", ", showing));
            // Goes on when nothing is showing, or when the page closed last is still being drawn
            // on its way out; without the second test it would be listed and tapped twice.
            if (showing is not [var page] || seen.LastOrDefault() == page) continue;
            seen.Add(page);
            game.Wait(1);
            game.Tap(closeButtons[Array.IndexOf(pages, page)]);
        }
        // Gives a page that comes back after the last close time to show itself.
        game.Wait(2);
        Assert.DoesNotContain(pages, game.IsShowing);
        return seen;
    }

    [Fact]
    public void TheRallysNextDayOpensByItselfAndAClockSetBackOffersNoEmptyPage()
    {
        using var game = TestGame.Launch(RallyAhead);
        game.Tap("Left/RewardBtn");
        // A day and a half before the rally began: no day of it fits this time, so there must be
        // nothing to show.
        game.Relaunch(TimeSpan.FromDays(-1.5));
        Assert.Empty(TimeLimitedActivityManager.Instance.GetActivityShowInfos());

        // Minus 1.5 and plus 2.5 days, less 40 seconds, is 40 seconds before the second rally day.
        // It then begins while the game runs, inside the 45 seconds allowed below.
        game.Relaunch(TimeSpan.FromDays(2.5) - TimeSpan.FromSeconds(40));
        game.GoHome();
        Assert.Equal("False", game.Saved.Text(Rally + "IsHadPopToday2"));
        game.WaitUntil(() => game.CanTap("Left/RewardBtn"), 45);
        game.Tap("Left/RewardBtn");
        // The first day's 30 diamonds and the second day's 50.
        Assert.Equal(80, Data.Diamond);
    }

    [Fact]
    public void TheRallyOpensOnArrivingAtTheSecondStage()
    {
        using var game = TestGame.Launch(RallyAhead with { Stage = 1, Wins = 4 });
        // Guards the set-up: the race about to be won has to be the one that ends the stage.
        Assert.True(LevelManager.instance.isRewardLevel());
        game.FinishAs(1);
        game.GoHome(until: "Left/RewardBtn");
        game.Tap("Left/RewardBtn");
        Assert.Equal((2, "True"), (Data.CurrentStageLevel, game.Saved.Text(Rally + "IsDayGotReward1")));
    }

    [Fact]
    public void TheRallyRunsThreeDaysAndAReservationSavesAVideo()
    {
        using var game = TestGame.Launch(RallyAhead);
        game.Tap("Left/RewardBtn");
        Assert.Equal(30, Data.Diamond);
        // Once the day's left reward is taken, this tap reserves the next day's item and plays no
        // video. Day two's item then costs one video, while the unreserved one on day three costs
        // two.
        game.Tap("Right/RewardBtn");

        // 22:00 on the 11th is a new calendar day, but the rally's second day is still an hour
        // away.
        game.Relaunch(TimeSpan.FromHours(23));
        Assert.False(game.Saved.Text(Rally + "IsHadPopToday2") == "True");
        ReturnToRally(game, TimeSpan.FromHours(1));
        Watch(game, "Reward/RewardBtn");
        Assert.Equal(306, Data.CurrentUseTurboId);
        game.Tap("Left/RewardBtn");

        ReturnToRally(game, TimeSpan.FromDays(1));
        Watch(game, "Reward/RewardBtn");
        Assert.Equal("1/2", game.TextOf("Reward/RewardBtn"));
        Watch(game, "Reward/RewardBtn");
        Assert.Equal(Wizard, Data.CurrentUseRiderId);
        // With the last prize taken the rally leaves the list, though its open page stays and its
        // button now leads to the shop.
        Assert.Empty(TimeLimitedActivityManager.Instance.GetActivityShowInfos());
        game.Tap("Reward/RewardBtn");
        game.WaitUntil(() => game.IsShowing("ShopUI"));
    }

    [Fact]
    public void AVideoThatOutlastsItsDayDoesNotSpendTheNext()
    {
        using var game = TestGame.Launch(RallyAhead);
        game.Tap("Right/RewardBtn");
        game.WaitUntil(() => game.Phone.Video.IsShowing);
        // The day changes while the video is on the screen, so the view ends in the second rally
        // day and must not grant the first day's item.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WatchVideo();
        game.Wait(1);
        Assert.DoesNotContain(206, Data.HaveSkinList);
        Assert.Equal(("Missed", "1/2"), (game.TextOf("Tag1"), game.TextOf("Right/RewardBtn")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void GoldIsPaidAndAReservedItemWithNoVideosLeftIsTakenAtOnce(int videos)
    {
        // Neither text can be read as a time or a flag, and the rally must still open on its first
        // day.
        using var game = TestGame.Launch(RallyAhead.With(Rally + "StartTime", "soon").With(Rally + "IsDayGotReward1", "?"));
        var row = Data.TimeLimitedActivityBase.Entities[0];
        (row.rewardType1, row.item4LookAdTimes) = (EnumRewardType.gold, videos);
        game.Tap("Left/RewardBtn");
        Assert.Equal(130, Data.coins);
        game.Tap("Right/RewardBtn");
        game.World.SetPaused(true);
        // The day passes while the game is paused, so the change has to be noticed on resuming,
        // without a relaunch.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.World.SetPaused(false);
        // The reservation takes one video off: 1 becomes 0, and 0 must not turn into a wait for
        // more. One tap is enough in both cases.
        game.Tap("Reward/RewardBtn");
        Assert.Contains(306, Data.HaveSkinList);
    }

    [Fact]
    public void APlayerWhoOwnsEverythingIsOfferedNoItemTwice()
    {
        using var game = TestGame.Launch(RallyAhead);
        foreach (var item in Data.ItemDataBase.Entities) Data.AddSkin(item.itemID);
        // Two days on is the rally's third day, whose left reward is an item that the player now
        // has.
        ReturnToRally(game, TimeSpan.FromDays(2));
        Assert.Equal("Owned", game.TextOf("Left/RewardBtn/Plain"));
        game.Tap("Left/RewardBtn");
        game.Tap("Tag1");
        Assert.False(game.Phone.Video.IsBusy || UIManager.Instance.OnFestivaIActivityPush());
    }

    static void OpenEvents(TestGame game)
    {
        game.Tap("MoreBtn");
        game.Tap("ActivityBtn");
    }

    static void Watch(TestGame game, string button)
    {
        game.Tap(button);
        game.WatchVideo();
        // Leaves half a second for the reward to arrive and the page to settle before the caller
        // checks.
        game.Wait(0.5f);
    }

    /// <summary>A new day's other greetings come first.</summary>
    static void ReturnToRally(TestGame game, TimeSpan after)
    {
        game.Relaunch(after);
        // The next page waits until the lobby takes taps again, a moment after the last one closed.
        for (; !game.CanTap("RewardBtn"); game.Wait(2)) game.Tap("CloseBtn");
    }
}
