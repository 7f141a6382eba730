/*
 * Moves items into the player's hands, whether bought, claimed or granted for signing in. A
 * purchase goes through TryPay, other kinds through CountUnlock, and both end in Hand, which adds
 * and wears the item. Watching a video only raises the item's count; the refresh that follows
 * changes the button once the count is enough. Callers refresh the grid after Hand, so that the
 * cells and button show the new owner state.
 */
namespace Rollcrest.Game;

public sealed partial class ShopUI
{
    public ShopLackPanel CoinLackPanel = null!;

    public void OnBuySkinBtn(bool atSalePrice)
    {
        // An item that is already owned returns here, before any charge.
        if (itemEntity is not { } item || IsOwned(item)) return;
        GameManager.instance.ShortVibration();
        if (item.itemRewardType is itemRewardType.gold or itemRewardType.diamond)
        {
            if (!TryPay(item, atSalePrice)) return;
        }
        else CountUnlock(item);
        Hand(item);
        RefreshHintBikeList();
    }

    public void OnSkinWatchVideoBtn()
    {
        if (itemEntity is not { } item) return;
        FEventSDK.LogADEvent("shopSkin", item.itemID.ToText());
        VideoOffer(item).Play(earned =>
        {
            if (!earned) return;
            // The count is stored even if the garage is no longer running when the video ends;
            // just the redraw is skipped.
            Data.SkinProgressDictionary[item.itemID] = Data.GetSkinProgress(item.itemID) + 1;
            if (VideosMissing(item) > 0) VideoOffer(item).Expose();
            if (IsRunning) RefreshHintBikeList();
            FEventSDK.LogADCompletedEvent("shopSkin", item.itemID.ToText());
        });
    }

    /// <summary>
    /// Runs inside RefreshHintBikeList, which goes on to redraw the cells, so it asks for no
    /// refresh itself.
    /// </summary>
    void GrantForSigningIn(ItemEntity item)
    {
        CountUnlock(item);
        Hand(item);
    }

    bool TryPay(ItemEntity item, bool atSalePrice)
    {
        var forCoins = item.itemRewardType == itemRewardType.gold;
        var price = atSalePrice ? SalePrice(item) : (int)item.itemBuyPrice;
        if (price > (forCoins ? Data.coins : Data.Diamond))
        {
            // The purchase ends here. A paid video only refreshes the grid, so the player has to
            // press buy again.
            CoinLackPanel.ShowLackPanel(forCoins, RefreshHintBikeList);
            return false;
        }

        if (forCoins) Hub.UpdateCoinsUI(-price, false);
        else Hub.UpdateDiamondUI(-price);
        var currency = forCoins ? "coins" : "diamond";
        FEventSDK.LogEvent("currency_out", new()
        {
            ["currency_num"] = price, ["currency_type"] = currency, ["currency_reason"] = forCoins ? "金币商城购买" : "钻石商城购买", ["product_id"] = item.itemID,
        });
        FEventSDK.LogEvent("buyItem", "itemID", item.itemID);
        // The last two values are the price paid and the list price, which differ only in a sale.
        VendrelSDK.Instance.currencyConsumeEvent("商店弹窗", "购买皮肤", currency, item.itemID.ToText(), item.itemName, "皮肤", "1",
            price.ToText(), atSalePrice ? item.itemBuyPrice.ToText() : price.ToText());
        EventManager.Instance.BuyItem.Raise(item.itemID);
        return true;
    }

    static void CountUnlock(ItemEntity item)
    {
        // Raised before it is sent, so the reported count includes this item. Coin and diamond
        // purchases don't pass through here.
        FEventSDK.LogUserInfo("unlockItemCount", ++Data.UnlockItemCount);
        FEventSDK.LogEvent("UnlockSkinBtn", "itemID", item.itemID);
    }

    void Hand(ItemEntity item)
    {
        Data.AddSkin(item.itemID);
        Data.WearItem(item.itemID);
        FEventSDK.LogUserInfo($"haveSkin_{item.itemID}", 1);
        Select(item);
        SuitInfo.OnShopSelectChange(item);
    }
}
