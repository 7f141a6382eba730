using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class NewPlayerTests
{
    static readonly Action<TestGame>[] Lessons =
    [
        RideTheTutorial,
        game => game.GoHome(until: "TryBtn"),
        game => game.Tap("TryBtn"),
        game => game.Tap("skinMask/Bottom/ShopBtn", waitAtMost: 10),
        game => game.Tap("Guide1Btn"),
        game => game.Drag(new(560, 300), new(300, 300)),
        game => game.Tap(new Vector2(177, 440)),
    ];

    static void RideTheTutorial(TestGame game)
    {
        game.Tap("StartBtn");
        game.Press(TestGame.Centre);
        game.WaitUntil(() => game.IsShowing("guide3"), 30);
        game.Release();
        game.WaitUntil(() => game.IsShowing("guide4"));
        game.Press(TestGame.Centre);
        game.WaitUntil(() => GameManager.instance.gameState == GameState.end, 30);
        game.Release();
    }

    [Fact]
    public void ThePointerAloneLeadsFromAnEmptyFolderIntoFreePlay()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        foreach (var lesson in Lessons)
        {
            Assert.Equal(1, Data.isNoviceGuide);
            lesson(game);
        }
        Assert.Equal((0, 32), (Data.isNoviceGuide, Data.CurrentUseRiderId));

        game.Tap("StartGaneBtn");
        Assert.True(new Autopilot(game).RideToEnd());
        game.GoHome(until: "UpgradeBikeGuide");
        game.Tap("UpgradeSpeedBtn");
        game.GoHome();
        Assert.Equal((2, 11), (Data.CurrentSpeedLevel, Data.CurrentUseRiderId));
    }

    [Fact]
    public void TheGarageLessonIgnoresAnEarlyTapAndLightsUpTheGiftWhereItLies()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        foreach (var lesson in Lessons[..^2]) lesson(game);
        Lessons[^1](game);
        Assert.Equal(1, Data.isNoviceGuide);

        Lessons[^2](game);
        game.WaitUntil(() => game.IsShowing("HighlightingItem"), 1);
        var lit = game.Widget("HighlightingItem").CanvasRect.Centre;
        Assert.True(Vector2.Distance(game.Widget("32*rider").CanvasRect.Centre, lit) < 1);
        game.Tap(lit);
        Assert.Equal((0, true), (Data.isNoviceGuide, game.CanTap("StartGaneBtn")));
    }

    [Fact]
    public void QuittingAfterAnyLessonLeavesAGameThatGoesOn()
    {
        for (var done = 1; done <= Lessons.Length; done++)
        {
            using var game = TestGame.Launch(Profile.NewPlayer);
            foreach (var lesson in Lessons.Take(done)) lesson(game);
            game.Relaunch();
            if (Data.isNoviceGuide == 1) Array.ForEach(Lessons, lesson => lesson(game));
            else game.GoHome();
            Assert.Equal(0, Data.isNoviceGuide);
        }
    }
}
