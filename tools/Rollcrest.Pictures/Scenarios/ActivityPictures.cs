namespace Rollcrest.Pictures;

sealed class ActivityPictures : Scenario
{
    static readonly Profile EndOfMonth = Profile.PastTutorial with { Stage = 2, Now = new(2027, 3, 25, 12, 0, 0) };

    public void Festival()
    {
        var game = Launch(EndOfMonth.With("ActiveQuestCompletedCount2", 4));
        game.Tap("MoreBtn");
        game.Tap("ActivityBtn");
        Settled(game, "list");
        game.Tap(game.Widget("ActivityList").AllInTree<ActivityInfoUI>().Last().GotoBtn.Node);
        Settled(game, "announcement");
        game.Tap("CloseBtn");
        game.Wait(1);
        UIManager.Instance.OnFestivaIActivityPush();
        Settled(game, "festival-1");
        game.Tap("AdGetBtn");
        game.WatchVideo();
        Settled(game, "festival-2");
        game.Tap("GoToTaskBtn");
        Settled(game, "festival-3");
    }

    public void ThreeDays()
    {
        var game = Launch(EndOfMonth.With("TLA_Three-Day RallyIsHadPopToday1", "False"));
        Settled(game, "day-1");
        game.Tap("Left/RewardBtn");
        Settled(game, "reserve");
        game.Tap("Right/RewardBtn");
        Settled(game, "reserved");
        game.Relaunch(TimeSpan.FromHours(24));
        EventManager.Instance.UIOpenTLActivityPage.Raise();
        for (game.Wait(1); !game.CanTap("RewardBtn"); game.Wait(1)) game.Tap("CloseBtn");
        Settled(game, "day-2");
    }

    void Settled(TestGame game, string name)
    {
        game.Wait(2.5f);
        Shot("activity-" + name);
    }
}
