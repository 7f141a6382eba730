namespace Rollcrest.Game;

// The box is paid here and only shown by the pages, so that a page closed during its video or its opening loses nothing.
public sealed partial class QuestManager
{
    public void GetBoxRewardByFree(string scene)
    {
        FEventSDK.LogClickEvent("getQuestBoxRewardByFree");
        OpenBox(itemsOnly: true, scene);
    }

    public void GetBoxRewardByLookAD(Action failed) => Watch(BoxVideo, "getQuestBoxReward", () => OpenBox(IsFirstTimeOpen, Scene), failed);

    public void GetBoxRewardByLookADFromPage(Action failed) =>
        Watch(BoxVideo, "getQuestMainBox", () => OpenBox(IsFirstTimeOpen, AfterRaceScene), failed);

    /// <summary>An item that the player cannot use gives way to its substitute.</summary>
    static QuestRewardBoxEntity PrizeOf(QuestRewardBoxEntity row) =>
        row.type == EnumRewardType.item && (Data.HaveSkinList.Contains(row.args) || Data.GetItemById(row.args) is null)
            ? new() { id = row.id, type = row.discountType, args = row.discountAmount }
            : row;

    void OpenBox(bool itemsOnly, string scene)
    {
        var rows = Data.QuestRewardBoxBase.Entities.FindAll(row => !itemsOnly || row.type == EnumRewardType.item);
        CanGetBoxReward = false;
        if (rows.Count == 0) return;
        var prize = PrizeOf(rows[Rng.Range(0, rows.Count)]);
        PayPrize(prize.type, prize.args, scene);
        IsFirstTimeOpen = IsFreeGetBoxReward = false;
        WriteOtherData();
        Data.SaveData();
        CheckQuest();
        Events.UIGetQuestBox.Raise(prize);
    }

    /// <summary>The box's coins with the coin bonus, as the box shows them; double coins belong to the race, not to a quest.</summary>
    public static int BoxCoins(int coins) => int.CreateSaturating(UIManager.Earned((decimal)coins, doubled: false));

    void PayPrize(EnumRewardType kind, int amount, string scene)
    {
        if (kind == EnumRewardType.item)
        {
            Data.AddSkin(amount);
            FEventSDK.LogUserInfo("haveSkin_" + amount, 1);
            Data.WearItem(amount);
            return;
        }
        if (kind == EnumRewardType.gold) UIManager.Instance.UpdateCoinsUI(amount = BoxCoins(amount), false);
        else UIManager.Instance.UpdateDiamondUI(amount);
        var (currency, free) = (kind == EnumRewardType.gold ? "coins" : "diamond", IsFreeGetBoxReward);
        VendrelSDK.Instance.currencyObtainEvent(scene, "领取任务宝箱", free ? "free" : "ad", free ? "0" : "1", currency, amount.ToText());
        CurrencyLog.In(amount, currency, "领取任务宝箱");
    }
}
