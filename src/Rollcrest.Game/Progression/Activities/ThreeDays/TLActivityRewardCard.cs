/*
 * Fills a card from one TLActivityRewardInfo and hands the same object to the card's button.
 */
namespace Rollcrest.Game;

/// <summary>A reward's name, picture and button.</summary>
public sealed class TLActivityRewardCard : Component
{
    public Label rewardName = null!, diamondAmount = null!;
    public Image diamondIcon = null!, itemIcon = null!;
    public Sprite diamonds = null!, coins = null!;
    public TLActivityButton activityButton = null!;

    public void Show(TLActivityRewardInfo reward)
    {
        var isItem = reward.rewardType == EnumRewardType.item;
        rewardName.Term = reward.name;
        (itemIcon.Node.Active, diamondIcon.Node.Active) = (isItem && reward.name is not null, !isItem);
        // For an item rewardArgs is its id, for a currency the amount. An item without a name has
        // neither icon shown, so the lookup is skipped.
        if (itemIcon.Node.Active) itemIcon.Sprite = GameData.Instance.GetBikeRiderIconById(reward.rewardArgs);
        diamondIcon.Sprite = reward.rewardType == EnumRewardType.gold ? coins : diamonds;
        diamondAmount.Text = reward.rewardArgs.ToText();
        activityButton.SetRewardInfo(reward);
    }
}
