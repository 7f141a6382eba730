namespace Rollcrest.Game;

public static class ItemCaption
{
    /// <summary>Names an item on a label that holds the badge "Quality".</summary>
    public static void ShowItem(this Node caption, ItemEntity item)
    {
        caption.Label().Term = item.itemName;
        caption.ShowQuality(item);
    }

    public static void ShowQuality(this Node caption, ItemEntity item)
    {
        caption["Quality/QualityText"].Label().Term = item.itemQuality.ToString();
        caption.Get<Image>("Quality").Colour = GameData.Instance.QualityColors[(int)item.itemQuality];
    }
}
