/*
 * Carries an upgrade from the tap to the new level. The button handlers go through Buy, which
 * takes coins, plays the video on offer or opens the coin top-up, and runs the gain only once the
 * upgrade is paid or earned. The gain celebrates, raises the level and rewrites the cards. Speed
 * upgrades also add up to bike levels, which UpgradeSpeedSuccess raises.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Template CoinSiteUIPrefab = null!, UpgradeBikeUIPrefab = null!;
    public Sound? upgradeSound;

    public void OnUpgradeSpeedBtn() => OnUpgradeSpeedBtn(null);

    /// <param name="callback">The bike list's refresh, run after a level was gained.</param>
    public void OnUpgradeSpeedBtn(Action? callback)
    {
        // When the call came from the bike list, the retry looks for BikeListUI only as it runs
        // and goes through its own click, so it does nothing if the list has closed by then.
        Buy(Upgrade.Speed, retry: callback is null ? OnUpgradeSpeedBtn : () => Node.FirstInTree<BikeListUI>()?.OnClickUpgrade(), gain: () =>
        {
            UpgradeSpeedSuccess();
            callback?.Invoke();
        });
        RefreshUpgradeState(SpeedTexts);
    }

    public void OnUpgradeCoinBonusBtn() => Buy(Upgrade.CoinBonus, OnUpgradeCoinBonusBtn, UpgradeCoinBonusSuccess);

    public void OnUpgradeVelocityBtn() => Buy(Upgrade.Velocity, OnUpgradeVelocityBtn, UpgradeVelocitySuccess);

    /// <summary>
    /// Grants the level without charging for it; Buy calls it after the coins or the video.
    /// </summary>
    public void UpgradeSpeedSuccess()
    {
        Celebrate(Upgrade.Speed, "SpeedText");
        StopJumping();
        Events.UpgradeBikeSuccessed.Raise();
        // The level must rise before the test below, which counts the upgrade just gained.
        Upgrade.Speed.Raise();
        // Speed level 1 stands for no upgrades, hence the minus 1. If bike levels 1 and 2 take 5
        // upgrades each, needStageNum gives 10 on bike level 2, and speed level 11 completes it.
        if (Data.CurrentSpeedLevel - 1 >= needStageNum())
        {
            FEventSDK.LogUpgradeEvent("bikeUpgrade", Data.CurrentBikeLevel + 1);
            Data.CurrentBikeLevel = Math.Min(Data.CurrentBikeLevel + 1, Data.bikeLevel.Entities.Count);
            UpgradeBikeUIPrefab.Spawn(Node);
        }
        RefreshUpgradeState(SpeedTexts);
        RefreshLevleProgressState();
    }

    public void UpgradeCoinBonusSuccess() => GainLevel(Upgrade.CoinBonus);

    public void UpgradeVelocitySuccess() => GainLevel(Upgrade.Velocity);

    /// <summary>The speed upgrades, counted from the very first, that complete the current bike level.</summary>
    public int needStageNum() => Enumerable.Range(1, Data.CurrentBikeLevel).Sum(level => Data.GetbikeLevelById(level)?.clickCount ?? 0);

    void Buy(Upgrade upgrade, Action retry, Action gain)
    {
        if (upgrade.IsAtTop) return;
        FEventSDK.LogClickEvent(upgrade.Placement);
        // Hides the effect that the last Celebrate switched on.
        CardOf(upgrade).Node["UpgradeFX2"].Active = false;
        if (!upgrade.IsTooDear)
        {
            // The guide ends before the gain, because RefreshCardLooks does nothing while the
            // overlay exists.
            if (upgrade == Upgrade.Speed) EndUpgradeGuide();
            // Paying comes first: the gain raises the level, and Price would then be that of the
            // next one.
            Pay(upgrade);
            gain();
        }
        else if (curADType == upgrade.Type) WatchVideoFor(upgrade, gain);
        else
        {
            var topUp = CoinSiteUIPrefab.Spawn(Node).Get<CoinSiteUI>();
            // Above zero here, as the upgrade is too dear: a price of 500 with 320 coins asks for
            // 180.
            topUp.needCoin = upgrade.Price - Data.coins;
            topUp.OnUpgradeFunction.Add(retry);
        }
    }

    void Pay(Upgrade upgrade)
    {
        var price = upgrade.Price;
        UpdateCoinsUI(-price, true);
        VendrelSDK.Instance.currencyConsumeEvent(LobbyFeature, upgrade.Purchase, "coins", "", upgrade.Goods, "等级", "1", price.ToText(), price.ToText());
        FEventSDK.LogEvent("currency_out",
            new() { ["currency_num"] = price, ["currency_type"] = "coins", ["currency_reason"] = upgrade.Purchase + "金币消耗" });
    }

    /// <summary>
    /// The shared gain of the two upgrades that have no bike level to fill.
    /// </summary>
    void GainLevel(Upgrade upgrade)
    {
        Celebrate(upgrade, "LevelText", "IncomeText");
        upgrade.Raise();
        RefreshUpgradeState(OtherTexts);
    }

    void Celebrate(Upgrade upgrade, params string[] poppingTexts)
    {
        PlayerController.instance.LevelUpPS?.Play();
        if (Data.SoundSwitch == 1) Node.Get<Speaker>().PlayOnce(upgradeSound);
        GameManager.instance.ShortVibration();
        CardOf(upgrade).Celebrate(poppingTexts);
    }
}
