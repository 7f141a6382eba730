/*
 * Looks up the suit row that contains a given item and shows the suit's name, two of its pieces
 * and its bonuses. Both entry points lead to one lookup by slot and id, and the node hides itself
 * when no row fits or a piece is missing. ShowPiece reports whether a piece is worn, and the sum
 * decides the colour of the bonuses.
 */
namespace Rollcrest.Game;

/// <summary>Tells which suit the item in view belongs to, how much of it is worn, and what it adds.</summary>
public sealed class SuitObject : Component
{
    public Label suitTitle = null!, suitAmount = null!, first = null!, second = null!, firstPrefix = null!, secondPrefix = null!;
    public Label addTypePrefix = null!, addTypeA = null!, addTypeB = null!, addTypeAValue = null!, addTypeBValue = null!;
    public Colour normal, itemHave, addTypeColor;

    static GameData Data => GameData.Instance;

    public void OnShopSelectChange(ItemEntity item)
    {
        // An item type that doesn't parse, or parses to none, leaves the display unchanged.
        if (Enum.TryParse<ItemType>(item.itemType, out var type) && type != ItemType.none) OnShopSelectChange(type, item.itemID);
    }

    public void OnShopSelectChange(ItemType type, int itemID)
    {
        Node.Active = GetSuitDataEntity(type, itemID) is { } row && DisplaySuitInfo(row);
        Data.ResetSuitAdd();
    }

    /// <summary>
    /// Slots without a suit column, such as action, compare the id with null, which matches no row.
    /// </summary>
    static SuitDataEntity? GetSuitDataEntity(ItemType type, int itemID) => Data.SuitDataBase.Entities.Find(row => itemID == type switch
    {
        ItemType.bike => row.bikeID,
        ItemType.rider => row.riderID,
        ItemType.turbo => row.turboID,
        ItemType.mark => row.markID,
        _ => (int?)null,
    });

    /// <summary>False for a row that names an item which does not exist.</summary>
    bool DisplaySuitInfo(SuitDataEntity row)
    {
        // Two pieces are named, taken in the order rider, turbo, mark. With riderID 12, turboID 0
        // and markID 31 they are 12 and 31; without a rider they are the turbo and the mark.
        var firstPiece = Data.GetItemById(row.riderID > 0 ? row.riderID : row.turboID);
        var secondPiece = Data.GetItemById(row.riderID > 0 && row.turboID > 0 ? row.turboID : row.markID);
        // Leaves before any label is written, and the caller then hides the node.
        if (firstPiece is null || secondPiece is null) return false;

        suitTitle.Term = row.name;
        var worn = ShowPiece(firstPiece, firstPrefix, first) + ShowPiece(secondPiece, secondPrefix, second);
        suitAmount.Text = $"({worn}/2)";
        // The bonus takes its own colour only at 2 of 2; one worn piece leaves it in the normal
        // colour.
        var colour = addTypePrefix.Colour = worn == 2 ? addTypeColor : normal;
        ShowBonus(row.addTypeA, row.addTypeAValue, addTypeA, addTypeAValue, colour);
        ShowBonus(row.addTypeB, row.addTypeBValue, addTypeB, addTypeBValue, colour);
        return true;
    }

    int ShowPiece(ItemEntity piece, Label prefix, Label name)
    {
        var worn = Data.IsCurrentUse(piece);
        (prefix.Term, name.Term) = (piece.itemType is "rider" or "mark" or "turbo" ? piece.itemType + "set" : "none", piece.itemName);
        prefix.Colour = name.Colour = worn ? itemHave : normal;
        return worn ? 1 : 0;
    }

    static void ShowBonus(SuitAddType kind, int percent, Label name, Label value, Colour colour)
    {
        name.Node.Active = value.Node.Active = kind != SuitAddType.none;
        (name.Term, value.Text) = (kind.ToString(), $"+{percent}%");
        name.Colour = value.Colour = colour;
    }
}
