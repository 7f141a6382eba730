namespace Rollcrest.Game.Tests;

/// <summary>Short cuts to the end of a race, and the way home from there by the pointer alone.</summary>
static class RaceEnding
{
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
}
