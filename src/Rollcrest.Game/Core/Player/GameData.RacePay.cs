namespace Rollcrest.Game;

// A finished race's pay waits in the save until it is collected on the result page, so that it is paid once however the
// game ends there: on the page, or at the next launch.
public sealed partial class GameData
{
    /// <summary>What collecting the last race would pay, after its multipliers; 0 once it has been paid.</summary>
    public int UnclaimedRaceCoins, UnclaimedRaceDiamonds;

    public void HoldRacePay(int coins, int diamonds)
    {
        (UnclaimedRaceCoins, UnclaimedRaceDiamonds) = (coins, diamonds);
        SaveAfterThisFrame();
    }

    /// <summary>Called in the frame that pays, so that one save holds the pay either in the balance or still waiting.</summary>
    public void LetRacePayGo() => HoldRacePay(0, 0);

    void PayUnclaimedRace()
    {
        UnclaimedRaceCoins = Count(nameof(UnclaimedRaceCoins), 0, UIManager.MostCoins);
        UnclaimedRaceDiamonds = Count(nameof(UnclaimedRaceDiamonds), 0, int.MaxValue);
        if (UnclaimedRaceCoins == 0 && UnclaimedRaceDiamonds == 0) return;
        EngineLog.Info($"The last race was left uncollected: {UnclaimedRaceCoins} coins and {UnclaimedRaceDiamonds} diamonds paid now");
        coins = (int)Math.Min((long)coins + UnclaimedRaceCoins, UIManager.MostCoins);
        Diamond = (int)Math.Min((long)Diamond + UnclaimedRaceDiamonds, int.MaxValue);
        LetRacePayGo();
    }

    void WriteUnclaimedRace()
    {
        Write(nameof(UnclaimedRaceCoins), UnclaimedRaceCoins);
        Write(nameof(UnclaimedRaceDiamonds), UnclaimedRaceDiamonds);

        static void Write(string key, int amount)
        {
            if (amount > 0) Prefs.SetInt(key, amount);
            else Prefs.Delete(key);
        }
    }
}
