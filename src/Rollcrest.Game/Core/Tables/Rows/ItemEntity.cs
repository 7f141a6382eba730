namespace Rollcrest.Game;

/// <summary>One cosmetic item. The price is coins, diamonds, videos, a sign-in day or a stage, by the reward type.</summary>
public sealed class ItemEntity
{
    public int itemID;
    public string itemName = "", itemType = "";
    public itemQuality itemQuality;
    public string itemModel = "", itemModel1 = "";
    public itemRewardType itemRewardType;
    public float itemBuyPrice;
    public int trial, order, chestOpen;
    public string itemFX = "", offset = "";
    public int isActive, limited;
}

public sealed class item : Table<ItemEntity>;
