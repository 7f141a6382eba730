namespace Rollcrest.Game;

public partial class UIManager
{
    public void GetKey(int num) { }
    public void flashIncKey() { }
    public void SetNOSValue(float nostValue) { }
    public void GetCoinUI(int num, bool isKill, int turns) { }
    public void GetDiamondUI(int num) { }
    public void hideJumpGuide() { }
    public void hideUserGuide02() { }
    public void showUserGuide02() { }
    public void HideShit() { }
    public void ShowShit() { }
    public void PalyerLiftoff() { }
    public void SpeedUpRemindUI() { }
    public void SprintSpeedRemindUI() { }
    public void TouchdownHandle() { }
    public void TurnCoinsAddition() { }
    public void PlayerKillOnce() { }
    public Node? GameUI, RainbowPos;
    public Label? LevelIdText;
    public bool isRewardLevel;

    /// <summary>On the first frame: the revive and result buttons, flip coins, rank suffix, progress width, key label and photo taker.</summary>
    void FindRaceWidgets() { }
    public void RefreshRankingText() { }
    public void RefreshUIInfo() { }
    public void UpdateProgress(float z, Node? mark) { }
    public void checkUpdateGame() { }
    public Label? RankingText;
    public float coinsAdditions;
    public int diamondCollect, keyAdditions, killCount, turns;
    public float totalGet, currGet;
    public Node? getTurnCoinUI, ProgressBar, FirstPos, MyPos;
    public Label? KillsText;
    public void showUserGuide01() { }
}
