namespace Rollcrest.Game;

public sealed partial class GameData
{
    /// <summary>Puts an item on loan, remembering the owned one that it replaces. The avatar is left for the caller to rebuild.</summary>
    public void Lend(ItemEntity item)
    {
        switch (item.itemType)
        {
            case "bike": Swap(ref CurrentUseBikeId, ref TryBeforeBikeSkinId); break;
            case "rider": Swap(ref CurrentUseRiderId, ref TryBeforeRiderSkinId); break;
            case "mark": Swap(ref CurrentUseMarkId, ref TryBeforeMarkSkinId); break;
            case "turbo": Swap(ref CurrentUseTurboId, ref TryBeforeTurboSkinId); break;
            case "action": Swap(ref CurrentUseActionId, ref TryBeforeActionSkinId); break;
        }
        ResetSuitAdd();

        void Swap(ref int worn, ref int wornBefore)
        {
            if (HaveSkinList.Contains(worn)) wornBefore = worn;
            worn = item.itemID;
        }
    }

    /// <summary>Takes off whatever is not owned; false when nothing was on loan.</summary>
    public bool TakeBackLoans()
    {
        var changed = TakeBack(ref CurrentUseBikeId, TryBeforeBikeSkinId)
            | TakeBack(ref CurrentUseRiderId, TryBeforeRiderSkinId)
            | TakeBack(ref CurrentUseMarkId, TryBeforeMarkSkinId)
            | TakeBack(ref CurrentUseTurboId, TryBeforeTurboSkinId)
            | TakeBack(ref CurrentUseActionId, TryBeforeActionSkinId);
        if (changed) ResetSuitAdd();
        return changed;

        bool TakeBack(ref int worn, int wornBefore)
        {
            if (HaveSkinList.Contains(worn)) return false;
            worn = wornBefore;
            return true;
        }
    }
}
