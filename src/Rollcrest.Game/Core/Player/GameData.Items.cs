/*
 * Handles the items a player owns and wears, and the bonuses of suits. WearItem puts an ID into
 * the slot for its type, and the other lookups compare against those slots. ResetSuitAdd works out
 * curSuitAdd from what is worn; WearItem does not call it, so a change of items needs that call as
 * well.
 */
namespace Rollcrest.Game;

public sealed partial class GameData
{
    const int NewSuitProtectedRaces = 3;

    /// <summary>Grants an item; false when it was owned already.</summary>
    public bool AddSkin(int itemID)
    {
        if (HaveSkinList.Contains(itemID)) return false;
        HaveSkinList.Add(itemID);
        SaveAfterThisFrame();
        return true;
    }

    public int GetSkinProgress(int itemID) => SkinProgressDictionary.GetValueOrDefault(itemID);

    /// <summary>
    /// An unknown type gives null, which equals no ID, so the answer is false.
    /// </summary>
    public bool IsCurrentUse(ItemEntity item) => item.itemID == item.itemType switch
    {
        "bike" => CurrentUseBikeId,
        "rider" => CurrentUseRiderId,
        "mark" => CurrentUseMarkId,
        "turbo" => CurrentUseTurboId,
        "action" => CurrentUseActionId,
        _ => (int?)null,
    };

    public bool IsUseTrySkin() => WornIds.Contains(CurrentTrySkinId);

    int[] WornIds => [CurrentUseBikeId, CurrentUseRiderId, CurrentUseMarkId, CurrentUseTurboId, CurrentUseActionId];

    public void WearItem(int itemID)
    {
        switch (GetItemById(itemID)?.itemType)
        {
            case "bike": CurrentUseBikeId = itemID; break;
            case "rider": CurrentUseRiderId = itemID; break;
            case "mark": CurrentUseMarkId = itemID; break;
            case "turbo": CurrentUseTurboId = itemID; break;
            case "action": CurrentUseActionId = itemID; break;
        }
        PlayerAvatar.Refresh();
    }

    /// <summary>
    /// Only the first row with the worn bike is examined, and its rider must match too. 0 means no
    /// set.
    /// </summary>
    public int GetCurSetIDOfBikeRider() =>
        FindSuit(row => row.bikeID == CurrentUseBikeId) is { } suit && suit.riderID == CurrentUseRiderId ? suit.id : 0;

    public int GetCurSetIDOfTurboMark() =>
        FindSuit(row => row.markID == CurrentUseMarkId) is { } suit && suit.turboID == CurrentUseTurboId ? suit.id : 0;

    public void ResetSuitAdd()
    {
        // Back to a factor of 1 before anything else, so bonuses of the last suit neither pile up
        // nor outlive it when no suit is worn.
        foreach (var kind in Enum.GetValues<SuitAddType>()) curSuitAdd[kind] = 1;
        if (WornSuit() is not { } suit) return;
        if (!UsedSuitID.Contains(suit.id))
        {
            UsedSuitID.Add(suit.id);
            NewSuitTimes = NewSuitProtectedRaces;
        }
        AddBonus(suit.addTypeA, suit.addTypeAValue);
        AddBonus(suit.addTypeB, suit.addTypeBValue);
        // The last entry is the suit first worn most recently. Wearing an older one ends the count
        // of protected races.
        if (UsedSuitID[^1] != suit.id) NewSuitTimes = 0;
    }

    /// <summary>
    /// Two matching parts are enough, and the bike plays no role. The order decides when different
    /// pairs belong to different suits: rider and turbo come first.
    /// </summary>
    SuitDataEntity? WornSuit() =>
        FindSuit(row => row.riderID == CurrentUseRiderId && row.turboID == CurrentUseTurboId)
        ?? FindSuit(row => row.riderID == CurrentUseRiderId && row.markID == CurrentUseMarkId)
        ?? FindSuit(row => row.turboID == CurrentUseTurboId && row.markID == CurrentUseMarkId);

    SuitDataEntity? FindSuit(Predicate<SuitDataEntity> match) => SuitDataBase.Entities.Find(match);

    void AddBonus(SuitAddType kind, int percent)
    {
        // Percentages add up: 20 and 10 of one kind give 1 + 0.2 + 0.1 = 1.3. The float 100f
        // matters, as 20 / 100 in integers is 0.
        if (kind != SuitAddType.none && curSuitAdd.ContainsKey(kind)) curSuitAdd[kind] += percent / 100f;
    }

    public string GetQualityColorHexRGB(int qualityIndex) => QualityColors[qualityIndex].ToHex()[1..];

    /// <summary>
    /// X2 writes the alpha byte as two digits, so 10 becomes 0A.
    /// </summary>
    public string GetQualityColorHexRGBA(int qualityIndex) => $"{GetQualityColorHexRGB(qualityIndex)}{QualityColors[qualityIndex].ToBytes().A:X2}";

    public string GetQualityColorForLimitedReward(int qualityIndex) =>
        qualityIndex == (int)itemQuality.rare ? "FF00EF" : GetQualityColorHexRGBA(qualityIndex);
}
