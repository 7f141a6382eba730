/*
 * Keeps the three upgrade cards in step with levels, prices and coins. StartUpgradePanel draws
 * them once and then starts a repeating timer that redoes only the looks, since the balance and
 * the video's readiness change between purchases. RefreshCardLooks picks each look from curADType,
 * the price and the coins. While the guide overlay ubg exists, the speed card hangs under it and
 * the looks stay as they are.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const int AllTexts = 0, SpeedTexts = 1, OtherTexts = 2;

    public Node UpgradePanel = null!;
    public UpgradeCard SpeedCard = null!, CoinBonusCard = null!, VelocityCard = null!;
    public Template UpgradeBikeGuidePrefab = null!;

    /// <summary>The overlay that borrows the speed card until the first speed upgrade is paid.</summary>
    Node? ubg;

    public void RefreshUpgradeBtnState()
    {
        RefreshUpgradeState(AllTexts);
        RefreshLevleProgressState();
    }

    /// <param name="type">0 rewrites every card, 1 the speed card, 2 the other two.</param>
    public void RefreshUpgradeState(int type)
    {
        if (type != OtherTexts) SpeedCard.ShowTopSpeed();
        if (type != SpeedTexts)
        {
            // coinEffect is a fraction, so 0.2 shows as 20%, while velocityDesc is written as it
            // stands. With no row for the level, the number is left blank before the percent sign.
            WriteCard(Upgrade.CoinBonus, "coinValue", Upgrade.CoinBonus.Row?.coinEffect * 100);
            WriteCard(Upgrade.Velocity, "levelUp_accel", Upgrade.Velocity.Row?.velocityDesc);
        }
        TimingRefreshUpgradeBtnState();
    }

    public void RefreshLevleProgressState() => SpeedCard.ShowPips();

    public void TimingRefreshUpgradeBtnState() => RefreshCardLooks(reports: MainUI.Active);

    public void InvokeTimingRefreshUpgradeBtnState()
    {
        // The check keeps a second call from stacking another timer on the first.
        if (!HasTimer(nameof(TimingRefreshUpgradeBtnState))) Every(0, 1, TimingRefreshUpgradeBtnState);
    }

    public void UpgradeBikeGuide()
    {
        if (ubg.Exists()) return;
        ubg = UpgradeBikeGuidePrefab.Spawn(Node);
        ubg.SiblingIndex = StaminaUI.SiblingIndex + 1;
        SpeedCard.Node.SetParent(ubg["Slot"]);
        var finger = ubg["FingerSprite"];
        finger.LocalPosition = finger.LocalPosition with { Y = ubg["Slot"].LocalPosition.Y + 50 };
        UIScaleCycle(finger, 0);
    }

    void EndUpgradeGuide()
    {
        if (!ubg.Exists()) return;
        // The card goes back to the panel before the overlay is destroyed, or it would be
        // destroyed along with it. With ubg null, RefreshCardLooks works again.
        SpeedCard.Node.SetParent(UpgradePanel);
        SpeedCard.Node.MoveToBack();
        ubg.Destroy();
        ubg = null;
    }

    void StartUpgradePanel()
    {
        // The timer set in WatchVideoFor ends with the session, so a wait that ran out while the
        // game was closed is ended here, from the stored time.
        if (Utility.GetNowTime() - Data.LastUpgradeByADTime > Config.AdUpgradeCD && Data.AdUpgradeCount >= Config.AdUpgradeTimes) ResetAdUpgradeCount();
        CheckUpgradeAD();
        RefreshUpgradeBtnState();
        Every(1, 1, TimingRefreshUpgradeBtn);
        After(Config.UpgradeStartCD, SwitchStartCD);
    }

    /// <summary>
    /// Whatever is neither Speed nor CoinBonus gets VelocityCard, so a further upgrade would need a
    /// branch of its own.
    /// </summary>
    UpgradeCard CardOf(Upgrade upgrade) => upgrade == Upgrade.Speed ? SpeedCard : upgrade == Upgrade.CoinBonus ? CoinBonusCard : VelocityCard;

    void WriteCard(Upgrade upgrade, string term, float? percent)
    {
        CardOf(upgrade).ShowPrice(upgrade.Price, upgrade.Level);
        CardOf(upgrade).Node["IncomeText"].Label().Text = $"{Texts.Get(term)}\n{percent?.ToText()}%";
    }

    void TimingRefreshUpgradeBtn() => RefreshCardLooks(reports: false);

    void RefreshCardLooks(bool reports)
    {
        if (ubg.Exists()) return;
        foreach (var upgrade in Upgrade.All)
        {
            var card = CardOf(upgrade);
            if (curADType == upgrade.Type && !upgrade.IsAtTop && VendrelSDK.Instance.isReadyValue)
            {
                // ShowsVideo is read before the look changes, so a card that already shows the
                // offer is not reported again.
                if (reports && !card.ShowsVideo) upgrade.OfferOn(LobbyFeature).Expose();
                card.LookFreeForVideo();
                continue;
            }
            // An upgrade at the top has price 0 and, with no debt, takes neither branch: ShowPrice
            // has dressed it already and switched its button off.
            if (upgrade.IsTooDear)
            {
                if (reports && !card.ShowsTooDear && Data.CoinSiteADGetCount <= 2) VendrelSDK.Instance.SceneExpose("金币补给弹窗", LobbyFeature);
                card.LookTooDear();
            }
            else if (!upgrade.IsAtTop) card.LookAffordable();
            // An offered upgrade gets this far when no video is ready or it is at the top. The
            // offer is then withdrawn, unless the coins have come to cover the price.
            if (curADType == upgrade.Type && (upgrade.IsTooDear || upgrade.IsAtTop)) ResetUpgradeADType();
        }
    }

    void AnimateUpgradePanel() => Run(AnimateUpgradeButtonArrows());

    Routine AnimateUpgradeButtonArrows()
    {
        const float Stagger = 0.12f;
        yield return Wait.Seconds(1.5f);
        // During the guide the speed card is left out, but the wait after it still passes.
        if (!ubg.Exists()) SpeedCard.Hint();
        yield return Wait.Seconds(Stagger);
        VelocityCard.Hint();
        yield return Wait.Seconds(Stagger);
        CoinBonusCard.Hint();
    }
}
