/*
 * Holds what the trial pages share: presenting an item, lending it and leaving. A subclass calls
 * Offer, or Present alone, which settles currentTrySkinId; everything later follows that one
 * field, where 0 stands for nitro. After the video Grant lends the item and KeepForNextRace marks
 * it for the race, and OnNOTHANKSBtn then closes the page, so it serves acceptance as well as
 * refusal.
 */
namespace Rollcrest.Game;

/// <summary>Lends an item, or a tank of nitro, for one race.</summary>
public abstract class TrialPage : OfferPage
{
    public Showcase ShowModel = null!;

    /// <summary>The item on offer; 0 is nitro.</summary>
    public int currentTrySkinId;

    /// <summary>
    /// Looked up at each use, so it follows currentTrySkinId; null means nitro.
    /// </summary>
    protected ItemEntity? Item => currentTrySkinId > 0 ? Data.GetItemById(currentTrySkinId) : null;

    public void OnNOTHANKSBtn()
    {
        Hub.isTryClickContiune = true;
        Node.CloseAtOnce();
        LeaveShowroom();
        PlayerController.instance.toggleAudio();
    }

    protected static AdOffer Video(string placement, string rewardType, string rewardName) => new(placement, "结算试用弹窗", "免费试用", rewardType, rewardName);

    /// <summary>An item that the table lacks falls back on nitro, so that there is always something to accept.</summary>
    protected void Present(int itemId)
    {
        // Assigned before Item is read, because Item looks up this very field.
        currentTrySkinId = itemId;
        var item = Item;
        (ShowModel.Node.Active, Node["SkinNameText"].Active, Node["MiddlePanel"].Active) = (item is not null, item is not null, item is null);
        if (item is null)
        {
            // Cleared so that an unknown id, such as 900, is later granted as nitro and not kept
            // as a skin.
            currentTrySkinId = 0;
            Hub.UIScaleCycle(Node["MiddlePanel/N2OIcon"], 0);
            return;
        }
        ArtEnvironmentController.instance.ShopColorSet();
        Node["SkinNameText"].ShowItem(item);
        Node["SkinNameText/TypeText"].Label().Term = NamesOf(item).Term;
        ShowModel.Show(item);
    }

    protected void Offer(int itemId)
    {
        RevealNoThanks(Node["NOTHANKSBtn"]);
        Present(itemId);
        // Read after Present, which may have turned the offer into nitro.
        GameManager.instance.CompeRecord.recommend_type = Item is { } item ? NamesOf(item).Record : "氮气试用";
    }

    protected void Grant()
    {
        if (Item is { } item)
        {
            // Earlier loans go back before the new one is made, so trials do not pile up.
            Data.TakeBackLoans();
            Data.Lend(item);
        }
        KeepForNextRace();
    }

    protected void KeepForNextRace()
    {
        // Nitro is only a flag. An item also clears isClearTry, so the hub does not treat the
        // fresh trial as one to be cleared.
        if (currentTrySkinId == 0) Data.IsTryRewardUseN2O = 1;
        else (Data.CurrentTrySkinId, Hub.isClearTry) = (currentTrySkinId, false);
    }

    static (string? Term, string Record) NamesOf(ItemEntity item) => item.itemType switch
    {
        "bike" => ("BIKETAB", "摩托"),
        "rider" => ("RIDERTAB", "骑手"),
        "mark" => ("Tiremark", "轮胎印"),
        "turbo" => ("turbo", "喷气"),
        "action" => ("Action", "动作"),
        _ => (null, ""),
    };
}
