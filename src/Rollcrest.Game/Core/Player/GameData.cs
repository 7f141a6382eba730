/*
 * Ties the player's state to the component lifecycle. Creation publishes the instance and loads
 * the data, the first frame starts the repeating save and the crash reports, and each frame then
 * saves what is due and matches the music to its setting. RefreshSystem reads and writes the last
 * daily refresh through the instance, so it must be set before that component's first check.
 */
namespace Rollcrest.Game;

/// <summary>The player's whole state and the tables it refers to.</summary>
public sealed partial class GameData : Component
{
    const float SecondsBetweenSaves = 2;
    const int HiddenFestivalType = 3;

    public static GameData m_Instance = null!;

    /// <summary>Left here by the loader; its tables replace the built-in ones.</summary>
    public static TableBundle? AssetBundleData;

    public static GameData Instance => m_Instance;

    protected override void OnCreate()
    {
        audioSource = Camera.Main?.Node.TryGet<Speaker>();
        m_Instance = this;
        InitPlayerData();
        IsOpenGM = KpInterface.IsOpenGM();
        EventManager.Instance.CompleteGame.Add(AIConfigChange);
    }

    protected override void OnFirstFrame()
    {
        FitOfferEnds();
        Every(0, SecondsBetweenSaves, SaveData);
        SetLanguage();
        CrashReporter.Start(KpInterface.TargetChannel, App.Setting("crashAppId"));
        HideSecondFestivalPage();
    }

    protected override void OnFrame()
    {
        SaveIfDue();
        updateGameDate();
        AnswerDeveloperKeys();
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus saves at once instead of leaving up to two seconds of progress to the
        // repeating save.
        if (!focused && isSaveData) SaveData();
    }

    public void SetLanguage()
    {
        Texts.Language = CurrentLanguage;
        SDKTool.Instance.saveTime(StaminaSystem.Instance.CurStaminaAmount);
    }

    void HideSecondFestivalPage()
    {
        // Only a switch of 0 with at least three entries goes on; the first row whose itemId is 0
        // then gets type 3.
        if (GameConfig.instance.FestivalPage2Switch != 0 || FestivaIActivity.Entities.Count < 3) return;
        FestivaIActivity.Entities.Find(row => row.itemId == 0)?.type = HiddenFestivalType;
    }

    /// <summary>Keeps the music in line with its setting, except while an advert has silenced it.</summary>
    void updateGameDate()
    {
        if (!audioSource.Exists() || !Prefs.Has(nameof(MusicSwitch)) || KpInterface.isAdPlaying) return;
        if (audioSource.Enabled == (MusicSwitch == 1)) return;
        audioSource.Enabled = MusicSwitch == 1;
        EngineLog.Info($"audioSource.enabled {audioSource.Enabled}");
    }
}
