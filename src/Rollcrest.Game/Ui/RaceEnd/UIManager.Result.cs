/*
 * Runs the result page, from closing the race record to counting the win. ShowResultUI fills the
 * page and starts timers; ResultUIAppear, called separately, brings up either the page or the
 * lucky box. While the timetable runs, ResultHandle counts a podium finish and, when that
 * completes the stage, passes on to ClearStage. The win flags set there are read on the way back
 * to the lobby and cleared by InitData.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const string CollectBtn = "ReturnMainBtn";
    static readonly Colour WonStep = Colour.Bytes(0, 208, 106), OpenStep = Colour.Bytes(190, 190, 190);

    public Node ResultUI = null!, DoubleCoinsBtn = null!;
    public Template RateUIPrefab = null!;
    public bool IsShowLuckyBox;

    /// <summary>The last race counted as a win.</summary>
    public bool isNextSmallLevel;

    /// <summary>That win cleared the stage.</summary>
    bool isNextBigLevel;

    int resultAnimationCount;

    public void ShowRateUI()
    {
        MainUI.Active = false;
        DropFlipLabel();
        // Takes over the result page's place among its siblings.
        RateUIPrefab.Spawn(Node).SiblingIndex = ResultUI.SiblingIndex;
    }

    /// <summary>Fills the page and starts its timetable. It only comes into view once the camera has swung round.</summary>
    public void ShowResultUI()
    {
        Track("event_8", "event_9", "event_10", "event_11", "event_12");
        FEventSDK.LogADViewEvent("tribleCoinPage");
        if (Data.IsFirstResult == 0) Data.IsFirstResult = 1;
        // The record is closed first, so listeners to CompleteGame get it before the win is
        // counted.
        CloseRecord(completed: true);
        ContinuousDeath = 0;
        FillRanking();
        ScheduleResult();
        DoubleCoinsBtn.Active = Data.IsShowADBtn;
        // With the video button hidden, the collect button moves to the middle: only its Y is
        // kept, so (120, -300, 0) becomes (0, -300, 0).
        if (!Data.IsShowADBtn) ResultUI[CollectBtn].LocalPosition *= Vector3.UnitY;
        RefreshlevleProgress();
        GameUI.Active = false;
        CameraController.instance.UseUpcloseCam();
        DropFlipLabel();
        // The camera's swing gives the window time to paint the page before it shows.
        Display.Current.ShowSoon(ResultUI);
    }

    void ScheduleResult()
    {
        // The timer outlives the page, so a later race must not add a second one, which would turn
        // the light twice as fast.
        if (!HasTimer(nameof(LightEffect))) Every(0.5f, 0.02f, LightEffect);
        UIScalingEffect(ResultUI["Win"], 0, true);
        UIScalingEffect(ResultUI["LevelPanel"], 3, true);
        After(3.5f, ResultHandle);
        UIScaleCycle(DoubleCoinsBtn, 4.5f);
        UIScalingEffect(ResultUI[CollectBtn], 5, true);
        // Read now, before ResultHandle counts this win at 3.5, so the animation at 5.5 starts
        // from the wins held before the race. The cap keeps it at the last step at most.
        resultAnimationCount = Math.Min(Data.CurrentMapWinCount, maxWinCount - 1);
        After(5.5f, PlayResultAnimation);
    }

    public void ResultUIAppear()
    {
        ResultUI["photoBtn"].Active = IsOnPodium;
        if (PlayerController.instance.luckyBox || PlayerController.instance.debugLuckyBox)
        {
            // The box comes instead of the page, and the flag also keeps PlayResultAnimation from
            // running behind it.
            luckyBox.Active = IsShowLuckyBox = true;
            LuckyBox.Instance.ResetPage();
            FEventSDK.LogADViewEvent("luckyBoxPage");
            return;
        }
        TripleOffer(OrdinaryTriple, RaceCoins(Triple)).Expose();
        ResultUI.Active = true;
    }

    void LightEffect()
    {
        if (ResultUI.Active) ResultUI["Win/Light"].Rotate(0, 0, 1);
    }

    public void PlayResultAnimation()
    {
        // Off the podium no win was added, so there is nothing to animate.
        if (!IsShowLuckyBox && IsOnPodium) ResultUI.Get<UIResultPage>().WinBehave(resultAnimationCount);
    }

    public void RefreshlevleProgress()
    {
        var (steps, line) = (ResultUI["LevelPanel/LevleProgress"], ResultUI["LevelPanel/LevleNumProgress"]);
        // The stage's last win is the reward race and has no step. With mapWinCount 5 there are 4
        // steps and 3 links, and the line is 200 + 25 * 3 = 275 wide.
        var winsBeforeBonus = CurrentStage.mapWinCount - 1;
        foreach (var (i, step) in steps.Children.Index())
        {
            var won = i < Data.CurrentMapWinCount;
            step.Active = i < winsBeforeBonus;
            step.Children[0].Get<Image>().Colour = won ? WonStep : OpenStep;
            step.Children[1].Active = !won;
        }
        foreach (var (i, link) in line.Children.Index()) link.Active = i < winsBeforeBonus - 1;
        // Counts the links just switched on, so it has to follow the loop above.
        line.Size = new(200 + 25 * line.Children.Count(link => link.Active), line.Size.Y);
        RefreshlevleInfo();
    }

    void RefreshlevleInfo() => ResultUI.Get<Image>("LevelPanel/currLevel").Sprite = Data.GetStageIconById(CurrentStage.mapId, true);

    /// <summary>Counts a podium as a win. A stage's last win is its reward race, and that one clears it.</summary>
    public void ResultHandle()
    {
        // Must come before the win is counted, as it names the race by the wins so far plus one.
        // Races off the podium are named too, then leave.
        NameRaceInRecord();
        if (!IsOnPodium) return;
        // These are the wins before this one, so the second win on stage 1 sends number 1.
        if (Data is { CurrentStageLevel: 1, CurrentMapWinCount: >= 1 and <= 4 and var wins })
            SDKTool.Instance.AttributionEvent($"ios_win_{wins}", $"android_win_{wins}");

        // Kept from before the count, so that ClearStage gets the stage just raced even if the
        // current stage moves on.
        var stage = Data.CurrentStageLevel;
        isNextSmallLevel = true;
        if (Data.CountRaceWin()) ClearStage(stage);
    }

    void ClearStage(int cleared)
    {
        isNextBigLevel = Director.IsNeedResetAIAvatar = true;
        VendrelSDK.Instance.initDcData("lvl_up", cleared.ToText(), (cleared + 1).ToText(), null);
        JudgePlayerValue(cleared);
        SDKTool.Instance.levelEvent(cleared);
    }

    /// <summary>Players who watch few videos for their progress get the other interstitial interval.</summary>
    static void JudgePlayerValue(int stagesCleared)
    {
        const string key = nameof(Data.isLowerPlayer);
        // With a factor of 2 and 5 stages cleared, 9 completed videos make a low-value player,
        // while 10 do not.
        var isLow = Config.LowValueJudgeFactor * stagesCleared > Data.AccuLookADCompletedTimes;
        Data.isLowerPlayer = isLow ? 1 : 0;
        // Compares with the stored value, so it has to run before the next line overwrites it.
        FEventSDK.LogEvent("userValueChange", "value", Data.isLowerPlayer != Prefs.GetInt(key) ? 1 : 0);
        Prefs.SetInt(key, Data.isLowerPlayer);
        FEventSDK.LogUserInfo("userValue", isLow ? "Low" : "High");
    }
}
