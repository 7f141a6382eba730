/*
 * Owns the race's state and the one shared director that other code reaches through instance.
 * OnCreate claims that place and subscribes the event handlers, and OnFirstFrame loads the player
 * data and sets up the riders. GameStart then sets play going, MakeMistake pauses it and leads to
 * the revive page, and ForRevive resumes it. ResetGame clears up and builds the next track for the
 * lobby. OnFrame ranks the field and samples the frame rate according to gameState.
 */
namespace Rollcrest.Game;

/// <summary>The race director: carries a race from its start through crash, revive and finish, and back to the lobby.</summary>
public partial class GameManager : Component
{
    public PlayerData? playerData;

    const float RideHeight = 0.72f;
    const float RevivePageDelay = 1.5f;
    const float QuickEndRunIn = 20;

    public static GameManager instance = null!;

    public Template GDPRSettingPrefab = null!, GDPRPrefab = null!;

    public CompetitionRecord CompeRecord = new();
    public int CurrentPlayTimes;
    public bool isDeathByRainBow;
    /// <summary>
    /// Set through EnableMagnet, so that the flag and the visible effect change together.
    /// </summary>
    public bool useMagnet;
    public bool useDoubleCoin;
    public bool preIsRainBow;
    public bool IsMainPageOpened = true;

    public GameState gameState
    {
        get;
        set
        {
            // Each change is also written to Prefs, then read back from there for the log.
            field = value;
            Prefs.SetInt("FGameState", (int)value);
            EngineLog.Info($"_gameState = {Prefs.GetInt("FGameState")}");
        }
    }

    public Node player => Player.Node;

    /// <summary>
    /// These shorthands look up the singleton at each use and keep no copy, so they follow an
    /// instance that is replaced.
    /// </summary>
    static PlayerController Player => PlayerController.instance;
    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static UIManager Ui => UIManager.Instance;
    static bool IsGuideRace => Data.isNoviceGuide == 1;
    static bool IsRewardRace => LevelManager.instance.isRewardLevel();
    /// <summary>
    /// Also checks that the debug panel exists, so callers may use DebugInfo.Instance once this is
    /// true.
    /// </summary>
    static bool ShowsDebugInfo => !DebugConfig.instance.CloseDebug && DebugInfo.Instance.Exists();

    protected override void OnCreate()
    {
        // A second director removes itself and returns before subscribing, otherwise each event
        // would be handled twice.
        if (instance.Exists() && instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        instance = this;
        Node.SurvivesSceneLoads = true;
        eventData = new EventData();
        gameState = GameState.none;
        EventManager.Instance.CompleteGame.Add(OnCompleteToChangePlayerValue);
        EventManager.Instance.LookAD.Add(OnLookADToChangePlayerValue);
        EventManager.Instance.UIPopBoxOpened.Add(LogPopBoxOpened);
    }

    protected override void OnFirstFrame()
    {
        InitGame();
        Ui.DynamicTranslate();
    }

    protected override void OnFrame()
    {
        // Ranking also runs before the start and during a pause; it stops at the end, and the
        // guide race has none.
        if (gameState != GameState.end && !IsGuideRace) RankField();
        if (gameState == GameState.playing) SampleFrameRate();
        if (ShowsDebugInfo) ShowDebugInfo();
    }

    void InitGame()
    {
        playerData = Utility.LoadPlayerData();
        // The riders must be in AIList before the rank is worked out, since the rank is counted
        // from that list.
        InitAIs();
        UpdatePlayerRankInfo();
        CurrentPlayTimes = 0;
        ReportLaunch();
        checkAI();
        Player.OnLevelInit();
        ResetRecord();
    }

    public void GameStart()
    {
        isDeathByRainBow = false;
        IsMainPageOpened = false;
        ResetRecord();
        Player.setDethFalse(true);
        Player.setTrail();
        TutEnd["Win/coinGroup"].Active = false;
        // For testing, drops the player 20 units before the finish: on a track of 1000, at 980.
        if (DebugConfig.instance.QuickEnd) player.Teleport(player.Position with { Z = LevelManager.totalLength - QuickEndRunIn });
        StartFrameRateReport();
        Display.Current.HoldCollections();
        // Set before the riders are told to run, once the player and the record are ready.
        gameState = GameState.playing;
        SetAllAIState(AIState.run);
        Data.SetPlayTimesAdd();
        SDKTool.Instance.ResetPlayedVideo();
        CurrentPlayTimes++;
        Player.dust?.Active = true;
        passAwayPos.Clear();
    }

    public void MakeMistake()
    {
        // Play and riders stop at once, while the revive page waits 1.5 seconds. A first death by
        // jumping shows the guide straight away instead.
        gameState = GameState.pause;
        SetAllAIState(AIState.pause);
        if (Player.DeathType == EnumDeathType.jump && !Data.IsHasFirstJumpDead) Ui.showUserGuide01();
        else After(RevivePageDelay, showReviveUI);
    }

    public void showReviveUI() => Ui.ShowReviveUI();

    /// <summary>Puts the bike back on the centre line, with a short run-up when a ramp lies just ahead.</summary>
    public void ForRevive()
    {
        // The spot is worked out from the crash position, so it has to be read before the teleport
        // overwrites it.
        PutPlayerAt(ReviveSpot(player.Position.Z));
        Player.setDethFalse(false);
        Player.setTrail();
        Player.SetReviveReward();
        // Play resumes only after the bike stands at its new spot and is no longer dead.
        gameState = GameState.playing;
        SetAllAIState(AIState.cancelPause);
    }

    /// <summary>Lays the next track while the lobby comes back.</summary>
    public void ResetGame()
    {
        Ui.Node.Find("RainbowTutMask(Clone)")?.Destroy();
        // Counts down one per reset; while it is above zero, the field may not catch up with a
        // leading player.
        if (Data.NewSuitTimes > 0) Data.NewSuitTimes--;
        EnableMagnet(false);
        PutPlayerAt(0);
        Player.setDethFalse(true);
        PlayerRank = AIList.Count;
        // The old track is cleared before Init builds on the road, and the record is reset after
        // both because it notes whether the new track has a rainbow.
        LevelManager.instance.ResetLevel();
        LevelManager.instance.Init(false);
        ResetRecord();
        CompeRecord.resetVideoAndBuff();
        Ui.hideJumpGuide();
        UnvisibleFrontDistance = 100;
        passAwayPos.Clear();
    }

    public void EnableMagnet(bool on)
    {
        useMagnet = on;
        Player.MagnetEffect.Active = on;
    }

    /// <summary>The unlimited magnet asks for more frames than an int can count.</summary>
    public void EnableMagnet(int seconds)
    {
        // Multiplies as long and caps at int.MaxValue, because an int product could wrap to a
        // negative clock. At 50 ticks a second, 10 seconds gives 500.
        Player.MagnetClock = int.CreateSaturating((long)seconds * Time.TicksPerSecond);
        EnableMagnet(true);
    }

    void PutPlayerAt(float z)
    {
        player.Teleport(new(0, RideHeight, z));
        // Clears whatever tilt or spin the bike had, so it stands upright and faces along the
        // track.
        player.Rotation = Quaternion.Identity;
    }

    /// <summary>The track is built before its race begins, so what the record says of the track must outlive a reset.</summary>
    void ResetRecord()
    {
        CompeRecord.Reset();
        CompeRecord.isRainbowLevel = LevelManager.instance.RainBowIns.Exists();
    }
}
