namespace Rollcrest.Game;

public partial class UIManager
{
    /// <summary>Forgets the last race: its counters, its power-ups and the state of its pages.</summary>
    public void InitData()
    {
        ResetRaceHud();
        PassRewardCoins = reviveCout = 0;
        Data.IsShowRainbow = Data.IsUseMagnet = Data.IsUseShield = Data.IsStartUseN2O = 0;
        Director.useDoubleCoin = isNextBigLevel = false;

        ReviveUI.Active = false;
        ReviveUI[NoThanks].Active = true;
        DoubleCoinsBtnState(true);
        // The upgrade guide may have taken the pulse over by now, and its finger must keep moving.
        if (scaleCycleUI == DoubleCoinsBtn) StopScaleCycle();
        Run(SetLevelPlane(LevelPlane));
        PlayerController.instance.playerAttackAnimator?.Play("LayStand_ani");

        IsLoseTrySkin();
        isClearTry = true;
        isClickContiune = isTryClickContiune = isInterstitialComplete = false;
        RefreshIconStatus();
        RefreshSignIconStatus();
    }

    void ResetRaceHud()
    {
        DropFlipLabel();
        totalGet = currGet = coinsAdditions = 0;
        turns = keyAdditions = diamondCollect = killCount = 0;
        GameUI.Active = false;
        KillsText.Text = "x0";
        FirstPos.LocalPosition = MyPos.LocalPosition = new(ProgressBar.LocalPosition.X, FirstPos.LocalPosition.Y, 0);
    }
}
