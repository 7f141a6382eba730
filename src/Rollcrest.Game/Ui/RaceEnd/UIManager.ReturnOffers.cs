namespace Rollcrest.Game;

// The trials offered on the way back to the lobby, and their end one race later.
public partial class UIManager
{
    public Template TryBikeUIPrefab = null!, TryRewardUIPrefab = null!, trySkinUI = null!;

    /// <summary>Set by the suit page and the trial pages when the player leaves them.</summary>
    public bool isSuitTryClickContiune, isTryClickContiune;

    public bool isTryBike;

    /// <summary>False once a trial has been taken, so that it is not taken back before its race.</summary>
    public bool isClearTry = true;

    bool IsStartTrialDue()
    {
        var wasAway = Data.IntervalTime >= Data.GetBasicsByKey("开局试用离线时间")?.value * 60;
        var racesLeft = CurrentStage.mapWinCount - Data.CurrentMapWinCount - 1;
        var isOwed = Config.GuaranteedShowsPerStage >= racesLeft && Data.ShowStartTryItemCount < Config.GuaranteedShowsPerStage;
        var isDrawn = Rng.Range(0f, 1f) <= Config.FeatureMenuChance;
        return wasAway || isOwed || isDrawn || LevelManager.instance.isRewardLevel() || ContinuousDeath > 2 || IsAt(stage: 2, wins: 1);
    }

    /// <summary>Returns the test for the player having left the page, or null when none is due.</summary>
    Func<bool>? ShowOneOffer()
    {
        isTryBike = isSuitTryClickContiune = false;
        if (JustWon(stage: 1, wins: 3) && !IsHavaSuitSkin()) return ShowSuitPage(asTrial: true);
        if (JustWon(stage: 1, wins: 4) && !IsHavaSuitSkin()) return ShowSuitPage(asTrial: false);
        if (!IsNovice && Data.playerFailedTimes >= Config.StuckBikeTrialFailTimes && !Data.isCurrentBikeLevelMax())
        {
            (isShowStartTryItem, isTryBike, Data.playerFailedTimes) = (false, true, 0);
            return ShowTrialPage(TryBikeUIPrefab);
        }
        if (isShowStartTryItem || !Data.IsShowADBtn) return null;
        var isDue = !isRewardLevel && Data.CurrentStageLevel > 1 && Director.IsShowTryRewardUI();
        return isDue || Data.IsFirstResult == 1 ? ShowTrialPage(TryRewardUIPrefab) : null;
    }

    Func<bool>? ShowSuitPage(bool asTrial)
    {
        Prefs.SetText(nameof(Data.suitPlayerId), Data.suitPlayerId = Record.playid);
        if (!asTrial)
        {
            IsOpenSuitFromButton = false;
            Prefs.SetInt(nameof(Data.SuiActivityEDate), Data.SuiActivityEDate = (int)Utility.GetNowTime() + Config.SuiActivity_E_Date * 60);
        }
        var page = SpawnBeneathTheCover(SuitActivityUIPrefab);
        page.Get<SuitActivityUI>().IsTrySuiSkin = asTrial;
        return () => isSuitTryClickContiune;
    }

    Func<bool> ShowTrialPage(Template page)
    {
        isTryClickContiune = false;
        SpawnBeneathTheCover(page);
        return () => isTryClickContiune;
    }

    /// <summary>
    /// Ticks for which an offer is drawn beneath the whole cover, where the player still sees the cover: one to build it and
    /// one to fill it in, and one more for a frame that runs two ticks at once.
    /// </summary>
    const int TicksBeneathTheCover = 3;

    /// <summary>
    /// An offer on the way back first comes beneath the whole cover, and then over it. Its first frame makes its texts and
    /// pictures, uploads its model and photographs it, 20-30 ms, which over the cover was a frame the player saw stop; beneath
    /// it, the cover is held a frame longer instead. It comes 50 ms later for that, and nothing of it starts before then but
    /// its own timers; the delay before "No thanks" shows counts from when it is over the cover.
    /// </summary>
    Node SpawnBeneathTheCover(Template prefab)
    {
        var covered = IsWhollyCovered;
        var page = prefab.Spawn(Node);
        if (!covered) return page;
        page.SiblingIndex = overMask.SiblingIndex;
        beneathTheCover.Add(page);
        Run(OverTheCover(page));
        return page;
    }

    readonly HashSet<Node> beneathTheCover = [];

    /// <summary>An offer still beneath the cover, which the player cannot see yet: its timers wait for it.</summary>
    public bool IsBeneathTheCover(Node page) => beneathTheCover.Contains(page);

    Routine OverTheCover(Node page)
    {
        for (var tick = 0; tick < TicksBeneathTheCover; tick++) yield return Wait.NextFrame;
        beneathTheCover.Remove(page);
        if (page.Exists()) page.MoveToFront();
    }

    public void IsLoseTrySkin()
    {
        if (!isClearTry) return;
        if ((isRewardLevel || IsNovice) && !IsAt(stage: 1, wins: 1) && !IsAt(stage: 1, wins: 2)) return;

        if (!Data.TakeBackLoans()) return;
        PlayerAvatar.Refresh();
    }
}
