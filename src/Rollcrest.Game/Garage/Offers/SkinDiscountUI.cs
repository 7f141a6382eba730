/*
 * Shows one of two configured skins, picked by IsReceive: the one on sale, or the next one with a
 * hint on how to get it. The sale side runs a countdown that closes the page at the end date, and
 * gives diamonds once for a video, remembered in TodayIsGetGift. IsReceive must be set before the
 * first frame, which chooses the side. Both shop buttons close the page at once, while Close stops
 * the timer and plays the page out.
 */
namespace Rollcrest.Game;

/// <summary>Advertises the skin that is on sale, with a daily gift of diamonds towards it.</summary>
public sealed class SkinDiscountUI : OfferPage
{
    /// <summary>Presents the next skin instead of the sale.</summary>
    public bool IsReceive;

    public Showcase ShowModel = null!;
    public SuitObject SuitInfo = null!;

    /// <summary>
    /// Static, so the reward callback can still read it after the page is gone.
    /// </summary>
    static AdOffer Gift => new("dicountADdiamond", "打折活动", "新人每日礼包", "货币", "钻石", Config.ad_diamondReward.ToText());

    Node Panel => Node["Panel"];
    Node Sale => Panel["ActivityPage"];

    protected override void OnFirstFrame()
    {
        Panel.PopIn();
        (Panel["NextPage"].Active, Sale.Active) = (IsReceive, !IsReceive);
        // A skin that the table lacks leaves the page open with neither its texts nor its
        // countdown started.
        if (Data.GetItemById(IsReceive ? Config.discount_Id2 : Config.discount_Id1) is not { } skin) return;
        Panel["SkinNameText"].ShowItem(skin);
        ShowModel.Show(skin);
        if (IsReceive) ShowNextSkin(skin);
        else ShowSale(skin);
    }

    public void OnClickBtn(Node obj)
    {
        // Buttons are told apart by node name, so renaming one in the layout disconnects it here;
        // unknown names are ignored.
        switch (obj.Name)
        {
            case "ShoopBuyBtn": GoToShop(Config.discount_Id1, "SkinDiscount_xjrToShop"); break;
            case "GotoShopBtn": GoToShop(Config.discount_Id2, "SkinDiscount_xjcToShop"); break;
            case "WatchGetBtn": RewardVideoComplete(); break;
            case "CloseBtn": Close(); break;
        }
    }

    void ShowNextSkin(ItemEntity skin)
    {
        SuitInfo.OnShopSelectChange(skin);
        // A null text hides the hint: the skin is already owned, or its reward type has no
        // wording. A skin that costs 5 videos, with 2 watched, asks for 3 more.
        var (how, text) = (Panel["NextPage/HowText"], HowToGet(skin));
        how.Active = text is not null;
        how.Label().Text = text ?? "";
    }

    /// <summary>What the garage asks for the skin, since the garage button alone does not say.</summary>
    static string? HowToGet(ItemEntity skin) => Data.HaveSkinList.Contains(skin.itemID) ? null : skin.itemRewardType switch
    {
        itemRewardType.ad or itemRewardType.fa_activity => Texts.Format("garage.videosX", Math.Max(0, skin.itemBuyPrice - Data.GetSkinProgress(skin.itemID))),
        itemRewardType.stage => Texts.Format("StageX", skin.itemBuyPrice),
        itemRewardType.signup => Texts.Format("SignX", skin.itemBuyPrice),
        _ => null,
    };

    void ShowSale(ItemEntity skin)
    {
        FEventSDK.LogEvent("SkinDiscount_Open");
        Sale["DesenoDiscount/DiscountRateText"].Label().Text = Percent.Of(Config.discount_Rate);
        Sale["ShoopBuyBtn/PriceText"].Label().Text = skin.itemBuyPrice.ToText();
        // The cast drops the fraction: a price of 99 at a rate of 0.6 gives 59.4 and shows 59.
        Sale["ShoopBuyBtn/DPriceText"].Label().Text = ((int)(skin.itemBuyPrice * Config.discount_Rate)).ToText();
        Sale["WatchGetBtn/PriceText"].Label().Text = "+" + Config.ad_diamondReward;
        // Keeps ticking until Close cancels it, so the end date is noticed while the page is open.
        Every(0, 1, ActivityCountdown);
        Gift.Expose();
        ShowGift();
    }

    /// <summary>
    /// 0 shows the video button and 1 the sign that the gift was taken; any other value hides both.
    /// </summary>
    void ShowGift() => (Sale["WatchGetBtn"].Active, Sale["WatchGetEdBtn"].Active) = (Data.TodayIsGetGift == 0, Data.TodayIsGetGift == 1);

    void ActivityCountdown()
    {
        Sale["DesenoText"].Label().Text = $"{Texts.Get("discount")}（{Countdown.Until(Data.DiscountActivityEDate)}）";
        if (Utility.GetNowTime() < Data.DiscountActivityEDate) return;
        // Taps are blocked before the closing motion starts, so a late one cannot buy or watch on
        // a sale that has ended.
        Node.GuardLateTaps(PageMotion.Seconds);
        Close();
    }

    void RewardVideoComplete()
    {
        FEventSDK.LogADEvent(Gift.Placement);
        // Diamonds, logs and the daily mark come first and use nothing of the page, so the player
        // is paid even if the sale closed it meanwhile.
        Watch(Gift, () =>
        {
            Hub.UpdateDiamondUI(Config.ad_diamondReward);
            CurrencyLog.In(Config.ad_diamondReward, "diamond", "打折皮肤钻石收入");
            VendrelSDK.Instance.currencyObtainEvent("打折活动弹窗", Gift.SubScene, "ad", "1", "diamond", Gift.RewardNum);
            FEventSDK.LogEvent("SkinDiscount_GetGift");
            FEventSDK.LogADCompletedEvent(Gift.Placement);
            // The assignment inside the call keeps the value in memory and the saved one equal.
            Prefs.SetInt(nameof(Data.TodayIsGetGift), Data.TodayIsGetGift = 1);
            // The sale may have ended while the video played.
            if (!this.Exists()) return;
            Hub.CreateDiamondEffect(Sale["WatchGetBtn"]);
            ShowGift();
        });
    }

    void GoToShop(int itemId, string eventName)
    {
        // Both ways of leaving the page make this call, so the hub can bring its sale entrance up
        // to date.
        Hub.OnShowDesenoDiscount();
        Hub.GoToShop(itemId);
        FEventSDK.LogEvent(eventName);
        Node.CloseAtOnce();
    }

    void Close()
    {
        // Stopped first, or a further tick past the end date would call Close again while the page
        // is closing.
        CancelTimers();
        Node.CloseAndDestroy(Panel);
        Hub.OnShowDesenoDiscount();
    }
}
