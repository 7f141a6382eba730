using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class DailyRewardTests
{
    static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void EightDaysEachPayOneSignFourQuestsAndABox()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Now = new(2027, 3, 10, 23, 0, 0) });
        for (var day = 1; day <= 8; day++)
        {
            ClosePopUps(game);
            Hub.OpenSigePage();
            game.Wait(1);
            game.Tap("SignVideoBtn");
            game.WatchVideo();
            Assert.Equal(day, Data.CurrentSignedDays);
            ClosePopUps(game);

            Assert.Equal(4, Quests.QuestList.DistinctBy(quest => quest.ID).Count());
            Assert.All(Quests.QuestList, quest => Assert.Equal(day == 1, quest.QuestDataEntity.isBeginnerQuest));
            var due = Data.Diamond + Quests.QuestList.Sum(quest => quest.RewardAmount);
            for (var index = 0; index < 4; index++) Quests.GMCompletedQuest(index);
            game.Tap("QuestBtn");
            game.Wait(3);
            Assert.Equal(due, Data.Diamond);

            var before = (Data.coins, Data.Diamond, Data.HaveSkinList.Count);
            game.Tap(day == 1 ? "FreeBoxBtn" : "VideoBoxBtn");
            if (day > 1) game.WatchVideo();
            game.Relaunch(TimeSpan.FromMinutes(90));
            Assert.NotEqual(before, (Data.coins, Data.Diamond, Data.HaveSkinList.Count));
            Assert.False(Hub.IsCanSign() || Quests.CanGetBoxReward);
            game.Relaunch(game.Clock.Now.Date.AddHours(1) - game.Clock.Now);
            Assert.True(Hub.IsCanSign());
            game.Relaunch(TimeSpan.FromHours(22));
        }
    }

    [Fact]
    public void ARaceFinishesTheLastQuestOfADamagedSaveAndBringsOutTheBox()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = 2, Wins = 1 }).With("IsNewQuestGuide", "False")
            .With("QuestData0", "7,1,2,10,process,,").With("QuestData1", "999,0,5,8,process,0,").With("QuestData2", "rubbish"));
        Assert.Equal(4, Quests.QuestList.DistinctBy(quest => quest.ID).Count());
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

    static void ClosePopUps(TestGame game)
    {
        for (game.Wait(1); game.CanTap("CloseBtn"); game.Wait(1)) game.Tap("CloseBtn");
    }
}
