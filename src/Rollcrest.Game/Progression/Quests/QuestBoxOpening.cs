/*
 * Replaces the picture of a quest box with the picture of its prize. Open picks the icon and texts
 * by prize kind, spawns the smoke and starts CrossFade. That routine ends by playing the currency
 * effect and calling shown, so the page can go on from there.
 */
namespace Rollcrest.Game;

/// <summary>The box turning into its prize, on either quest page. The prize has been paid already.</summary>
public sealed class QuestBoxOpening : Component
{
    const int FadeSteps = 12;

    public Node boxIcon = null!, rewardIcon = null!, goldIcon = null!, diamondIcon = null!, itemIcon = null!;
    public Label goldAmount = null!, diamondAmount = null!, itemName = null!;
    public Template smoke = null!;

    static GameData Data => GameData.Instance;

    public void ShowBox(float boxAlpha, float rewardAlpha = 0) => (Group.Of(boxIcon).Alpha, Group.Of(rewardIcon).Alpha) = (boxAlpha, rewardAlpha);

    public void Open(QuestRewardBoxEntity prize, float stepSeconds, Action<ItemEntity> showItem, Action shown)
    {
        // For an item args is its id; for gold or diamonds it is the amount.
        var (kind, amount) = (prize.type, prize.args);
        (goldIcon.Active, diamondIcon.Active) = (kind == EnumRewardType.gold, kind == EnumRewardType.diamond);
        itemIcon.Active = itemName.Node.Active = kind == EnumRewardType.item;
        // BoxCoins is also what PayPrize adds, so the label matches the coins received.
        goldAmount.Text = "+" + QuestManager.BoxCoins(amount);
        diamondAmount.Text = "+" + amount;
        if (itemIcon.Active && Data.GetItemById(amount) is { } item)
        {
            itemName.Term = item.itemName;
            showItem(item);
        }
        smoke.Spawn(Node).LocalPosition = boxIcon.LocalPosition;
        Run(CrossFade(stepSeconds, shown));
    }

    Routine CrossFade(float stepSeconds, Action shown)
    {
        // The float step keeps the division fractional: step 3 gives 0.75 and 0.25, and step 12
        // ends exactly on 0 and 1.
        for (var step = 1f; step <= FadeSteps; step++)
        {
            ShowBox(1 - step / FadeSteps, step / FadeSteps);
            yield return Wait.Seconds(stepSeconds);
        }
        if (goldIcon.Active) UIManager.Instance.CreateCoinEffect(goldIcon, null);
        if (diamondIcon.Active) UIManager.Instance.CreateDiamondEffect(diamondIcon);
        shown();
    }
}
