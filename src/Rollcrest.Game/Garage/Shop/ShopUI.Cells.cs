namespace Rollcrest.Game;

public sealed partial class ShopUI
{
    const float BarWidth = 130, BarHeight = 28;

    /// <summary>The tab and the page that the last refresh picked to show; -1 for none.</summary>
    int tabs = -1, page_ = -1;

    /// <summary>Redraws every cell and the tabs' hint dots, and picks the tab and page that deserve the player's eye.</summary>
    public void RefreshHintBikeList()
    {
        page_ = -1;
        foreach (var tab in Tabs) tab.Hinted = false;
        foreach (var item in ItemEntityList)
        {
            if (item.itemRewardType == itemRewardType.signup && !IsOwned(item) && Progress(item) >= item.itemBuyPrice) GrantForSigningIn(item);
        }
        if (ItemEntityList.Find(item => item.itemID == LockItemId) is { } locked && locked != itemEntity) OnItemSkin(locked, isRefresh: false);
        foreach (var item in ItemEntityList) RefreshItemObjState(item);
        foreach (var tab in Tabs) tab.Button["icon_tips"].Active = tab.Hinted;
        ShowButtons();
    }

    /// <summary>Selects an item as a tap would, after another page has granted it.</summary>
    public void RefreshItemUnknownBar(int id)
    {
        if (ItemEntityList.Find(item => item.itemID == id) is { } granted) OnItemSkin(granted, isRefresh: true);
    }

    void OnSignPageClosed() => RefreshHintBikeList();

    void RefreshItemObjState(ItemEntity item)
    {
        var (cell, tab) = (ItemObjList[item.itemID], TabOf(item)!);
        DrawCell(cell, item);
        var hinted = cell["icon_tips"].Active;
        tab.Hinted |= hinted;

        if (tab.Slot == ItemType.bike || content is not null && content != tab) return;
        if (TurnsTo(item, tab, hinted, picked: page_ != -1)) (tabs, page_) = (Array.IndexOf(Tabs, tab), cell.Parent!.SiblingIndex);
    }

    /// <summary>Whether a grid pass turns to this cell's page: the item the garage opens on, or else the first with a hint dot.</summary>
    bool TurnsTo(ItemEntity item, ShopTab tab, bool hinted, bool picked) =>
        item.itemID == LockItemId || LockItemId == 0 && Data.IsCurrentUse(item) && tab.Slot != ItemType.rider || hinted && !picked;

    /// <summary>The tab that the first grid pass will turn to in the garage's second frame, when its cells are drawn.</summary>
    ShopTab? TabToTurnTo()
    {
        ShopTab? picked = null;
        foreach (var item in ItemEntityList)
        {
            var tab = TabOf(item)!;
            if (tab.Slot != ItemType.bike && TurnsTo(item, tab, ItemObjList[item.itemID]["icon_tips"].Active, picked is not null)) picked = tab;
        }
        return Data.isNoviceGuide == 0 ? picked : null;
    }

    static void DrawCell(Node cell, ItemEntity item)
    {
        var onTrial = item.itemID == Data.CurrentTrySkinId;
        (cell["IsTry"].Active, cell["Sale"].Active, cell["Mask"].Active) = (onTrial, IsOnSale(item), !IsUsable(item));
        cell["Sale"].Label().Text = Texts.Format("offer.pays", Percent.Of(Config.discount_Rate));
        cell["Gou"].Active = IsUsable(item) && Data.IsCurrentUse(item);
        ShowBar(cell["UnknownBar"], item, onTrial ? null : Progress(item));
        cell["icon_tips"].Active = onTrial || CanBeHad(item);
    }

    static void ShowBar(Node bar, ItemEntity item, int? progress)
    {
        bar.Active = progress is not null && !IsOwned(item);
        if (progress is null) return;
        var reached = MathF.Min(progress.Value, item.itemBuyPrice);
        bar["Ad_icon"].Active = IsForVideos(item);
        bar["Mission_icon"].Active = item.itemRewardType == itemRewardType.signup;
        bar["Stage_icon"].Active = item.itemRewardType == itemRewardType.stage;
        bar["Progress"].Size = new(item.itemBuyPrice > 0 ? reached / item.itemBuyPrice * BarWidth : BarWidth, BarHeight);
        bar.Get<Label>("ProgressText").Text = $"{reached.ToText()}/{item.itemBuyPrice.ToText()}";
    }

    /// <summary>How far the player is toward an item that is earned by counting; null for any other.</summary>
    static int? Progress(ItemEntity item) => item.itemRewardType switch
    {
        _ when IsForVideos(item) => Data.GetSkinProgress(item.itemID),
        itemRewardType.signup => Data.CurrentSignedDays,
        itemRewardType.stage => Data.CurrentStageLevel,
        _ => null,
    };

    /// <summary>Within reach now. A price that the player can pay is pointed out only until the item has been looked at.</summary>
    static bool CanBeHad(ItemEntity item) => !IsOwned(item) && item.itemRewardType switch
    {
        itemRewardType.gold => item.itemBuyPrice <= Data.coins && !WasSeen(item),
        itemRewardType.diamond => item.itemBuyPrice <= Data.Diamond && !WasSeen(item),
        _ => Progress(item) >= item.itemBuyPrice,
    };

    static bool WasSeen(ItemEntity item) => Prefs.GetInt($"item_tips{item.itemID}") == 1;

    static bool IsOwned(ItemEntity item) => Data.HaveSkinList.Contains(item.itemID);

    static bool IsUsable(ItemEntity item) => IsOwned(item) || item.itemID == Data.CurrentTrySkinId
        || Data.IsTrySuiSkin == 1 && Data.SuitActivity.Entities.Exists(row => row.itemId == item.itemID);

    /// <summary>A festival prize is earned with videos once the festival is over.</summary>
    static bool IsForVideos(ItemEntity item) =>
        item.itemRewardType == itemRewardType.ad || item.itemRewardType == itemRewardType.fa_activity && !IsFestivalOn;

    static bool IsFestivalOn => Data.GetActivityById(1) is { } festival && Utility.VersionCheck(festival.version)
        && festival.startTime <= Utility.GetNowTime() && Utility.GetNowTime() <= festival.endTime;

    static bool IsOnSale(ItemEntity item) => Config.discount_SW == 1 && item.itemID == Config.discount_Id1 && !IsOwned(item)
        && item.itemRewardType == itemRewardType.diamond && Utility.GetNowTime() < Data.DiscountActivityEDate;
}
