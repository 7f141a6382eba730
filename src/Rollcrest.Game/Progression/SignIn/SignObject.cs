/*
 * Fills one calendar cell from a reward row and marks its state. SetData shows either the item's
 * icon and name or the diamond icon and amount, and SetSignState lights the tip, the flag or
 * neither.
 */
namespace Rollcrest.Game;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignObject : Component
{
    public Image bg = null!, itemIcon = null!;
    public Label day = null!, amount = null!, itemName = null!;
    public Node tips = null!, flag = null!, diamondIcon = null!;

    public void SetData(SignDataEntity? row, int days)
    {
        day.Term = "day" + days;
        // With a null row, or an item id that finds nothing, the item and diamond parts both stay
        // hidden.
        var item = row is { isItem: true } ? GameData.Instance.GetItemById(row.itemID) : null;
        itemIcon.Node.Active = itemName.Node.Active = item is not null;
        diamondIcon.Active = amount.Node.Active = row is { isItem: false, isDiamond: true };
        amount.Text = row?.diamondAmount.ToText() ?? "";
        if (item is not null) (itemIcon.Sprite, itemName.Term) = (GameData.Instance.GetBikeRiderIconById(item.itemID), item.itemName);
    }

    public void SetSignState(SignObjectState state) => (tips.Active, flag.Active) = (state == SignObjectState.canSign, state == SignObjectState.signed);
}
