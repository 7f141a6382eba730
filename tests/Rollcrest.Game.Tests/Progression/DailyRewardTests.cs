/*
 * Plays the daily rewards through a launched game: the sign-in prize, the four daily quests, the
 * box they earn and the skin offers on the quest page. Each test launches its own TestGame from a
 * Profile, works the pages by taps and videos, and then reads the Data and Quests singletons. Time
 * matters throughout: a relaunch can carry the clock over the daily reset, and it also shows that
 * a reward or a counter was saved. Where a test is not about riding, quests are finished by
 * GMCompletedQuest instead of by racing.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class DailyRewardTests
{
    static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// Clears two first-time flags on top of the finished tutorial. Tests with this profile get the
    /// video box, where plain PastTutorial gets the free one.
    /// </summary>
    static Profile Veteran => Profile.PastTutorial.With("IsFirstTimeOpen", "False").With("IsNewQuestGuide", "False");
    /// <summary>
    /// Read afresh at each use and compared by value, so a copy taken before a reward shows whether
    /// coins, diamonds or the number of items changed.
    /// </summary>
    static (int Coins, int Diamonds, int Items) Wealth => (Data.coins, Data.Diamond, Data.HaveSkinList.Count);

    [Fact]
    public void TriplingTheLargestSignInPrizeATableMayHoldNeverTakesDiamondsAway()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Now = new(2027, 3, 10, 23, 0, 0), Diamonds = 40 });
        // As many as a downloaded sign-in table may promise, which three times over no longer fits an int.
        SignManager.GetSignData(1)!.diamondAmount = 1_000_000_000;
        game.GoHome();
        Hub.OpenSigePage();
        game.Tap("SignVideoBtn");
        game.WatchVideo();
        // Three times 1,000,000,000 on top of 40 is 3,000,000,040, past int.MaxValue
        // (2,147,483,647). The balance must stop at that limit instead of wrapping to a negative
        // number.
        Assert.Equal((1, int.MaxValue), (Data.CurrentSignedDays, Data.Diamond));
    }

    [Fact]
    public void EightDaysEachPayOneSignFourQuestsAndABox()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Now = new(2027, 3, 10, 23, 0, 0) }).With("CurrentSpeedLevel", 12));
        // Four quests a day cannot cover the six kinds checked at the end, so the names are
        // gathered over all eight days.
        HashSet<string> advancedByRacing = [];
        for (var day = 1; day <= 8; day++)
        {
            game.GoHome();
            Hub.OpenSigePage();
            // Days 2 and 8 are claimed without a video and pay the plain amount; the other days go
            // through the video and pay three times the table's amount.
            var (diamonds, isFree) = (Data.Diamond, day is 2 or 8);
            game.Tap(isFree ? "Buttons/ClaimBtn" : "SignVideoBtn");
            if (!isFree) game.WatchVideo();
            Assert.Equal((day, SignManager.GetSignData(day)!.diamondAmount * (isFree ? 1 : 3)), (Data.CurrentSignedDays, Data.Diamond - diamonds));
            game.GoHome();

            // Counting distinct IDs makes a quest drawn twice show up as fewer than four.
            Assert.Equal(4, Quests.QuestList.DistinctBy(quest => quest.ID).Count());
            Assert.All(Quests.QuestList, quest => Assert.Equal(day == 1, quest.QuestDataEntity.isBeginnerQuest));
            for (var race = 0; race < 2; race++) Race(game);
            // Taken before the skips below, so that a quest counts as advanced by what the two
            // races did.
            advancedByRacing.UnionWith(Quests.QuestList.Where(quest => quest.CurCompeletAmount > 0).Select(quest => quest.QuestDataEntity.questName));
            if (day == 1) Assert.Equal(3, Quests.CurCompletedQuestAmount);

            game.Tap("QuestBtn");
            // The wait runs before each check, the first included, so the page has two seconds to
            // settle before the loop decides that nothing is left to skip.
            for (game.Wait(2); game.CanTap("SkipBtn"); game.Wait(2))
            {
                game.Tap("SkipBtn");
                game.WatchVideo();
            }
            // The expected four does not grow with the day, so this holds only while the journal
            // read here covers just the current day.
            Assert.Equal(4, game.Phone.Journal.Of("dc").Count(record => record.Data.Values.Contains("完成任务")));

            var before = Wealth;
            game.Tap(day == 1 ? "FreeBoxBtn" : "VideoBoxBtn");
            if (day > 1) game.WatchVideo();
            // Midnight of today plus 24.5 hours is 00:30 tomorrow. The box prize must outlive this
            // relaunch, and yet the new day's sign-in must not be open.
            game.Relaunch(game.Clock.Now.Date.AddHours(24.5) - game.Clock.Now);
            Assert.NotEqual(before, Wealth);
            Assert.False(Hub.IsCanSign() || Quests.CanGetBoxReward);
            // The date has already changed, so this goes to 01:00 of the same night. Together with
            // the check at 00:30 it pins the daily reset between the two times.
            game.Relaunch(game.Clock.Now.Date.AddHours(1) - game.Clock.Now);
            Assert.True(Hub.IsCanSign());
            // From 01:00 this leads back to 23:00, the hour at which the first day began.
            game.Relaunch(TimeSpan.FromHours(22));
        }

        // The first set is the one that must be contained; further quest names in the second do no
        // harm.
        Assert.Superset(
            new HashSet<string> { "AccuCompleteGameTimes", "AccuGetTopTimes", "AccuRotTimes", "AccuBuffTimes", "AccuGoldCollectTimes", "AccuKillTimes" },
            advancedByRacing);
    }

    [Fact]
    public void TheDaysFreshQuestsLightTheirButtonBehindTheSignIn()
    {
        // Dating both the sign-in popup and the quest refresh a day back makes this launch the
        // first of a new day.
        var yesterday = Profile.PastTutorial.Now.AddDays(-1).Ticks.ToText();
        using var game = TestGame.Launch((Veteran with { Wins = 2 }).With("LastSignPopTimeTicks", yesterday).With("LastDailyRefreshTime", yesterday));
        game.Tap("SignManager/CloseBtn");
        game.WaitUntil(() => game.CanTap("StartBtn"));
        // With no quest finished, the light checked next can only come from the quests being new.
        Assert.All(Quests.QuestList, quest => Assert.Equal(QuestState.process, quest.CurQuestState));
        Assert.True(game.IsShowing("QuestBtn/tips"));
    }

    [Fact]
    public void APlayerWhoOwnsEverythingGetsSubstitutesAndNothingTwice()
    {
        // Three days are already signed, so the claim below is for day 4.
        using var game = TestGame.Launch(Profile.PastTutorial.With("CurrentSignedDays", 3));
        Data.ItemDataBase.Entities.ForEach(item => Data.AddSkin(item.itemID));
        var before = Wealth;
        Hub.OpenSigePage();
        game.Tap("SignVideoBtn");
        game.WatchVideo();
        // The day is counted while coins, diamonds and the number of items stay as they were.
        Assert.Equal((4, before), (Data.CurrentSignedDays, Wealth));
        game.GoHome();

        game.Tap("QuestBtn");
        game.Wait(1);
        // A skin already owned is still shown, but without a button to get it.
        Assert.All([1, 2, 3], offer => Assert.True(game.IsShowing($"Offer{offer}") && !game.IsShowing($"OfferBtn{offer}")));
        game.GoHome();

        FinishQuestsInARace(game, until: "FreeBoxBtn");
        before = Wealth;
        game.Tap("FreeBoxBtn");
        game.Tap("ConfirmBtn");
        game.GoHome();
        // The box must pay something, but in coins or diamonds, as no item is left to give.
        Assert.True(Wealth != before && Wealth.Items == before.Items);
    }

    [Fact]
    public void ADeclinedBoxWaitsAndIsPaidEvenWhenItsPageClosesBeforeTheVideoAnswers()
    {
        using var game = TestGame.Launch(Veteran);
        FinishQuestsInARace(game, until: "VideoBoxBtn");
        var before = Wealth;
        game.Tap("VideoBoxBtn");
        game.CloseVideo();
        game.Tap("DeclineBtn");
        game.GoHome();

        game.Tap("QuestBtn");
        game.Tap("VideoBoxBtn");
        game.CloseVideo();
        Assert.Equal(before, Wealth);
        game.Tap("VideoBoxBtn");
        // The page goes between the tap and the video's answer, so the payment must not depend on
        // it still being there.
        game.Widget("QuestUI").DestroyNow();
        game.WatchVideo();
        Assert.NotEqual(before, Wealth);

        // A copy of the list, so that the finished quests can still be compared after the redraw.
        var done = Quests.QuestList.ToList();
        game.Tap("QuestBtn");
        game.Tap("RedrawBtn");
        game.WatchVideo();
        game.Relaunch();
        Assert.Equal(GameConfig.instance.DailyQuestRefreshTimes - 1, Quests.CurRefreshTimes);
        // Zip pairs the quests place by place: each place must hold another quest than before, and
        // an unfinished one.
        Assert.All(Quests.QuestList.Zip(done), pair => Assert.True(pair.First.ID != pair.Second.ID && pair.First.CurQuestState == QuestState.process));
    }

    [Fact]
    public void TheLastTwoOffersUnlockByVideosAndLeadToTheGarage()
    {
        using var game = TestGame.Launch(Veteran);
        var skins = Data.ItemDataBase.Entities.FindAll(item => item is { isActive: 1, itemType: not "bike" } && !Data.HaveSkinList.Contains(item.itemID));
        // A price above 1 is needed so that the loop below passes through a view that does not yet
        // give the skin.
        var forVideos = skins.First(item => item is { itemRewardType: itemRewardType.ad, itemBuyPrice: > 1 });
        var forCoins = skins.First(item => item.itemRewardType == itemRewardType.gold);
        // Owning all the rest leaves just two skins to offer.
        foreach (var item in skins.Except([forVideos, forCoins])) Data.AddSkin(item.itemID);
        Quests.AddIDToList(forVideos.itemID);
        game.Tap("QuestBtn");
        // The price is the number of videos. At a price of 3 the skin is still missing before
        // views 0, 1 and 2, and owned after the third.
        for (var view = 0; view < forVideos.itemBuyPrice; view++)
        {
            Assert.DoesNotContain(forVideos.itemID, Data.HaveSkinList);
            game.Tap("OfferBtn1");
            game.WatchVideo();
        }
        Assert.Contains(forVideos.itemID, Data.HaveSkinList);
        Assert.False(game.IsShowing("Offer2"));

        // The coin skin has moved up to the first place, and its button opens the shop instead of
        // a video.
        game.Tap("OfferBtn1");
        game.WaitUntil(() => game.IsShowing("ShopUI"), 3);
    }

    [Fact]
    public void TheFestivalCountsOnAfterARelaunch()
    {
        using var game = TestGame.Launch(Veteran);
        for (var index = 0; index < 2; index++)
        {
            Quests.GMCompletedQuest(index);
            game.Tap("QuestBtn");
            game.Wait(2);
            game.Relaunch();
        }
        // The activity's ID is part of the key, so each festival has its own count.
        Assert.Equal(2, Prefs.GetInt("ActiveQuestCompletedCount" + Hub.GetCurrentFestivaIActivity()!.activityId));
    }

    [Fact]
    public void ARaceFinishesTheLastQuestOfADamagedSaveAndBringsOutTheBox()
    {
        // The first record has an empty field where the second has 0, the second names quest 999,
        // and the third is no record at all. Loading must still give four different quests.
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = 2, Wins = 1 }).With("IsNewQuestGuide", "False")
            .With("QuestData0", "7,1,2,10,process,,").With("QuestData1", "999,0,5,8,process,0,").With("QuestData2", "rubbish"));
        Assert.Equal(4, Quests.QuestList.DistinctBy(quest => quest.ID).Count());
        // Takes the other quests out of play, so that the box depends on the race finishing the
        // first one.
        foreach (var quest in Quests.QuestList.Skip(1)) quest.CurQuestState = QuestState.waitingRefresh;
        game.FinishAs(1);
        game.Tap("ReturnMainBtn");
        game.GoHome(until: "FreeBoxBtn");
        var owned = Data.HaveSkinList.Count;
        game.Tap("FreeBoxBtn");
        game.Tap("ConfirmBtn");
        game.GoHome();
        Assert.Equal(owned + 1, Data.HaveSkinList.Count);
    }

    /// <summary>
    /// Rides the race for real, so that quests advance by what happens on the track. Whether the
    /// ride reaches the finish is not checked.
    /// </summary>
    static void Race(TestGame game)
    {
        game.StartRace();
        new Autopilot(game).RideToEnd();
        game.GoHome();
    }

    [Fact]
    public void TheQuestBoxShowsTheCoinsItPaysWithTheCoinBonus()
    {
        using var game = TestGame.Launch((Veteran with { Wins = 2, Coins = 0 }).With("CurrentCoinBonusLevel", 2));
        // Every box holds an item the player has, whose stand-in is coins.
        foreach (var row in Data.QuestRewardBoxBase.Entities)
            (row.type, row.args, row.discountType, row.discountAmount) = (EnumRewardType.item, Data.CurrentUseRiderId, EnumRewardType.gold, 20);
        // Finished without a race, whose pay would blur the count of coins that starts from 0.
        for (var index = 0; index < Quests.QuestList.Count; index++) Quests.GMCompletedQuest(index);
        game.Tap("QuestBtn");
        game.Wait(2);
        game.Tap("VideoBoxBtn");
        game.WatchVideo();
        game.Wait(2);
        // The bonus at level 2 turns the row's 20 coins into 21, and the page must show the same
        // sum that is paid.
        Assert.Equal(("+21", 21), (game.TextOf("Prize/Gold"), Data.coins));
    }

    /// <summary>
    /// Marks the quests as done and then ends a race in place 9, as it is the way home that brings
    /// up the box. Returns once the button named by until is reached.
    /// </summary>
    static void FinishQuestsInARace(TestGame game, string until)
    {
        for (var index = 0; index < Quests.QuestList.Count; index++) Quests.GMCompletedQuest(index);
        game.FinishAs(rank: 9);
        game.GoHome(until);
    }
}
