namespace Rollcrest.Game;

/// <summary>Pays what a chest holds, flying from <c>from</c>, and enters it in the race's record and the analytics.</summary>
/// <param name="Reason">Starts the analytics' reason, which goes on with the currency.</param>
sealed record ChestPay(string Page, string Reason)
{
    static UIManager Hub => UIManager.Instance;

    public static string CoinBonusText => UIManager.CoinBonusPercent + "%";

    /// <summary>A chest's coins hold the coin bonus but never double coins, which belong to the race.</summary>
    public static int WithBonus(int coins) => int.CreateSaturating(UIManager.Earned((decimal)coins, doubled: false));

    public void Coins(int amount, Node from, int videos)
    {
        Hub.CreateCoinEffect(from);
        Hub.UpdateCoinsUI(amount, false);
        GameManager.instance.CompeRecord.coins += Hub.addCoinsCount;
        Report(Hub.addCoinsCount, "coins", Reason + "金币收入", videos);
    }

    public void Diamonds(int amount, Node from, int videos)
    {
        Hub.CreateDiamondEffect(from);
        Hub.UpdateDiamondUI(amount);
        GameManager.instance.CompeRecord.diamond += amount;
        Report(amount, "diamond", Reason + "钻石收入", videos);
    }

    void Report(int amount, string currency, string reason, int videos)
    {
        CurrencyLog.In(amount, currency, reason);
        VendrelSDK.Instance.currencyObtainEvent(Page, "开启宝箱", videos > 0 ? "ad" : "free", videos.ToText(), currency, amount.ToText());
    }
}
