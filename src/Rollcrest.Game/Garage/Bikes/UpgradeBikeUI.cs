/*
 * Puts the player on the bike of the level just reached as soon as the page appears, so closing it
 * without a video loses only the diamonds. The first frame looks up the level, which the offer,
 * the texts and the reward all read afterwards. Both ways out go through OnCloseBtn, and the
 * destruction of the page restores the map and raises BikeLevelChanged, on which BikeListUI
 * redraws itself.
 */
namespace Rollcrest.Game;

/// <summary>Hands over the bike of a new bike level, and offers that level's diamonds for a video.</summary>
public sealed class UpgradeBikeUI : OfferPage
{
    const string Placement = "bikeUpgradeReward", PageName = "摩托车升级弹窗";

    /// <summary>
    /// Set on the first frame; Offer reads its diamond count, so it cannot be used before that.
    /// </summary>
    bikeLevelEntity level = null!;

    Node Panel => Node["Panel"];
    AdOffer Offer => new(Placement, PageName, "摩托车升级获取钻石", "货币", "钻石", level.diamondRewardCount.ToText());

    public void OnGetDiamondBtn()
    {
        FEventSDK.LogClickEvent(Placement);
        // The stillWanted check ties the reward to the page still existing, since the callback
        // animates and closes the page's own nodes.
        Offer.PlayFor(() =>
        {
            Hub.CreateDiamondEffect(Panel["GetDiamondBtn"]);
            Hub.UpdateDiamondUI(level.diamondRewardCount);
            CurrencyLog.In(level.diamondRewardCount, "diamond", "摩托车升级界面");
            VendrelSDK.Instance.currencyObtainEvent(PageName, "多领10钻石", "ad", "1", "diamond", level.diamondRewardCount.ToText());
            OnCloseBtn(1);
        }, stillWanted: this.Exists);
    }

    /// <summary>
    /// A click of 0 is logged as a refusal; the reward path passes 1 so that a watched video is not
    /// counted as one.
    /// </summary>
    public void OnCloseBtn(int click)
    {
        if (click == 0) FEventSDK.LogClickEvent("bikeUpgradeNOTHX");
        Node.CloseAndDestroy(Panel);
    }

    protected override void OnFirstFrame()
    {
        FEventSDK.LogLoadAdViewEvent(Placement);
        // Both lookups must succeed: a level or bike missing from the tables stops the page here.
        level = Data.GetbikeLevelById(Data.CurrentBikeLevel)!;
        var bike = Data.GetItemById(level.bikeID)!;
        ArtEnvironmentController.instance.ShopColorSet();
        Data.CurrentUseBikeId = bike.itemID;
        Data.AddSkin(bike.itemID);
        // The cards drawn before the handover show the old bike's speed.
        Hub.RefreshUpgradeBtnState();

        Panel.Get<Label>("MiddlePanel/BikeNameText").Text =
            $"<color=#FF922D>{Texts.Format("bikes.named", Texts.Get(bike.itemName))}</color>{BikeListUI.UpgradedSpeed(level)}";
        Panel.Get<Label>("GetDiamondBtn/diamondText").Text = "+" + level.diamondRewardCount.ToText();
        Offer.Expose();
        Panel.Get<Showcase>("ShowModel").Show(bike);

        (string Part, float Delay)[] entries =
            [("TopPanel", 0.5f), ("ShowModel", 0.8f), ("MiddlePanel/BikeNameText", 1), ("MiddlePanel/LightParent", 1), ("GetNow", 1.7f), ("GetDiamondBtn", 1.7f)];
        foreach (var (part, delay) in entries) Hub.UIScalingEffect(Panel[part], delay, true);
        GameManager.instance.ShortVibrationTwoTimes();
        if (Data.SoundSwitch == 1) Node.Get<Speaker>().Play();
    }

    protected override void OnDestroy()
    {
        // Runs however the page is closed, after the new bike has been put in use, so the avatar
        // is dressed for it.
        LeaveShowroom();
        Hub.RefreshUpgradeBtnState();
        EventManager.Instance.BikeLevelChanged.Raise();
    }
}
