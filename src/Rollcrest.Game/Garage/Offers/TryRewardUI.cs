/*
 * Shows the item preset in currentTrySkinId, or draws one when none is set, and lends it after a
 * video. Draw returns 0 for nitro, a fixed configured skin for the first offer and a weighted
 * random one later.
 */
namespace Rollcrest.Game;

/// <summary>After a race: an item that the player does not own, or one time in five nitro.</summary>
public sealed class TryRewardUI : TrialPage
{
    /// <summary>
    /// FirstOfferMade is the stored value that marks the first offer as spent; NitroOdds is the
    /// number of sides of the die.
    /// </summary>
    const int FirstOfferMade = 2, NitroOdds = 5;

    AdOffer TrialVideo => Item is { } item ? Video("try", "皮肤", item.itemName) : Video("try", "道具", "氮气");

    protected override void OnFirstFrame()
    {
        Offer(currentTrySkinId > 0 ? currentTrySkinId : Draw());
        if (Item is null) FEventSDK.LogADViewEvent("tryNo2Page");
        TrialVideo.Expose();
    }

    public void OnTryWatchVideoBtn()
    {
        // Kept from before the video, so the start and completion events name the same item.
        var detail = Item is { } item ? item.itemID + item.itemType : null;
        if (detail is null) FEventSDK.LogADEvent("tryN2O");
        else FEventSDK.LogADEvent("trySkin", detail);
        Watch(TrialVideo, () =>
        {
            Grant();
            if (detail is null) FEventSDK.LogADCompletedEvent("tryN2O");
            else FEventSDK.LogADCompletedEvent("trySkin", detail);
            OnNOTHANKSBtn();
        });
    }

    static int Draw()
    {
        var isFirst = Data.IsFirstResult != FirstOfferMade;
        // A roll of 0 out of 0 to 4 gives nitro, except on the first offer, which should show a
        // skin.
        if (Rng.Range(0, NitroOdds) == 0 && !isFirst) return 0;
        FEventSDK.LogADViewEvent("trySkinPage");
        if (Utility.TrialSkinCandidates().Count == 0) return 0;
        if (!isFirst) return Utility.WeightedRandomSkin();
        // Marked as spent only here, so a first draw that found no candidates leaves the
        // configured skin for next time.
        Prefs.SetInt(nameof(Data.IsFirstResult), Data.IsFirstResult = FirstOfferMade);
        return Config.FirstStageTrialSkinId;
    }
}
