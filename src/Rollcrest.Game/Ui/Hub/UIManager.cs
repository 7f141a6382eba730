/*
 * Publishes the one instance through which other code reaches the interface, and ties that
 * interface to the game's events. On creation it sets that instance, finds the main camera, spawns
 * the debug panel if allowed, subscribes its handlers and then spawns the pop box. The static
 * shortcuts to data, config and events serve the other parts of the class as well.
 */
namespace Rollcrest.Game;

/// <summary>The root of the interface: lobby, wallet, race start and everything shown from a race until the lobby is back.</summary>
public partial class UIManager : Component
{
    /// <summary>What the publisher's records call the lobby.</summary>
    public const string LobbyFeature = "主界面";

    static UIManager m_Instance = null!;

    public Node MainUI = null!, CoinsUI = null!, DiamondUI = null!, StaminaUI = null!, DoubleCoinUI = null!;
    public Node LevelPlane = null!, StartText = null!, subText = null!;
    public MainUIButton QuestBtn = null!;
    public Template PopBoxPrefab = null!, DebugInfoPrefab = null!, TutPrefab = null!;
    public Template AdCountDown = null!;

    public Camera? MainCamera;
    public Node? PopBox, debugInfo, tut;
    public Node overMask = null!;
    public bool doneStageZero;
    public bool isShowSetting;

    public static UIManager Instance => m_Instance;

    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static EventManager Events => EventManager.Instance;
    /// <summary>
    /// Only the value 1 counts as the novice guide running.
    /// </summary>
    static bool IsNovice => Data.isNoviceGuide == 1;

    /// <summary>
    /// Looked up at each read, and null when there is no camera or the camera's node carries no
    /// speaker.
    /// </summary>
    Speaker? MainSpeaker => MainCamera?.Node.TryGet<Speaker>();

    protected override void OnCreate()
    {
        m_Instance = this;
        MainCamera = Camera.Main;
        // Both must agree: the debug config has not closed debugging, and the player's data opens
        // it.
        if (!DebugConfig.instance.CloseDebug && Data.IsOpenGM) debugInfo = DebugInfoPrefab.Spawn(Node);
        SetUIEventListener();
        PopBox = PopBoxPrefab.Spawn(Node);
        Events.DailyRefresh.Add(DailyRefresh);
    }

    void SetUIEventListener()
    {
        Events.UISignOpenPage.Add(OpenSigePage);
        Events.UIQuestPageClosed.Add(QuestPageClosed);
        Events.UISignClosePage.Add(CloseSignPage);
        Events.UIOpenActivityList.Add(OpenActivityList);
        Events.UIOpenTLActivityPage.Add(OpenTLActivityPage);
        Events.ShowQuestTipsEffect.Add(QuestBtn.ShowTipsEffect);
        Events.HideQuestTipsEffect.Add(QuestBtn.HideTipsEffect);
        Events.UIOpenShopPage.Add(OpenShopPage);
        QuestBtn.Node.OnClick(OnClickQuestBtn);
        Events.UIClicked.Add(UIClicked);
        Events.OpenLimitRewardPage.Add(OpenLimitRewardPage);
        Events.UIPopBoxOpened.Add(ForgetWaitingCopy);
    }
}
