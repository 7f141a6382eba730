/*
 * Offers the coins in needCoin either for diamonds or for one of a few daily videos. Whoever opens
 * the page sets needCoin and subscribes to OnUpgradeFunction before the first frame, which works
 * out the diamond price from it. Both ways of paying meet in ObtainCoin, which adds the coins and
 * then raises the signal, and both then close the page.
 */
namespace Rollcrest.Game;

/// <summary>Sells exactly the coins that an upgrade lacks, and then tries the upgrade again.</summary>
public sealed class CoinSiteUI : OfferPage
{
    const int VideosPerDay = 3;
    const string Scene = "金币补给弹窗";

    /// <summary>
    /// Must be set before the first frame: the texts and the diamond price are worked out from it
    /// once, there.
    /// </summary>
    public int needCoin;

    int needDiamond;

    public Signal OnUpgradeFunction { get; } = new();

    Node Panel => Node["Panel"];
    AdOffer Video => new("adExchange", Scene, "广告领取金币", "货币", "金币", needCoin.ToText());

    protected override void OnFirstFrame()
    {
        Panel.PopIn();
        Panel["AwardText"].Label().Text = "+" + needCoin;
        // Reverses the exchange rate of UIExchangeGoldPopbox, bonus included. With a bonus of 2,
        // 1000 coins cost 1000 / 2 / 25 = 20 diamonds. Fractions are dropped, so 1030 coins also
        // cost 20, and the minimum of 1 keeps small amounts from being free.
        needDiamond = Math.Max(1, (int)(needCoin / UIManager.CoinBonus / UIExchangeGoldPopbox.baseExchangeAddition));
        var price = Panel["ExchangeCoinBtn/PriceText"].Label();
        price.Text = needDiamond.ToText();
        // Red is only a hint; the button still works, and ExchangeCoinBtn answers a short balance
        // with a vibration.
        if (Data.Diamond < needDiamond) price.Colour = 0xFF0000;
        FEventSDK.LogEvent("exchangePageShow");
        ADGetCountJudge();
        // With the day's videos used up the button is hidden, so no video exposure is reported.
        if (Data.CoinSiteADGetCount >= VideosPerDay) return;
        Video.Expose();
        VendrelSDK.Instance.SceneClick(UIManager.LobbyFeature, Scene);
    }

    public void ExchangeCoinBtn()
    {
        if (Data.Diamond < needDiamond)
        {
            GameManager.instance.ShortVibration();
            return;
        }
        ObtainCoin();
        Hub.UpdateDiamondUI(-needDiamond);
        FEventSDK.LogEvent("diamondExchange");
        CurrencyLog.Out(needDiamond, "diamond", "金币兑换钻石消耗");
        CurrencyLog.In(needCoin, "coins", "钻石兑换金币收入");
        var (coins, diamonds) = (needCoin.ToText(), needDiamond.ToText());
        VendrelSDK.Instance.currencyConsumeEvent(Scene, "钻石领取金币", "diamond", "", "coins", "货币", coins, diamonds, diamonds);
        VendrelSDK.Instance.currencyObtainEvent(Scene, "钻石金币领取", "diamond", diamonds, "coins", coins);
        OnCloseBtn();
    }

    public void ADGetBtn()
    {
        FEventSDK.LogADEvent(Video.Placement);
        Watch(Video, () =>
        {
            ObtainCoin();
            VendrelSDK.Instance.currencyObtainEvent(Scene, "广告金币领取", "ad", "1", "coins", needCoin.ToText());
            CurrencyLog.In(needCoin, "coins", "广告金币补给收入");
            FEventSDK.LogADCompletedEvent(Video.Placement);
            // Incremented before it is saved, so memory and the stored setting hold the same
            // count.
            Prefs.SetInt(nameof(Data.CoinSiteADGetCount), ++Data.CoinSiteADGetCount);
            // The coins and the daily count are settled even if the page closed during the video;
            // only the steps that touch its nodes need it alive.
            if (!this.Exists()) return;
            ADGetCountJudge();
            OnCloseBtn();
        });
    }

    public void OnCloseBtn()
    {
        FEventSDK.LogEvent("exchangePageClose");
        Node.CloseAndDestroy(Panel);
    }

    void ObtainCoin()
    {
        Hub.UpdateCoinsUI(needCoin, false);
        // Raised after the coins are added, so that a subscriber retrying the upgrade finds them
        // in the balance.
        OnUpgradeFunction.Raise();
        CurrencyLog.In(needCoin, "coin", "金币兑换收入");
    }

    void ADGetCountJudge()
    {
        // With a count of 1 there are 2 left and both buttons stay. At 3 none is left: the video
        // button and its counter go.
        var left = VideosPerDay - Data.CoinSiteADGetCount;
        Panel["Residue/CountText"].Label().Text = left + Texts.Get("Times");
        if (left > 0) return;
        // Multiplying by (0, 1) clears X and keeps Y, which centres the exchange button now that
        // it stands alone.
        Panel["ExchangeCoinBtn"].AnchoredPosition *= Vector2.UnitY;
        Panel["ADGetBtn"].Active = Panel["Residue"].Active = false;
    }
}
