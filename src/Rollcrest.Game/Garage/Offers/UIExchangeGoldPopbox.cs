/*
 * Lets the player choose an amount by typing, tapping or holding a button, and pays out its worth
 * in coins. Every change goes through Choose, which keeps curDiamond between 0 and the balance and
 * rewrites both texts. Worth is derived from curDiamond on demand, so the sum shown and the sum
 * paid come from the same calculation.
 */
namespace Rollcrest.Game;

/// <summary>Exchanges a chosen number of diamonds for coins.</summary>
public sealed class UIExchangeGoldPopbox : UIPopBoxBase
{
    /// <summary>
    /// Coins per diamond before the bonus; CoinSiteUI divides by it to price its coins, so a change
    /// moves both.
    /// </summary>
    public const int baseExchangeAddition = 25;

    const int MostByClicking = 99999, RepeatFrames = 5;
    const float HoldSeconds = 0.5f;

    public TextField diamondInput = null!;
    public Label goldText = null!, goldAdditionText = null!;
    public Node goldIcon = null!;
    public Button addBtn = null!, minusBtn = null!;

    /// <summary>
    /// Frames still to wait before a held button steps again.
    /// </summary>
    int curDiamond, interval = RepeatFrames;
    float heldFor;

    static int Balance => GameData.Instance.Diamond;

    /// <summary>What the chosen diamonds buy, with the coin bonus, worked out by the wallet as it pays them.</summary>
    int Worth => int.CreateSaturating(UIManager.Earned((decimal)curDiamond * baseExchangeAddition, doubled: false));

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.exchangeGold;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Starts at one diamond, which Choose lowers to 0 for an empty balance.
        Choose(1);
        goldAdditionText.Text = Percent.Of((float)UIManager.CoinBonus);
        goldText.Text = Worth.ToText();
        FEventSDK.LogEvent("openPopbox", "type", nameof(EnumPopBoxType.exchangeGold));
    }

    protected override void OnFrame()
    {
        var step = addBtn.IsPressed ? 1 : minusBtn.IsPressed ? -1 : 0;
        heldFor = step == 0 ? 0 : heldFor + Time.Delta;
        // The countdown runs only once the button has been held over half a second. From 5 it
        // reads 5, 4, 3, 2, 1 and returns, then reads 0 and steps, so a held button moves by one
        // every sixth frame.
        if (heldFor <= HoldSeconds || interval-- >= 1) return;
        interval = RepeatFrames;
        Choose(curDiamond + step);
    }

    public void OnDiamondAmountChanged()
    {
        // Text that is no number yet, such as an empty field, is left alone while the player
        // types.
        if (int.TryParse(diamondInput.Text, out var typed)) Choose(typed);
    }

    /// <summary>
    /// Once typing ends, an empty field counts as 0 and unreadable text is replaced by the last
    /// valid amount.
    /// </summary>
    public void OnDiamondAmountEndEdit() => Choose(diamondInput.Text == "" ? 0 : int.TryParse(diamondInput.Text, out var typed) ? typed : curDiamond);

    public void OnClickAddBtn() => Choose(Math.Min(curDiamond + 1, MostByClicking));

    public void OnClickMinusBtn() => Choose(curDiamond - 1);

    public void OnClickCloseBtn() => ClosePopBox();

    public void OnClickExchangeBtn()
    {
        if (curDiamond == 0) return;
        var hub = UIManager.Instance;
        FEventSDK.LogAddUserInfo("diamondExchange", curDiamond);
        hub.UpdateDiamondUI(-curDiamond);
        hub.CreateCoinEffect(goldIcon);
        // Worth still matches the diamonds just paid, since curDiamond does not change until the
        // last line.
        hub.UpdateCoinsUI(Worth, false);
        var (coins, diamonds) = (Worth.ToText(), curDiamond.ToText());
        VendrelSDK.Instance.currencyConsumeEvent("金币兑换弹窗", "兑换金币", "diamond", "", "coins", "货币", coins, diamonds, diamonds);
        VendrelSDK.Instance.currencyObtainEvent("金币兑换弹窗", "兑换金币", "diamond", diamonds, "coins", coins);
        CurrencyLog.In(hub.addCoinsCount, "coins", "钻石兑换金币收入");
        CurrencyLog.Out(curDiamond, "diamond", "兑换金币钻石消耗");
        // Clamps the choice to the reduced balance: after 60 of 100 diamonds are spent, 60 becomes
        // 40.
        Choose(curDiamond);
    }

    void Choose(int diamonds)
    {
        curDiamond = Math.Clamp(diamonds, 0, Balance);
        // Written only when different, so a change event raised by this write finds equal text and
        // goes no further.
        if (diamondInput.Text != curDiamond.ToText()) diamondInput.Text = curDiamond.ToText();
        goldText.Text = Util.ConvertLongToShowString(Worth);
    }
}
