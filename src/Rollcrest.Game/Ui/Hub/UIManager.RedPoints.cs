/*
 * Decides when the lobby's item and sign-in buttons carry a red point, and animates those points.
 * The two refresh methods switch a mark and its ring together; the effect methods are started by
 * StartLobbyEffects.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Node icon_tips = null!, icon_tips_circle = null!, sign_icon_tips = null!, sign_icon_tips_circle = null!;

    public void RefreshIconStatus() =>
        icon_tips.Active = icon_tips_circle.Active = Data.ItemDataBase.Entities.Any(item => item.isActive == 1 && DeservesALook(item));

    public void RefreshSignIconStatus()
    {
        var due = IsCanSign() && IsPastFirstRaces;
        sign_icon_tips.Active = sign_icon_tips_circle.Active = due;
        (due ? Events.UIShowRedPointTips : Events.UIHideRedPointTips).Raise(EnumRedPointTipsType.sign);
    }

    /// <summary>
    /// The order of the checks matters: the skin on trial earns a mark before the owned skins are
    /// ruled out, and an item passes on price when it equals what the player has, so 500 coins are
    /// enough for a price of 500.
    /// </summary>
    static bool DeservesALook(ItemEntity item)
    {
        var forSale = item.itemRewardType is itemRewardType.gold or itemRewardType.diamond;
        // The stored flag silences items sold for coins or diamonds, while a bike is refused
        // whatever its reward type.
        if (forSale && Prefs.GetInt("item_tips" + item.itemID) == 1 || item.itemType == "bike") return false;
        if (item.itemID == Data.CurrentTrySkinId) return true;
        if (Data.HaveSkinList.Contains(item.itemID)) return false;
        // Gives the skin an entry at 0 before its progress is read below, so this check can also
        // write.
        if (item.itemRewardType == itemRewardType.ad) Data.SkinProgressDictionary.TryAdd(item.itemID, 0);
        return item.itemRewardType switch
        {
            itemRewardType.gold => item.itemBuyPrice <= Data.coins,
            itemRewardType.diamond => item.itemBuyPrice <= Data.Diamond,
            itemRewardType.stage => item.itemBuyPrice <= Data.CurrentStageLevel,
            itemRewardType.ad => item.itemBuyPrice <= Data.GetSkinProgress(item.itemID),
            _ => false,
        };
    }

    void icon_tips_circleEffect() => RedPoint.StartRing(icon_tips_circle);

    void sign_icon_tips_circleEffect() => RedPoint.StartRing(sign_icon_tips_circle);

    void icon_tipsEffect()
    {
        // The timer goes on during a race; the pulse is skipped while the lobby is hidden.
        if (MainUI.Active) RedPoint.Pulse(icon_tips);
    }

    void sign_icon_tipsEffect()
    {
        if (MainUI.Active) RedPoint.Pulse(sign_icon_tips);
    }
}
