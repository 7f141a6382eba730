/*
 * Turns item, stage and level numbers into the models and icons that show them. A number is looked
 * up in the tables, and a name from its row completes an asset path. A number with no row leaves
 * that name blank, and the path is still requested. Random looks draw an id first, then take the
 * same route.
 */
namespace Rollcrest.Game;

public sealed partial class GameData
{
    public Template? GetBikeRiderModelById(int itemId) => Assets.Template($"PlayerChoose/{GetItemById(itemId)?.itemModel}");

    public Template? GetRiderStaticModelById(int itemId) => Assets.Template($"PlayerChoose/{GetItemById(itemId)?.itemModel}_Static");

    public Template? GetTyreModelById(int itemId) => Assets.Template($"Tyres/{GetItemById(itemId)?.itemModel1}");

    public Template? GetTurboModelNormalById(int itemId) => Assets.Template($"Turbo/{GetItemById(itemId)?.itemModel}");

    public Template? GetTurboModelById(int itemId) => Assets.Template($"Turbo/{GetItemById(itemId)?.itemModel1}");

    public Sprite? GetBikeRiderIconById(int itemId) => Assets.Sprite($"SkinIcon/{GetItemById(itemId)?.itemModel}");

    public Sprite? GetStageIconById(int mapId, bool isCircle) =>
        Assets.Sprite((isCircle ? "MapCircleIcon/" : "MapRectangleIcon/") + GetStageById(mapId)?.mapIcon);

    public Sprite? GetGoldIcon() => Assets.Sprite("icon_coin");

    public Sprite? GetDiamondIcon() => Assets.Sprite("icon_diamond");

    public Template? GetMotorGOByLevel(int level) => GetbikeLevelById(level) is { } row ? GetBikeRiderModelById(row.bikeID) : null;

    public Template? GetBikeModelRandom() => GetBikeRiderModelById(RandomItemId("bike"));

    public Template? GetRiderModelRandom() => GetBikeRiderModelById(RivalRiderId());

    public Template? GetRiderStaticModelRandom() => GetRiderStaticModelById(RivalRiderId());

    /// <summary>
    /// A positive AISkinID fixes the rider; otherwise each call draws anew, so two calls can give
    /// different riders.
    /// </summary>
    int RivalRiderId() => AISkinID > 0 ? AISkinID : RandomItemId("rider");

    int RandomItemId(string itemType)
    {
        var items = ItemDataBase.Entities.FindAll(row => row.itemType == itemType);
        // Next excludes its upper bound, so three matching rows give indexes 0 to 2.
        return items.Count == 0 ? 0 : items[Rng.NewGenerator().Next(items.Count)].itemID;
    }
}
