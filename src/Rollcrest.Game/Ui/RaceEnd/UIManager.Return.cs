namespace Rollcrest.Game;

// The way from the end of every race back to the lobby, under a cover that hides the building of the next track.
public partial class UIManager
{
    const float CoverSeconds = 0.6f, OneTick = 1f / Time.TicksPerSecond;
    const int LongestRestTicks = (int)(GetCoinUIEffect.Lifetime * Time.TicksPerSecond);

    public Node QuestPage = null!;
    public Template UnlockSceneUIPrefab = null!;

    /// <summary>Set by the new-map page when the player leaves it.</summary>
    public bool isClickContiune;

    bool isReturning;

    /// <summary>From the race-end page's way out until the lobby is back, under the cover that hides the next track's building.</summary>
    public bool IsReturning => isReturning;

    /// <summary>What stood over the cover as it was drawn, such as the game master's overlay, which the way back did not open.</summary>
    HashSet<Node> overCover = [];

    /// <summary>The cover hides the whole screen, and no page that the way back opens stands over it: the screen shows a still picture.</summary>
    public bool IsWhollyCovered => isReturning && overMask.ActiveInScene && Cover.Alpha >= 1
        && !Node.Children.Skip(overMask.SiblingIndex + 1).Any(page => page.ActiveInScene && !overCover.Contains(page));

    /// <summary>Leaves a running race unfinished, with no result page.</summary>
    public void AbandonRace()
    {
        Director.gameState = GameState.pause;
        (Record.isCompleted, Record.playerRank) = (false, Director.PlayerRank);
        Events.CompleteGame.Raise(Record);
        StopStaminaCoroutine();
        ReturnMainUI();
        Events.UIClicked.Raise(UIClickType.closeOption);
    }

    public void ReturnMainUI()
    {
        StartReturn(ResultUI);
        MainUI["Panel"].Active = subText.Active = true;
        Director.checkAI();
        ScreenCapture.Instance.LetGoOfPrint();
        SDKTool.Instance.checkIsShowInterstitial();
    }

    void StartReturn(Node page)
    {
        if (isReturning) return;
        isReturning = isSettled = true;
        // Their texts were freed during the race; the cover gives the time to paint them again before it lifts.
        Display.Current.ShowSoon(MainUI);
        if (QuestManager.Instance.CanGetReward) Display.Current.ShowSoon(QuestPage);
        Run(ExcessiveInterface(page));
    }

    Routine ExcessiveInterface(Node obj)
    {
        hideUserGuide02();
        DrawCover();
        yield return Wait.Seconds(CoverSeconds);

        LeaveRace(obj);
        isQuestPageOpened = TryOpenQuestPage();
        yield return Wait.Until(() => !isQuestPageOpened);

        if (!overMask.Active) DrawCover();
        ShowCounters(true);
        if (isNextBigLevel && IsOnUnseenMap)
        {
            UnlockSceneUIPrefab.Spawn(Node);
            Data.ShowStartTryItemCount = 0;
            yield return Wait.Until(() => isClickContiune);
        }

        CountFailure();
        if (JustWon(stage: 1, wins: 1) && Data is { CurrentSpeedLevel: 1, CurrentVelocityLevel: 1, CurrentCoinBonusLevel: 1 }) UpgradeBikeGuide();
        isShowStartTryItem = !IsNovice && IsStartTrialDue();
        if (ShowOneOffer() is { } isLeft) yield return Wait.Until(isLeft);
        yield return Wait.Seconds(0.5f - OneTick);

        InitData();
        Cover.KillTweens();
        Cover.Alpha = 1;
        if (!IsNovice)
        {
            isShowInterstitial("返回主界面", "插屏广告播放");
            yield return Wait.Until(() => isInterstitialComplete);
        }

        // Building the next track gives the last one's memory back in a long pause: it takes a tick of its own, which the whole
        // cover hides, and the cover starts to lift at the next, when it would have without it.
        // What still moves over the cover, such as the coins flying from Claim to their counter, comes to rest first: the player
        // would see it stall in that tick. Whatever never rests holds the lobby back no longer than a coin's flight.
        var restingFrom = Time.Frame;
        yield return Wait.Until(() => IsWhollyCovered || Time.Frame - restingFrom > LongestRestTicks);

        var wasOffPodium = !IsOnPodium;
        Director.ResetGame();
        yield return Wait.NextFrame;
        Cover.FadeTo(0, CoverSeconds);
        BringLobbyBack(wasOffPodium);
        yield return Wait.Seconds(CoverSeconds);

        overMask.GuardLateTaps();
        overMask.Active = isReturning = isSettled = false;
        ReportLobbyExposure();
        PopMilestonePages();
        Director.IsMainPageOpened = true;
        Events.UIReturnMainCheckTLAPop.Raise();
    }

