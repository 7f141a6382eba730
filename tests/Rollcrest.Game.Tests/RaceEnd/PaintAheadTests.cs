using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

/// <summary>The pages of a race's end are announced to the window while still hidden, so that it can paint them before they show.</summary>
public class PaintAheadTests
{
    static readonly Profile Rider = Profile.PastTutorial with { Stage = 3, Wins = 0 };

    static string[] Soon(TestGame game) => [.. game.World.Display.Soon.Select(page => page.Name).Order()];

    /// <summary>The cover is announced when the player settles, a second before it shows, not as the page opens: painted then,
    /// its screen-sized picture was held through the whole result page.</summary>
    [Fact]
    public void TheResultPageTheCoverAndTheLobbyAreAnnouncedBeforeTheyShow()
    {
        using var game = TestGame.Launch(Rider);
        game.StartRace();
        Assert.Empty(Soon(game));

        GameManager.instance.PlayerRank = 2;
        GameManager.instance.ArrivalsEnd();
        game.Step();
        Assert.False(Hub.ResultUI.ActiveInScene);
        Assert.Equal(["ResultUI"], Soon(game));

        game.WaitUntil(() => game.CanTap("ReturnMainBtn"));
        Assert.Empty(Soon(game));
        game.Tap("ReturnMainBtn");
        Assert.False(Hub.overMask.ActiveInScene);
        Assert.Equal(["OverMask"], Soon(game));
        game.WaitUntil(() => Hub.overMask.ActiveInScene);
        Assert.Equal([Hub.MainUI.Name], Soon(game));

        // The lobby announces the race's counters, so that a race tapped at once has nothing of them to paint in its first frame.
        game.GoHome();
        Assert.Equal([Hub.GameUI.Name], Soon(game));
        game.StartRace();
        Assert.Empty(Soon(game));
    }

    [Fact]
    public void TheNitroGlowIsAnnouncedWithTheRevivePageAndTheCoverWithNoThanks()
    {
        using var game = TestGame.Launch(Rider);
        game.StartRace();
        game.Crash();
        Assert.True(Hub.ReviveUI.ActiveInScene);
        Assert.Equal(["BlackCover"], Soon(game));

        game.WaitUntil(() => game.CanTap("ReviveUI/NOTHANKSBtn"));
        game.Tap("ReviveUI/NOTHANKSBtn");
        Assert.False(Hub.overMask.ActiveInScene);
        Assert.Equal(["BlackCover", "OverMask"], Soon(game));
    }
}
