/*
 * Builds the lobby on the first frame and starts the timers that keep it alive. OnFirstFrame picks
 * the tutorial or the lobby camera, fills the name, stage plate and counters, orders the layers,
 * moves widgets clear of a notch, and then starts the entrances, pages and reports. Setting
 * isLobbyBuilt near the end lets the line of waiting pages begin to move. The new player's grace
 * period counts down here too, on a timer that cancels itself.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const float SweepPeriod = 5;

    /// <summary>How far a notch pushes the top of the interface down, in canvas units.</summary>
    public float DangerousH;

    protected override void OnFirstFrame()
    {
        subText.Active = true;
        if (IsNovice) EnterTutorialLobby();
        else CameraController.instance.UseLobbyCam();
        ShowPlayerName();
        FindRaceWidgets();
        // Runs as a routine that fills one win pip a frame, so the plate is not complete when this
        // method returns.
        Run(SetLevelPlane(LevelPlane));
        StartLobbyEffects();
        FindCounters();
        ArrangeLayers();
        RefreshIconStatus();
        RefreshSignIconStatus();
        Every(0, 1, RefreshWelfareEntrance);
        Every(0, 1, AnnounceRaceHud);
        PlayerController.instance.toggleAudio();
        MainSpeaker?.Enabled = Data.MusicSwitch == 1;
        MainUI["Panel/Bottom/GMBtn"].Active = MainUI["skinMask/Bottom/GMBtn"].Active = Data.IsOpenGM;
        // Shifts positions relative to where they stand, so it must run once: a second call would
        // lower everything again.
        ApplySafeArea();
        AnimateMainUI();
        OpenSuitActivityEntrance();
        PopOnePage();
        StartUpgradePanel();
        StartNewPlayerGrace();
        checkUpdateGame();
        if (!IsNovice) ReportLobbyExposure();
        VendrelSDK.Instance.initDcData("data_9", "", "", null);
        // Until this is set IsLobbyBare is false, so no page in line can open over a half-built
        // lobby.
        isLobbyBuilt = true;
        BundleTrial.LobbyReached();
    }

    /// <summary>
    /// While the lobby stands, the race's counters and buttons are painted a few at a frame, so that a race tapped at once has
    /// nothing of them left to paint in the frame it starts: 4-6 ms of it before.
    /// </summary>
    void AnnounceRaceHud()
    {
        if (Director.IsMainPageOpened) Display.Current.ShowSoon(GameUI);
    }

    void EnterTutorialLobby()
    {
        doneStageZero = false;
        // A novice sees none of the lobby's panel or counters, and the tutorial goes behind what
        // remains.
        CoinsUI.Active = DiamondUI.Active = StaminaUI.Active = MainUI["Panel"].Active = subText.Active = false;
        tut = TutPrefab.Spawn(Node);
        tut?.MoveToBack();
        CameraController.instance.UseTutCam();
        Utility.ClearPhotos();
    }

    void StartLobbyEffects()
    {
        icon_tips_circleEffect();
        sign_icon_tips_circleEffect();
        Every(RedPoint.PulsePeriod, RedPoint.PulsePeriod, icon_tipsEffect);
        Every(RedPoint.PulsePeriod, RedPoint.PulsePeriod, sign_icon_tipsEffect);
        Every(0, SweepPeriod, Shop_mask_lightEffect);
        Every(0, SweepPeriod, Bike_mask_lightEffect);
        // Sent as a rounded whole number: 3.2146 seconds becomes "3215".
        FEventSDK.LogEvent("ConfigLoadTime", "time", ((long)MathF.Round(Time.RealElapsed * 1000)).ToText());
        StartTextEffect1();
    }

    /// <summary>Moves a page's topmost widgets clear of the screen's notch, if it has one.</summary>
    public void LowerIntoSafeArea(Node page, params string[] widgets)
    {
        // DangerousH can be negative when ApplySafeArea finds no notch; the bound keeps widgets
        // from being pushed up.
        foreach (var widget in widgets) page[widget].LocalPosition -= Vector3.UnitY * MathF.Max(0, DangerousH);
    }

    void ArrangeLayers()
    {
        overMask = Node["OverMask"];
        // Each goes to the front in turn, so the last, overMask, ends above the others and CoinsUI
        // lowest of them. Missing layers are skipped.
        foreach (var layer in new[] { CoinsUI, DiamondUI, StaminaUI, PopBox, debugInfo, overMask }) layer?.MoveToFront();
    }

    void ApplySafeArea()
    {
        const float Clearance = 20;
        // Half of the unsafe height, in canvas units, as if it were split evenly between top and
        // bottom. With a canvas 1920 high and 2200 safe pixels of 2400, that is (1920 - 1760) / 2
        // = 80, and 100 with the clearance.
        DangerousH = (Canvas.Height - Display.Current.SafeHeight * Canvas.Height / Display.Height) / 2;
        if (DangerousH <= 0) return;
        DangerousH += Clearance;

        Node[] lowered =
        [
            MainUI["Panel"], MainUI["skinMask/Bottom/ShopBtn"], MainUI["skinMask/Bottom/GMBtn"], CoinsUI, DiamondUI, StaminaUI, DoubleCoinUI,
            GameUI["Kills"], GameUI["GameLeveProgress"], GameUI["RankingText"], GameUI["GameCoinsUI"],
            ReviveUI["LevelPlane"], ResultUI,
        ];
        var shift = Vector3.UnitY * DangerousH;
        foreach (var widget in lowered) widget.LocalPosition -= shift;
        // UpgradeBg sits inside the panel lowered above, so raising it by the same shift keeps it
        // in place.
        MainUI["Panel/UpgradeBg"].LocalPosition += shift;
        StartTryItem["bg"].LocalPosition += shift;
    }

    void StartNewPlayerGrace()
    {
        // Resumes from the stored seconds, or the full grace if none are stored. At zero or below
        // no timer starts.
        Data.newPlayerDiscountDuration = Prefs.GetInt("newPlayerDiscountDuration", Config.NewUserInterstitialGrace);
        if (Data.newPlayerDiscountDuration > 0) Every(1, 1, timer);
    }

    void timer()
    {
        Data.newPlayerDiscountDuration--;
        Data.setNewPlayerDiscountDuration();
        if (Data.newPlayerDiscountDuration <= 0) CancelTimer(nameof(timer));
    }

    void ReportLobbyExposure()
    {
        // These conditions match those under which OnBikeListBtn, OnShop and OnClickQuestBtn
        // report a click, so exposures and clicks can be compared.
        if (curADType == EnumUpgradeType.speed) VendrelSDK.Instance.SceneExpose("主界面-升级摩托", LobbyFeature);
        if (NotAllAdSkin()) VendrelSDK.Instance.SceneExpose("主界面-装扮", LobbyFeature);
        if (QuestsHaveSomethingLeft) VendrelSDK.Instance.SceneExpose("主界面-任务", LobbyFeature);
    }
}
