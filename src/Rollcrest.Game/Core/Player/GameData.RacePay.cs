namespace Rollcrest.Game;

// A finished race's pay and its win wait in the save together from the finish line on, so that each comes once however the
// game ends before they are settled: on the result page, or at the next launch. The race is never ridden again for a win
// whose coins were already paid, nor paid again for one already counted.
public sealed partial class GameData
{
    /// <summary>What collecting the last race would pay, after its multipliers; 0 once it has been paid.</summary>
    public int UnclaimedRaceCoins, UnclaimedRaceDiamonds;

    /// <summary>The last race earned a win that is not yet counted.</summary>
    public bool UnclaimedRaceWin;

    /// <summary>
    /// The guide race has paid its coins. A game closed on its end page rides the guide race again at the next launch, and
    /// that ride must not pay a second time.
    /// </summary>
    public bool GuideRacePaid;

    /// <summary>Whether the guide race's coins are still due; from now on they are not, and the save says so with them.</summary>
    public bool TakeGuideRacePay()
    {
        if (GuideRacePaid) return false;
        GuideRacePaid = true;
        SaveAfterThisFrame();
        return true;
    }

    /// <summary>Called in the frame of the finish, so that the pay and the win reach the save in one write.</summary>
    public void HoldRacePay(int coins, int diamonds, bool win)
    {
        (UnclaimedRaceCoins, UnclaimedRaceDiamonds, UnclaimedRaceWin) = (coins, diamonds, win);
        SaveAfterThisFrame();
    }

    /// <summary>Called in the frame that pays, so that one save holds the pay either in the balance or still waiting.</summary>
    public void LetRacePayGo()
    {
        (UnclaimedRaceCoins, UnclaimedRaceDiamonds) = (0, 0);
        SaveAfterThisFrame();
    }

    /// <summary>
    /// Adds a prize that came with the race's end, such as the track chest's, to what the race holds: the same next launch
    /// pays it if the game ends before it is taken. Called in the frame it is earned, so that it is saved with what earned it.
    /// </summary>
    public void HoldRacePayToo(int coins, int diamonds)
    {
        UnclaimedRaceCoins = int.CreateSaturating(Math.Max(0, (long)UnclaimedRaceCoins + coins));
        UnclaimedRaceDiamonds = int.CreateSaturating(Math.Max(0, (long)UnclaimedRaceDiamonds + diamonds));
        SaveAfterThisFrame();
    }

    /// <summary>Lets go of such a prize alone, in the frame that pays it; the race's own pay stays held until it is collected.</summary>
    public void LetRacePayGo(int coins, int diamonds) => HoldRacePayToo(-coins, -diamonds);

    /// <summary>
    /// Counts the race's win on the current stage's map, once, and lets its hold go in the same frame; the stage's last win
    /// clears it. Says whether it did.
    /// </summary>
    public bool CountRaceWin()
    {
        UnclaimedRaceWin = false;
        SaveAfterThisFrame();
        CurrentMapWinCount++;
        var isCleared = CurrentMapWinCount >= (GetStageById(CurrentStageLevel)?.mapWinCount ?? int.MaxValue);
        if (isCleared)
        {
            CurrentMapWinCount = rainbowOccured = 0;
            // The last stage repeats.
            if (GetStageById(CurrentStageLevel + 1) is not null) CurrentStageLevel++;
            LoadingManager.CurrentStageLevel = CurrentStageLevel;
            setCurrentStageLevel();
        }
        setCurrentMapWinCount();
        return isCleared;
    }

    void PayUnclaimedRace()
    {
        UnclaimedRaceCoins = Count(nameof(UnclaimedRaceCoins), 0, UIManager.MostCoins);
        UnclaimedRaceDiamonds = Count(nameof(UnclaimedRaceDiamonds), 0, int.MaxValue);
        UnclaimedRaceWin = Prefs.GetInt(nameof(UnclaimedRaceWin)) == 1;
        GuideRacePaid = Prefs.GetInt(nameof(GuideRacePaid)) == 1;
        if (UnclaimedRaceCoins == 0 && UnclaimedRaceDiamonds == 0 && !UnclaimedRaceWin) return;
        EngineLog.Info($"The last race was left unsettled: {UnclaimedRaceCoins} coins and {UnclaimedRaceDiamonds} diamonds paid now"
            + (UnclaimedRaceWin ? ", and its win counted" : ""));
        coins = UIManager.CoinsAfter(coins, UnclaimedRaceCoins);
        Diamond = UIManager.DiamondsAfter(Diamond, UnclaimedRaceDiamonds);
        LetRacePayGo();
        if (UnclaimedRaceWin) CountRaceWin();
    }

    void WriteUnclaimedRace()
    {
        Write(nameof(UnclaimedRaceCoins), UnclaimedRaceCoins);
        Write(nameof(UnclaimedRaceDiamonds), UnclaimedRaceDiamonds);
        Write(nameof(UnclaimedRaceWin), UnclaimedRaceWin ? 1 : 0);
        Write(nameof(GuideRacePaid), GuideRacePaid ? 1 : 0);

        static void Write(string key, int amount)
        {
            if (amount > 0) Prefs.SetInt(key, amount);
            else Prefs.Delete(key);
        }
    }
}