    Image Cover => overMask.Get<Image>();

    /// <summary>Each map is announced on its first round; stage 9 shows the trap that stage 2 kept back for the rainbow.</summary>
    static bool IsOnUnseenMap => Data.CurrentStageLevel <= Assets.Count<Sprite>("MapCircleIcon") || Data.CurrentStageLevel == 9;

    static bool IsAt(int stage, int wins) => Data.CurrentStageLevel == stage && Data.CurrentMapWinCount == wins;

    bool JustWon(int stage, int wins) => isNextSmallLevel && IsAt(stage, wins);

    void DrawCover()
    {
        overCover = [.. Node.Children.Skip(overMask.SiblingIndex + 1)];
        overMask.Active = true;
        Cover.Alpha = 0;
        Cover.FadeTo(1, CoverSeconds);
    }

    void LeaveRace(Node page)
    {
        Director.TutEnd.Active = page.Active = false;
        GameUI.Active = false;
        Director.StopFrameRateReport();
        ToggleSubUI(true);
        FEventSDK.LogUserInfo("stageLevel", Data.CurrentStageLevel);
        FEventSDK.LogUserInfo("stageWinCount", Data.CurrentMapWinCount);
        LogMapInfo();
        LogLevelClearInfo();
        CameraController.instance.UseLobbyCam();
    }

    public bool TryOpenQuestPage()
    {
        if (!QuestManager.Instance.CanGetReward) return false;
        overMask.Active = false;
        QuestPage.Active = true;
        FEventSDK.LogADViewEvent("questPage");
        return true;
    }

    static void CountFailure()
    {
        if (Record is { isCompleted: true, playerRank: <= Podium }) Data.playerFailedTimes = 0;
        else if (!IsNovice) Data.playerFailedTimes++;
    }

    public void isShowInterstitial(string main_scene, string sub_scene)
    {
        (interstitalEventName, this.sub_scene) = (main_scene, sub_scene);
        var interval = Data.isLowerPlayer == 1 ? Config.LowValueInterstitialInterval : Config.HighValueInterstitialInterval;
        if (Data.isLookVideo != 0 || Data.newPlayerDiscountDuration > 0 || Data.interstitalPlayInterval < interval) isInterstitialComplete = true;
        else SDKTool.Instance.showInterstitial();
    }

    /// <param name="wasOffPodium">How the race ended: the next one's reset has forgotten the rank.</param>
    void BringLobbyBack(bool wasOffPodium)
    {
        Data.isLookVideo = 0;
        var isBeginner = Data is { CurrentStageLevel: 1, CurrentMapWinCount: < 2 };
        if (!isBeginner && wasOffPodium && jumpWidget is null) UIJumpEffect(SpeedCard.Node);
        MainUI.Active = StartText.Active = MainUI["Panel"].Active = Data.isShowGameUI = true;
        isShowLimitRewardPage();
        AnimateMainUI();
        ResetUpgradeADType();
        CheckUpgradeAD();
        InvokeTimingRefreshUpgradeBtnState();
    }

    void PopMilestonePages()
    {
        const string festivalShown = "FestivaIActivityFlag";
        if (JustWon(stage: 1, wins: 2) && Data.FAAutoShow == 1 && Config.FestivaIActivitySW && !Prefs.Has(festivalShown))
        {
            PushFestivalInTurn();
            Prefs.SetInt(festivalShown, 1);
        }
        StartDiscount();
        if (JustWon(stage: 2, wins: 1)) FestivalsActivityPreheatAuto();
        if (isRewardLevel && isNextSmallLevel) Events.CompleteOneSTwoLevel.Raise();
        if (JustWon(stage: 2, wins: 1) && IsCanSign()) OpenPopBoxInTurn(EnumPopBoxType.sign);
    }
}
