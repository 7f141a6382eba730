/*
 * Photographs the event pages by tapping through them as a player would, starting from profiles
 * whose date and saved progress put each page in the state wanted. Every scenario launches its own
 * game and passes each page through Settled, which waits before taking the picture.
 */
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
        // Opens the last entry in the list, so the pictures that follow depend on the list's
        // order.
        game.Tap(game.Widget("ActivityList").AllInTree<ActivityInfoUI>().Last().GotoBtn.Node);
        Settled(game, "announcement");
        game.Tap("SubscribeBtn");
        Settled(game, "subscribed");
        game.Tap("CloseBtn");
        game.Wait(1);
        // Raises the festival page directly instead of reaching it through the lobby's buttons.
        UIManager.Instance.OnFestivaIActivityPush();
        Settled(game, "festival-1");
        game.Tap("AdGetBtn");
        game.WatchVideo();
        Settled(game, "festival-2");
        game.Tap("GoToTaskBtn");
        Settled(game, "festival-3");
    }

    public void TwoEvents()
    {
        var game = Launch(Profile.PastTutorial with { Wins = 2, Now = new(2027, 3, 25, 12, 30, 0) });
        game.Tap("MoreBtn");
        game.Tap("ActivityBtn");
        Settled(game, "list-two");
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
        // Closes whatever page is in front, a second apart, until a reward button can be tapped.
        // The wait comes first, so the page just asked for has time to open.
        for (game.Wait(1); !game.CanTap("RewardBtn"); game.Wait(1)) game.Tap("CloseBtn");
        Settled(game, "day-2");
    }

    public void LastDay()
    {
        const string rally = "TLA_Three-Day Rally";
        // Two and a half days before noon on 25 March is midnight at the start of the 23rd, so the
        // game opens halfway through the third day. Day 2 is saved as rewarded and day 1 is left
        // without a reward, which gives the first two tags their different pictures. Day 3 starts
        // with two views saved, and the scenario watches one more video.
        var game = Launch(EndOfMonth.With(rally + "StartTime", $"{EndOfMonth.Now.AddDays(-2.5).Ticks}").With(rally + "IsHadPopToday3", "False")
            .With(rally + "IsDayGotReward2", "True").With(rally + "RewardIDSelect2", 4).With(rally + "IsPreSelect2", "True")
            .With(rally + "LookADTimes3", 2));
        game.Tap("Tag1");
        Settled(game, "missed");
        game.Tap("Tag2");
        Settled(game, "got");
        game.Tap("Tag3");
        game.Tap("Left/RewardBtn");
        game.WatchVideo();
        Settled(game, "all-got");
    }

    public void Loading()
    {
        var game = Launch(EndOfMonth);
        // The address must be replaced before the page is pushed, so that the page meets a picture
        // that is absent.
        GameData.Instance.FestivaIActivity.Entities[0].url = "absent.png";
        UIManager.Instance.OnFestivaIActivityPush();
        Settled(game, "loading");
    }

    /// <summary>
    /// The prefix keeps these pictures together: "day-1" is saved as "activity-day-1" under the
    /// language being played.
    /// </summary>
    void Settled(TestGame game, string name)
    {
        game.Wait(2.5f);
        Shot("activity-" + name);
    }
}
