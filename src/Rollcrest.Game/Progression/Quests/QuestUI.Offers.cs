/*
 * Shows a few skins beside the quests. RefreshShowItem picks them, putting those with started
 * videos first, and FillOffers draws them into the slots. A click reaches OnGotoShop, which plays
 * a video for an ad item and sends other items to the shop. CountView adds a finished video to the
 * item's progress and, at the price, hands over the skin and picks again.
 */
namespace Rollcrest.Game;

public sealed partial class QuestUI
{
    /// <summary>Each holds an item's card and then its button.</summary>
    public Node[] offers = [];
    public Sprite coinButton = null!, diamondButton = null!, videoButton = null!;

    List<ItemEntity> ShowItemList = [];
    /// <summary>
    /// Item to open in the shop when the page is disabled; -1 means none.
    /// </summary>
    int lockID = -1;

    /// <param name="index">Counts from 1.</param>
    public void OnGotoShop(int index)
    {
        var item = ShowItemList[index - 1];
        if (item.itemRewardType != itemRewardType.ad)
        {
            // Set before closing, because OnDisable reads it to open the shop.
            lockID = item.itemID;
            OnClickClose();
            return;
        }
        // Listed before the video plays, so the skin stays on offer even if this view is not
        // earned.
        Quests.AddIDToList(item.itemID);
        // For an ad item the price is a number of views: with a price of 3 and 2 already seen,
        // this video unlocks it.
        var unlocks = Data.GetSkinProgress(item.itemID) + 1 >= item.itemBuyPrice;
        FEventSDK.LogADEvent("questBuySkin", item.itemID.ToText());
        new AdOffer("questShopSkin", QuestManager.Scene, "观看视频领取", "皮肤", item.itemName, unlocks ? "1" : "0").Play(earned =>
        {
            if (!earned) return;
            FEventSDK.LogADCompletedEvent("questBuySkin", item.itemID.ToText());
            CountView(item);
        });
    }

    void CountView(ItemEntity item)
    {
        var views = Data.SkinProgressDictionary[item.itemID] = Data.GetSkinProgress(item.itemID) + 1;
        if (views < item.itemBuyPrice)
        {
            FillOffers();
            return;
        }
        Data.AddSkin(item.itemID);
        // An owned skin needs no reserved place, and it must leave the list before the offers are
        // picked again.
        Quests.RemoveIdFromList(item.itemID);
        Data.WearItem(item.itemID);
        RefreshShowItem();
    }

    /// <summary>Skins that the player has begun to watch videos for stay on offer. One who owns them all still sees three.</summary>
    void RefreshShowItem()
    {
        // This is the manager's own list, so the removal below changes it there as well.
        var begun = Quests.SavedLookIDList;
        begun.RemoveAll(id => Data.GetItemById(id) is not { } item || Data.HaveSkinList.Contains(id) || Data.GetSkinProgress(id) >= item.itemBuyPrice);
        var candidates = Data.ItemDataBase.Entities.FindAll(item => !begun.Contains(item.itemID)
            && item is { isActive: 1, itemType: not "bike", itemRewardType: itemRewardType.gold or itemRewardType.diamond or itemRewardType.ad });
        // Owned skins are dropped if anything else can be shown; they remain only when nothing is
        // begun and all candidates are owned.
        if (begun.Count > 0 || !candidates.TrueForAll(IsOwned)) candidates.RemoveAll(IsOwned);
        ShowItemList = [.. begun.Select(id => Data.GetItemById(id)!)];
        // Fills the places left by the begun skins: with three slots and one begun, up to two are
        // drawn. Removing each drawn item prevents repeats.
        while (ShowItemList.Count < offers.Length && candidates.Count > 0)
        {
            ShowItemList.Add(candidates[Rng.Range(0, candidates.Count)]);
            candidates.Remove(ShowItemList[^1]);
        }
        FillOffers();
    }

    static bool IsOwned(ItemEntity item) => Data.HaveSkinList.Contains(item.itemID);

    void FillOffers()
    {
        // A video may end after the page has been destroyed.
        if (!this.Exists()) return;
        foreach (var (index, offer) in offers.Index())
        {
            offer.Active = index < ShowItemList.Count;
            if (!offer.Active) continue;
            var (item, button) = (ShowItemList[index], offer.Children[1]);
            offer.Children[0].Get<UIItemLabel>().Init(item, showGainProcee: !IsOwned(item));
            // An owned skin is only displayed, without button or progress.
            button.Active = !IsOwned(item);
            button.Get<Image>().Sprite = item.itemRewardType switch
            {
                itemRewardType.gold => coinButton,
                itemRewardType.diamond => diamondButton,
                _ => videoButton,
            };
        }
    }
}
