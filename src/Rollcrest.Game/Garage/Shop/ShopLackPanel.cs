/*
 * Turns a shortage of coins or diamonds into an offer to watch a video. ShowLackPanel stores the
 * currency and the caller's callback, and the drawing, the offer and the payout all branch on that
 * stored choice. When a video is earned, the balance is raised first, then the panel hides itself,
 * and last the callback runs, so the caller sees the new balance.
 */
namespace Rollcrest.Game;

/// <summary>Offers a few coins or diamonds for a video when a price is out of reach. Its node is the mask that covers the garage.</summary>
public sealed class ShopLackPanel : Component
{
    public Node panel = null!, ShoopWatchBtn = null!, ShoopWatchBtn_light = null!;
    public Sprite bigCoins = null!, bigDiamonds = null!, videoButton = null!, greyButton = null!;

    bool forCoins, pulses;
    Action? paid;

    static UIManager Hub => UIManager.Instance;
    /// <summary>The coins hold the coin bonus, so that the panel shows what its video pays.</summary>
    int Amount => forCoins
        ? int.CreateSaturating(UIManager.Earned((decimal)GameConfig.instance.ad_goldReward, doubled: false))
        : GameConfig.instance.ad_diamondReward;

    public void ShowLackPanel(bool coins, Action whenPaid)
    {
        (forCoins, paid, Node.Active) = (coins, whenPaid, true);
        // The flag is not reset, so the pulse starts on the first opening and later openings don't
        // stack another one on the button.
        if (!pulses) Hub.UIScaleCycle(ShoopWatchBtn, 0);
        pulses = true;
        // Reopening a panel that is still showing would otherwise leave two sweeps running over
        // the button.
        CancelTimers();
        Every(0, 5, () => ShoopWatchBtn_light.Sweep(-200, 200));

        var available = SDKTool.Instance.IsRewardedVideoAvailable;
        (ShoopWatchBtn.Get<Button>().Interactable, ShoopWatchBtn.Get<Image>().Sprite) = (available, available ? videoButton : greyButton);
        panel.Get<Label>("NeedCoinsText").Text = Util.ConvertLongToShowString(Amount);
        panel.Get<Image>("Icon").Sprite = forCoins ? GameData.Instance.GetGoldIcon() : GameData.Instance.GetDiamondIcon();
        panel.Get<Image>("bigIcon").Sprite = forCoins ? bigCoins : bigDiamonds;
        panel.Get<Label>("TitleNameText").Term = forCoins ? "NEED MORE COINS" : "NEED MORE DIAMOND";
        panel.PopIn();
    }

    public void OnCloseBtn() => panel.PopOut().Then(() => Node.Active = false);

    public void OnShoopWatchBtn()
    {
        var (adType, goods) = forCoins ? ("shopAD", "金币") : ("shopADDiamond", "钻石");
        FEventSDK.LogADEvent(adType);
        new AdOffer("shopADInCome", "货币不足弹窗", "获得" + goods, "货币", goods, Amount.ToText()).Play(earned =>
        {
            // An unfinished video leaves the panel open, so the player can try again or close it.
            if (!earned) return;
            Pay();
            CurrencyLog.In(Amount, forCoins ? "coins" : "diamond", $"商城{goods}收入");
            FEventSDK.LogADCompletedEvent(adType);
            Node.Active = false;
            paid?.Invoke();
        });
    }

    /// <summary>
    /// Covers both ways out, the close button and the payout, since each ends by deactivating the
    /// node.
    /// </summary>
    protected override void OnDisable() => CancelTimers();

    void Pay()
    {
        if (forCoins)
        {
            Hub.CreateCoinEffect(panel["bigIcon"]);
            Hub.UpdateCoinsUI(Amount, false);
        }
        else
        {
            Hub.CreateDiamondEffect(panel["bigIcon"]);
            Hub.UpdateDiamondUI(Amount);
        }
    }
}
