/*
 * Keeps the selected item, its title, the preview stage and the action button in step. A tap
 * enters at OnItemSkin, which selects the item, wears or lends it if the player may use it, and
 * then refreshes the grid. That refresh ends in ShowButtons, where PrepareButton picks the way the
 * item can be obtained. A sale also starts a countdown, which lasts as long as its button is the
 * one shown.
 */
namespace Rollcrest.Game;

public sealed partial class ShopUI
{
    static readonly string[] ActionButtons =
        ["StartGaneBtn", "BuySkinBtn", "DesenoDiscount", "AdSkinBtn", "HintSkinText", "SignSkinBtn", "ActivitySkinBtn", "UnlockSkinBtn"];

    public Sprite coinButton = null!, diamondButton = null!, greyButton = null!;

    /// <summary>The selected item. The action button always belongs to it.</summary>
    ItemEntity? itemEntity;

    public void OnJumpSignBtn() => EventManager.Instance.UIOpenPopBox.Raise(EnumPopBoxType.sign);

    public void OnJumpActivityBtn()
    {
        if (itemEntity?.itemRewardType == itemRewardType.fa_activity) Hub.OnFestivaIActivityPush();
        else if (itemEntity?.itemRewardType == itemRewardType.d_activity) Hub.OnDiscountActivePush(true);
    }

    /// <summary>
    /// With isRefresh true this is a tap. RefreshHintBikeList passes false for the locked item,
    /// because it is already refreshing and the lock has to survive until the page is picked.
    /// </summary>
    void OnItemSkin(ItemEntity item, bool isRefresh)
    {
        Select(item);
        Hub.UIScalingEffect(Node["TitlePanel"], 0, true);
        FEventSDK.LogEvent("selectItem", "itemID", item.itemID);
        // Must precede the refresh below: for a coin or diamond price, CanBeHad then turns false
        // and the hint dot goes out.
        if (isRefresh && ItemObjList[item.itemID]["icon_tips"].Active) Prefs.SetInt($"item_tips{item.itemID}", 1);

        if (IsOwned(item)) Data.WearItem(item.itemID);
        else if (IsUsable(item)) Data.Lend(item);
        else if (IsForVideos(item))
        {
            // Adds a starting count of 0 and leaves an existing one alone.
            Data.SkinProgressDictionary.TryAdd(item.itemID, 0);
            if (VideosMissing(item) > 0) VideoOffer(item).Expose();
        }
        SuitInfo.OnShopSelectChange(item);
        if (!isRefresh) return;
        // If the lock stayed, the refresh would select the locked item again in place of the one
        // just tapped.
        LockItemId = 0;
        RefreshHintBikeList();
    }

    /// <summary>
    /// Null clears the mark from every cell but leaves the title and the stage as they were.
    /// </summary>
    void Select(ItemEntity? item)
    {
        itemEntity = item;
        foreach (var (id, cell) in ItemObjList) cell["Selected"].Active = id == item?.itemID;
        if (item is null) return;
        ShowTitle(item);
        TabOf(item)!.Previewed = item.itemID;
        Preview(TabOf(item)!);
    }

    void ShowTitle(ItemEntity item)
    {
        Node.Get<Label>("TitlePanel/SkinNameText").Term = item.itemName;
        Node["TitlePanel"].ShowQuality(item);
    }

    /// <summary>
    /// Bike and rider share the stage, so both ids are set before either is shown. Other slots show
    /// their item alone, and an id with no item changes nothing more.
    /// </summary>
    void Preview(ShopTab tab)
    {
        (ShowModel.BikeId, ShowModel.RiderId) = (Tabs[0].Previewed, Riders.Previewed);
        if (tab.Slot is ItemType.bike or ItemType.rider) ShowModel.ShowRiderBesideBike(bikeArrives: tab.Slot == ItemType.bike);
        else if (Data.GetItemById(tab.Previewed) is { } item) ShowModel.Show(item);
    }

    /// <summary>
    /// At most one action button is lit: a usable item, or no selection, gives the start button,
    /// and a null name from PrepareButton lights none.
    /// </summary>
    void ShowButtons()
    {
        var shown = itemEntity is null || IsUsable(itemEntity) ? "StartGaneBtn" : PrepareButton(itemEntity);
        foreach (var name in ActionButtons) Node[name].Active = name == shown;
        if (shown != "DesenoDiscount") CancelTimer(nameof(ActivityCountdown));
    }

