/*
 * Fills a card from an item and, where a reward can be claimed, sets up its price or its advert
 * progress. Init chooses between the two; ShowViews handles adverts, and both ways end in
 * MarkAsVideo, which arranges the claim button.
 */
namespace Rollcrest.Game;

/// <summary>An item's card. Its claim button is its parent's second child, and holds a label, a video mark and perhaps a decoration.</summary>
public sealed class UIItemLabel : Component
{
    public Image qualityLabelBG = null!, itemIcon = null!, gainIcon = null!;
    public Label qualityLabel = null!, gainLabel = null!;
    public Node gainGO = null!;

    Node ClaimButton => Node.Parent!.Children[1];

    public void Init(ItemEntity item, bool showGainProcee)
    {
        var config = UIConfig.Instance;
        // A quality outside these three keeps the colour that the card already had.
        qualityLabelBG.Colour = item.itemQuality switch
        {
            itemQuality.basic => config.colorItemQualityBasic,
            itemQuality.rare => config.colorItemQualityRare,
            itemQuality.epic => config.colorItemQualityEpic,
            _ => qualityLabelBG.Colour,
        };
        qualityLabel.Term = item.itemName;
        itemIcon.Sprite = GameData.Instance.GetBikeRiderIconById(item.itemID);
        // The "or" joins patterns, not conditions, so showGainProcee governs all three reward
        // types.
        gainGO.Active = showGainProcee && item.itemRewardType is itemRewardType.ad or itemRewardType.gold or itemRewardType.diamond;
        if (!gainGO.Active) return;

        if (item.itemRewardType == itemRewardType.ad) ShowViews(item);
        else
        {
            gainIcon.Sprite = item.itemRewardType == itemRewardType.gold ? config.iconGold : config.iconDiamond;
            gainLabel.Text = item.itemBuyPrice.ToText();
            ClaimButton.Get<Button>().Interactable = true;
            MarkAsVideo(false);
        }
    }

    void ShowViews(ItemEntity item)
    {
        var views = GameData.Instance.GetSkinProgress(item.itemID);
        gainIcon.Sprite = UIConfig.Instance.iconAD;
        gainLabel.Text = $"{views}/{item.itemBuyPrice.ToText()}";
        // With a price of 3 and 2 views the label reads 2/3 and the report carries "1", as one
        // more view reaches the price; at 3 views the claim part is hidden and nothing is
        // reported.
        if (item.itemBuyPrice <= views) gainGO.Active = false;
        else VendrelSDK.Instance.AdButtonExpose("任务弹窗", "观看视频领取", "皮肤", item.itemName, views + 1 >= item.itemBuyPrice ? "1" : "0");
        MarkAsVideo(true);
    }

    void MarkAsVideo(bool video)
    {
        var parts = ClaimButton.Children;
        parts[0].LocalPosition = parts[0].LocalPosition with { X = video ? 20 : 0 };
        // Take(2) also copes with a button that has no decoration.
        foreach (var mark in parts.Skip(1).Take(2)) mark.Active = video;
    }
}
