/*
 * Gathers the game's notifications as one typed signal per event, reached through a static
 * instance. The type argument is the payload a listener receives, and a plain Signal carries none.
 * The signals are built with the object, before OnCreate publishes it, so whoever can see Instance
 * finds them all ready.
 */
namespace Rollcrest.Game;

/// <summary>The one publish and subscribe hub. It must come to life before anything else in the main scene.</summary>
public sealed class EventManager : Component
{
    /// <summary>
    /// Null until OnCreate has run, so anything touching a signal earlier fails with a null
    /// reference.
    /// </summary>
    public static EventManager Instance = null!;

    /// <summary>
    /// Readonly like the other signals, so a subscriber's signal can't be swapped for a new one
    /// behind its back.
    /// </summary>
    public readonly Signal<EnumPopBoxType> UIOpenPopBox = new();
    public readonly Signal<EnumPopBoxType> UIClosePopBox = new();
    public readonly Signal<EnumPopBoxType> UIPopBoxOpened = new();
    public readonly Signal<EnumPopBoxType> UIPopBoxClosed = new();
    public readonly Signal<EnumRedPointTipsType> UIShowRedPointTips = new();
    public readonly Signal<EnumRedPointTipsType> UIHideRedPointTips = new();
    /// <summary>
    /// Carries a delegate rather than data, so a listener receives code it can call.
    /// </summary>
    public readonly Signal<Action> CheckQuest = new();
    public readonly Signal DailyRefresh = new();
    public readonly Signal UISignOpenPage = new();
    public readonly Signal UISignClosePage = new();
    public readonly Signal UISignReward = new();
    public readonly Signal UISignDoubleReward = new();
    public readonly Signal UIDailyQuestPageClosed = new();
    public readonly Signal UIOpenQuestPageBtn = new();
    public readonly Signal UICloseQuesPageBtn = new();
    public readonly Signal UIRefreshQuestPage = new();
    public readonly Signal<int> UIOpenShopPage = new();
    public readonly Signal UIOpenTLActivityPage = new();
    public readonly Signal UICloseTLActivityPage = new();
    public readonly Signal UIRefreshTLActivityPage = new();
    public readonly Signal UIAfterGetRewardTLActivity = new();
    public readonly Signal CompleteOneSTwoLevel = new();
    public readonly Signal UIReturnMainCheckTLAPop = new();
    public readonly Signal TLActivityConfirmItem = new();
    public readonly Signal<int> TLActivityGotoShop = new();
    public readonly Signal TimerSecond = new();
    public readonly Signal TimerDaily = new();
    public readonly Signal<CompetitionRecord> CompleteGame = new();
    public readonly Signal<int> BuyItem = new();
    public readonly Signal LookAD = new();
    public readonly Signal ShowQuestTipsEffect = new();
    public readonly Signal HideQuestTipsEffect = new();
    public readonly Signal UIQuestPageClosed = new();
    public readonly Signal BikeLevelChanged = new();
    public readonly Signal UpgradeBikeSuccessed = new();
    /// <summary>
    /// The payload holds the leftover flip angle within 0..180 and the fuel after landing.
    /// </summary>
    public readonly Signal<LandInfo> PlayerLanded = new();
    public readonly Signal PlayerDashStoped = new();
    public readonly Signal<UIClickType> UIClicked = new();
    /// <summary>
    /// UIEffectType names no values, so a listener can tell effects apart only by number.
    /// </summary>
    public readonly Signal<UIEffectType> UIEffectEnded = new();
    public readonly Signal StaminaChanged = new();
    public readonly Signal GoldChanged = new();
    public readonly Signal DiamondChanged = new();
    public readonly Signal<QuestRewardBoxEntity> UIGetQuestBox = new();
    public readonly Signal ActivityStateChanged = new();
    public readonly Signal<ActivityShowInfo> GotoActivity = new();
    /// <summary>
    /// Passes a whole list of entries, where GotoActivity passes a single one.
    /// </summary>
    public readonly Signal<List<ActivityShowInfo>> UIOpenActivityList = new();
    public readonly Signal OpenLimitRewardPage = new();
    public readonly Signal ADStateChange = new();
    /// <summary>
    /// Carries a bool, unlike ADStateChange, which tells listeners only that something happened.
    /// </summary>
    public readonly Signal<bool> ADEvent = new();

    /// <summary>
    /// Assigns without a check, so the manager created last wins; GameConfig instead keeps an
    /// instance that still exists.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
