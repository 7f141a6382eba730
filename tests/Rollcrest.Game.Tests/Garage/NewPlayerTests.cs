/*
 * Takes a new player through the tutorial lessons in order, then checks the state they leave
 * behind. The lessons come from the shared Tutorial.Lessons list, and isNoviceGuide stays 1 until
 * they are done. The tests cover the straight path, a tap made too early and quitting after each
 * lesson.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class NewPlayerTests
{
    [Fact]
    public void ThePointerAloneLeadsFromAnEmptyFolderIntoFreePlay()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        foreach (var lesson in Tutorial.Lessons)
        {
            Assert.Equal(1, Data.isNoviceGuide);
            lesson(game);
        }
        // Rider 32 is worn on trial; after the race the player is back on rider 11.
        Assert.Equal((0, 32), (Data.isNoviceGuide, Data.CurrentUseRiderId));

        game.Tap("StartGaneBtn");
        Assert.True(new Autopilot(game).RideToEnd());
        game.GoHome(until: "UpgradeBikeGuide");

        // Whether a trial is offered above the guide is a matter of chance.
        if (game.IsShowing("TryRewardUI(Clone)")) game.Tap("NOTHANKSBtn", waitAtMost: 10);
        game.Tap("UpgradeSpeedBtn");
        game.GoHome();
        Assert.Equal((2, 11), (Data.CurrentSpeedLevel, Data.CurrentUseRiderId));
    }

    [Fact]
    public void TheGarageLessonIgnoresAnEarlyTapAndLightsUpTheGiftWhereItLies()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        foreach (var lesson in Tutorial.Lessons.SkipLast(2)) lesson(game);
        // Plays the last lesson before the one ahead of it, which must not end the tutorial.
        Tutorial.Lessons[^1](game);
        Assert.Equal(1, Data.isNoviceGuide);

        Tutorial.Lessons[^2](game);
        game.WaitUntil(() => game.IsShowing("HighlightingItem"), 1);
        var lit = game.Widget("HighlightingItem").CanvasRect.Centre;
        Assert.True(Vector2.Distance(game.Widget("32*rider").CanvasRect.Centre, lit) < 1);
        game.Tap(lit);
        Assert.Equal((0, true), (Data.isNoviceGuide, game.CanTap("StartGaneBtn")));
    }

    [Fact]
    public void QuittingAfterAnyLessonLeavesAGameThatGoesOn()
    {
        // Each round launches a new player, so one round's progress does not carry over to the
        // next.
        for (var done = 1; done <= Tutorial.Lessons.Count; done++)
        {
            using var game = TestGame.Launch(Profile.NewPlayer);
            foreach (var lesson in Tutorial.Lessons.Take(done)) lesson(game);
            game.Relaunch();
            // After the last lesson the flag is already 0, and there is no tutorial left to pass.
            if (Data.isNoviceGuide == 1) Tutorial.Pass(game);
            else game.GoHome();
            Assert.Equal(0, Data.isNoviceGuide);
        }
    }
}
