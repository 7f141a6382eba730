namespace Rollcrest.Game.Tests;

/// <summary>Short cuts to the end of a race, and the way home from there by the pointer alone.</summary>
static class RaceEnding
{
    static readonly string[] WaysOut = ["NOTHANKSBtn", "NoThanksBtn", "CloseBtn", "ContinueBtn", "ReturnBtn", "ReviveBtn", "GiftPage", "Nothx", "continue_btn", "ReturnMainBtn", "collectBtn"];

    public static UIManager Hub => UIManager.Instance;

    public static GameData Data => GameData.Instance;

    public static void StartRace(this TestGame game)
    {
        Hub.isShowStartTryItem = false;
        game.Tap("StartBtn");
        game.Wait(0.2f);
    }

    public static void FinishAs(this TestGame game, int rank, int coins = 0, int diamonds = 0)
    {
        game.StartRace();
        (GameManager.instance.PlayerRank, Hub.coinsAdditions, Hub.diamondCollect) = (rank, coins, diamonds);
        GameManager.instance.ArrivalsEnd();
        game.Wait(6);
    }

    public static void Crash(this TestGame game)
    {
        GameManager.instance.MakeMistake();
        game.Wait(4);
    }

    /// <summary>Turns down whatever is offered until the lobby can be clicked, and returns the pages that came up.</summary>
    public static List<string> GoHome(this TestGame game, string? until = null)
    {
        List<string> pages = [];
        for (var second = 0; second < 60; second++)
        {
            game.Wait(1);
            if (until is not null && game.IsShowing(until)) return pages;
            if (GameManager.instance.IsMainPageOpened && game.CanTap("StartBtn")) return pages;
            if (game.Phone.Video.IsShowing) game.WatchVideo();
            else if (game.Tappable().LastOrDefault(IsWayOut) is { } button)
            {
                pages.Add(button.Path);
                game.Tap(button);
            }
        }
        throw new InvalidOperationException("Stuck with " + string.Join(", ", game.Tappable().Select(node => node.Path)));

        static bool IsWayOut(Node button) => button.Path.Contains("KeyOpenChest/grid")
            || (WaysOut.Contains(button.Name) && (button.Name != "ReviveBtn" || button.Path.Contains("UnlockScene")));
    }
}
