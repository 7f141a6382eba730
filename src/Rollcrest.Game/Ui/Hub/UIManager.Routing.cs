/*
 * Carries taps in the lobby to the pages they open or close. Most pages are boxes, asked for by
 * raising UIOpenPopBox or UIClosePopBox with their type, so this code holds no reference to them.
 * The garage, bike list, suit activity and game master's page are instead spawned from templates
 * under this node. The garage is kept in ShopUI and reused: a press may build it hidden through
 * ReadyShop, and the tap then shows it through GoToShop.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Template ShopUIPrefab = null!, BikeListUIPrefab = null!, GMUIPrefab = null!, SuitActivityUIPrefab = null!;
    public ShopUI? ShopUI;
    public List<ActivityShowInfo> ActivityShowInfos = [];
    public bool isQuestPageOpened, IsOpenSuitFromButton;

    /// <summary>
    /// True while a quest is unfinished, a box reward is unclaimed or a refresh is left. It decides
    /// whether the quest button is reported as exposed or clicked, not whether the page opens.
    /// </summary>
    static bool QuestsHaveSomethingLeft =>
        !QuestManager.Instance.IsAllQuestCompleted() || QuestManager.Instance.CanGetBoxReward || QuestManager.Instance.CurRefreshTimes > 0;

    /// <summary>
    /// Closes the page that a close button names; a type without a case here does nothing.
    /// </summary>
    public void UIClicked(UIClickType type)
    {
        switch (type)
        {
            case UIClickType.closeQuest: CloseQuestPopBox(); break;
            case UIClickType.closeTLActivity: CloseTLActivityPage(); break;
            case UIClickType.closeActivityList: CloseActivityList(); break;
            case UIClickType.closeOption: CloseOptionPage(); break;
            case UIClickType.closeGetStamina: CloseGetStaminaPage(); break;
            case UIClickType.closeNotifyPage: CloseStaminaPushPage(); break;
            case UIClickType.closeLimitRewardPage: CloseLimitRewardPage(); break;
        }
    }

    public void OpenQuestPopBox() => Events.UIOpenPopBox.Raise(EnumPopBoxType.quest);
    public void CloseQuestPopBox() => Events.UIClosePopBox.Raise(EnumPopBoxType.quest);
    public void CloseSignPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.sign);
    public void CloseActivityList() => Events.UIClosePopBox.Raise(EnumPopBoxType.activity);
    public void OpenTLActivityPage() => Events.UIOpenPopBox.Raise(EnumPopBoxType.tlactivity);
    public void CloseTLActivityPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.tlactivity);
    public void CloseGetStaminaPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.getStamina);
    public void OpenNotifyPage() => Events.UIOpenPopBox.Raise(EnumPopBoxType.notify);
    public void CloseStaminaPushPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.notify);
    public void CloseOptionPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.setting);
    public void OpenLimitRewardPage() => Events.UIOpenPopBox.Raise(EnumPopBoxType.limitReward);
    public void CloseLimitRewardPage() => Events.UIClosePopBox.Raise(EnumPopBoxType.limitReward);
    /// <summary>
    /// Does nothing when there is no PopBox.
    /// </summary>
    public void OpenPopBox() => PopBox?.Active = true;
    public void ClosePopBox() => PopBox?.Active = false;

    public void OpenActivityList(List<ActivityShowInfo> activityShowInfos)
    {
        // Stored before the event is raised, so that whatever answers the event can already read
        // the new list.
        ActivityShowInfos = activityShowInfos;
        Events.UIOpenPopBox.Raise(EnumPopBoxType.activity);
    }

    public void OnClickQuestBtn()
    {
        if (QuestsHaveSomethingLeft) VendrelSDK.Instance.SceneClick(LobbyFeature, "主界面-任务");
        OpenQuestPopBox();
        FEventSDK.LogClickEvent("mainQuestBtn");
    }

    /// <summary>
    /// The flag picks between two ways out and is cleared in both, so the next close starts from
    /// the ordinary one unless it is set again.
    /// </summary>
    public void QuestPageClosed()
    {
        // Only the way back to the lobby would ever lift the cover again, or bring back a counter that the page's rewards put away.
        if (isQuestPageOpened) overMask.Active = true;
        else if (MainUI.Active) ShowCounters(Data.isShowGameUI);
        isQuestPageOpened = false;
    }

    public void OnClickSignBtn()
    {
        Events.UISignOpenPage.Raise();
        // The marks go out on the tap, whether or not the player then signs in;
        // RefreshSignIconStatus lights them again if signing is still due.
        sign_icon_tips.Active = sign_icon_tips_circle.Active = false;
    }

    public void OpenSigePage()
    {
        if (IsCanSign()) VendrelSDK.Instance.SceneClick(LobbyFeature, "主界面-签到");
        FEventSDK.LogClickEvent("mainSignBtn");
        Events.UIOpenPopBox.Raise(EnumPopBoxType.sign);
    }

    public void OnSeting()
    {
        FEventSDK.LogClickEvent("setting");
        GameManager.instance.ShortVibration();
        Events.UIOpenPopBox.Raise(EnumPopBoxType.setting);
    }

    public void OnClickExchangeGoldBtn()
    {
        FEventSDK.LogClickEvent("exchange");
        Events.UIOpenPopBox.Raise(EnumPopBoxType.exchangeGold);
    }

    public void OnShop()
    {
        if (NotAllAdSkin()) VendrelSDK.Instance.SceneClick(LobbyFeature, "主界面-装扮");
        GoToShop(Data.CurrentUseRiderId);
        FEventSDK.LogClickEvent("shop");
        SDKTool.Instance.AttributionEvent("", "");
        SDKTool.Instance.TrackingSetEvent("event_2");
    }

    /// <summary>
    /// Shows the garage on the given item, building it if a press has not done so already. The item
    /// is set before the node is made active, so a garage kept hidden never shows with the item of
    /// its last visit.
    /// </summary>
    public void GoToShop(int lockItemId)
    {
        if (!ShopUI.Exists()) ShopUI = ShopUIPrefab.Spawn(Node).Get<ShopUI>();
        ShopUI.LockItemId = lockItemId;
        ShopUI.Node.Active = true;
    }

    /// <summary>A finger is down on the lobby's garage button, which opens on the rider worn.</summary>
    public void OnShopPressed() => ReadyShop(Data.CurrentUseRiderId);

    /// <summary>A finger is down on the garage button that the tutorial points at.</summary>
    public void OnShopSkinTestPressed() => ReadyShop(0);

    /// <summary>See <see cref="ShopUI.ReadyToShow"/>. A garage built so is kept, as one opened is.</summary>
    void ReadyShop(int lockItemId)
    {
        if (!ShopUI.Exists())
        {
            var garage = ShopUIPrefab.Build();
            // Made inactive before it joins the tree, so that a finger merely resting on the
            // button does not bring the garage up. GoToShop finds it in ShopUI and activates it.
            garage.Active = false;
            garage.SetParent(Node);
            ShopUI = garage.Get<ShopUI>();
        }
        ShopUI.ReadyToShow(lockItemId);
    }

    public void OpenShopPage(int lockID)
    {
        CancelTimer(nameof(TimingRefreshUpgradeBtnState));
        GoToShop(lockID);
    }

    public void OnBikeListBtn()
    {
        FEventSDK.LogClickEvent("OpenbikeList");
        if (curADType == EnumUpgradeType.speed) VendrelSDK.Instance.SceneClick(LobbyFeature, "主界面-升级摩托");
        // Placed just after the lobby among its siblings, so it covers the lobby yet stays behind
        // the layers that ArrangeLayers moved to the front.
        BikeListUIPrefab.Spawn(Node).SiblingIndex = MainUI.SiblingIndex + 1;
    }

    public void OnGMBtn() => GMUIPrefab.Spawn(Node);

    public void OpenSuitActivityUI()
    {
        // Set before the spawn, so that the page can read it from its first moment.
        IsOpenSuitFromButton = true;
        SuitActivityUIPrefab.Spawn(Node);
    }

    /// <summary>
    /// The panel alone decides, and the rest take its new value: with the panel showing and the
    /// stamina bar already hidden, a tap hides them all, and the next tap shows them all, the
    /// stamina bar included.
    /// </summary>
    public void OnUIHideBtn() =>
        StartText.Active = CoinsUI.Active = DiamondUI.Active = StaminaUI.Active = MainUI["Panel"].Active = !MainUI["Panel"].Active;

    /// <summary>
    /// Switches the lobby's parts while MainUI itself stays active, which the trial offer relies on
    /// when it passes false.
    /// </summary>
    public void ToggleSubUI(bool v) =>
        StartText.Active = MainUI["Panel/Bottom"].Active = MainUI["Panel/NameInputField"].Active = MainUI["Panel/UpgradeBg"].Active = v;

    public void ShowSkinTest() => PointAtGarage(true);

    public void OnShopSkinTest()
    {
        // The same item 0 that OnShopSkinTestPressed made ready, so the tap shows what the press
        // prepared.
        GoToShop(0);
        PointAtGarage(false);
    }

    /// <summary>
    /// Swaps the start button for the mask that points at the garage, or back. While the start
    /// button is off IsLobbyBare cannot hold, so pages waiting in line stay there until the
    /// pointing ends.
    /// </summary>
    void PointAtGarage(bool pointing)
    {
        MainUI["StartBtn"].Active = StartText.Active = !pointing;
        MainUI["skinMask"].Active = pointing;
    }
}