    /// <summary>Fills in the button by which an item is obtained, and returns its name.</summary>
    string? PrepareButton(ItemEntity item)
    {
        string Saying(string button, string term, float number)
        {
            Node[button].Label().Text = Texts.Format(term, number);
            return button;
        }

        // The order of the arms matters. A sale item is also a diamond item, so the sale comes
        // first; a festival item past its festival must meet the video arm before its own. A video
        // item priced at 3 with 1 watched asks for 2 more, and at 3 watched CanBeHad gives the
        // unlock button.
        return item.itemRewardType switch
        {
            _ when IsOnSale(item) => PrepareSale(item),
            itemRewardType.gold or itemRewardType.diamond => PreparePrice(item),
            itemRewardType.signup => Saying("SignSkinBtn", "SignX", item.itemBuyPrice),
            _ when CanBeHad(item) => "UnlockSkinBtn",
            _ when IsForVideos(item) => Saying("AdSkinBtn", "Watch3", VideosMissing(item)),
            itemRewardType.fa_activity => "ActivitySkinBtn",
            itemRewardType.stage => Saying("HintSkinText", "StageX", item.itemBuyPrice),

            // Bikes are handed over as speed upgrades raise the bike level.
            itemRewardType.d_activity when Data.GetbikeLevelByBikeID(item.itemID) is { } level => Saying("HintSkinText", "garage.bikeLevelX", level.level),
            _ => null,
        };
    }

    string PreparePrice(ItemEntity item)
    {
        var (button, forCoins) = (Node["BuySkinBtn"], item.itemRewardType == itemRewardType.gold);
        button.Get<Label>("PriceText").Text = Util.ConvertLongToShowString((int)item.itemBuyPrice);
        button.Get<Image>("Icon").Sprite = forCoins ? Data.GetGoldIcon() : Data.GetDiamondIcon();
        // Coins stay pressable when short, since TryPay answers a shortage with the lack panel; a
        // diamond price out of reach greys the button.
        Offer(button, forCoins || item.itemBuyPrice <= Data.Diamond, forCoins ? coinButton : diamondButton);
        return button.Name;
    }

    string PrepareSale(ItemEntity item)
    {
        var button = Node["DesenoDiscount/DiscountSkinBtn"];
        button.Get<Label>("PriceText").Text = Util.ConvertLongToShowString((int)item.itemBuyPrice);
        button.Get<Label>("DPriceText").Text = Util.ConvertLongToShowString(SalePrice(item));
        Offer(button, SalePrice(item) <= Data.Diamond, diamondButton);
        Node.Get<Label>("DesenoDiscount/DiscountRateText").Text = Percent.Of(Config.discount_Rate);
        ShowTimeLeft();
        // Every refresh comes through here during a sale, and the check keeps it from adding
        // another countdown.
        if (!HasTimer(nameof(ActivityCountdown))) Every(1, 1, ActivityCountdown);
        return "DesenoDiscount";
    }

    void Offer(Node button, bool pressable, Sprite look) => (button.Get<Button>().Interactable, button.Get<Image>().Sprite) = (pressable, pressable ? look : greyButton);

    void ActivityCountdown()
    {
        ShowTimeLeft();
        // At the end time IsOnSale turns false, so the refresh shows the plain price and
        // ShowButtons cancels this timer.
        if (Utility.GetNowTime() >= Data.DiscountActivityEDate) RefreshHintBikeList();
    }

    void ShowTimeLeft() => Node.Get<Label>("DesenoDiscount/DesenoText").Text = $"{Texts.Get("discount")}（{Countdown.Until(Data.DiscountActivityEDate)}）";

    /// <summary>
    /// The rate is the share still paid, and the cast drops the fraction: 299 at 0.5 costs 149.
    /// </summary>
    static int SalePrice(ItemEntity item) => (int)(item.itemBuyPrice * Config.discount_Rate);

    static float VideosMissing(ItemEntity item) => item.itemBuyPrice - Data.GetSkinProgress(item.itemID);

    static AdOffer VideoOffer(ItemEntity item) => new("shopSkin", "商店弹窗", "观看视频领取", "皮肤", item.itemName, VideosMissing(item) == 1 ? "1" : "0");
}
