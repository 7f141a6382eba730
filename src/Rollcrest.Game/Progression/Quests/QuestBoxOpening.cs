namespace Rollcrest.Game;

/// <summary>The box turning into its prize, on either quest page. The prize is paid first, so that leaving halfway loses nothing.</summary>
public sealed class QuestBoxOpening : Component
{
    const int FadeSteps = 12;

    public Node boxIcon = null!, rewardIcon = null!, goldIcon = null!, diamondIcon = null!, itemIcon = null!;
    public Label goldAmount = null!, diamondAmount = null!, itemName = null!;
    public Template smoke = null!;

    static GameData Data => GameData.Instance;

    public void ShowBox(float boxAlpha, float rewardAlpha = 0) => (Group.Of(boxIcon).Alpha, Group.Of(rewardIcon).Alpha) = (boxAlpha, rewardAlpha);

    public void Open(QuestRewardBoxEntity row, string scene, float stepSeconds, Action<ItemEntity> showItem, Action shown)
    {
        var substitute = row.type == EnumRewardType.item && (Data.HaveSkinList.Contains(row.args) || Data.GetItemById(row.args) is null);
        var (kind, amount) = substitute ? (row.discountType, row.discountAmount) : (row.type, row.args);
        Pay(kind, amount, scene);
        (goldIcon.Active, diamondIcon.Active) = (kind == EnumRewardType.gold, kind == EnumRewardType.diamond);
        itemIcon.Active = itemName.Node.Active = kind == EnumRewardType.item;
        goldAmount.Text = diamondAmount.Text = "+" + amount;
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
        for (var step = 1f; step <= FadeSteps; step++)
        {
            ShowBox(1 - step / FadeSteps, step / FadeSteps);
            yield return Wait.Seconds(stepSeconds);
        }
        if (goldIcon.Active) UIManager.Instance.CreateCoinEffect(goldIcon, null);
        if (diamondIcon.Active) UIManager.Instance.CreateDiamondEffect(diamondIcon);
        shown();
    }

    static void Pay(EnumRewardType kind, int amount, string scene)
    {
        var quests = QuestManager.Instance;
        if (kind == EnumRewardType.item)
        {
            Data.AddSkin(amount);
            FEventSDK.LogUserInfo("haveSkin_" + amount, 1);
            Data.WearItem(amount);
        }
        else
        {
            if (kind == EnumRewardType.gold) UIManager.Instance.UpdateCoinsUI(amount, true);
            else UIManager.Instance.UpdateDiamondUI(amount);
            var (currency, free) = (kind == EnumRewardType.gold ? "coins" : "diamond", quests.IsFreeGetBoxReward);
            VendrelSDK.Instance.currencyObtainEvent(scene, "领取任务宝箱", free ? "free" : "ad", free ? "0" : "1", currency, amount.ToText());
            CurrencyLog.In(amount, currency, "领取任务宝箱");
        }
        quests.IsFreeGetBoxReward = false;
        quests.WriteOtherData();
        Data.SaveData();
    }
}
