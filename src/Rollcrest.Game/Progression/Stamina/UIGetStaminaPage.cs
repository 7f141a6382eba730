/*
 * Offers stamina for diamonds or for a watched video, and closes through one Leave method. The
 * first frame sets the prices and decides which buttons show, from the exchanges left today and
 * the diamonds held. Either offer sets triedAnOffer, which OnDisable reads: a player who tried
 * neither may be shown the notification page.
 */
namespace Rollcrest.Game;

/// <summary>Sells stamina for diamonds or a video when a race cannot be paid.</summary>
public sealed class UIGetStaminaPage : UIPopBoxBase
{
    const string Placement = "getStamina";

    public Button closeBtn = null!, lookAD = null!, useDiamond = null!, cannotUseDiamond = null!;
    public Label diamondAmonut1 = null!, diamondAmonut2 = null!;
    public Node StaminaAmountText = null!;

    bool triedAnOffer;

    static GameConfig Config => GameConfig.instance;
    static AdOffer Video => new(Placement, "体力不足弹窗", "补充体力", "体力", "体力值", Config.StaminaPerAd.ToText());

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.getStamina;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.Clicked.Add(Leave);
        lookAD.Clicked.Add(WatchVideo);
        useDiamond.Clicked.Add(PayDiamonds);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StaminaAmountText.Label().Text = "+" + Config.StaminaExchangeGain;
        diamondAmonut1.Text = diamondAmonut2.Text = Config.StaminaExchangeDiamondCost.ToText();
        // With exchanges left, exactly one of the two diamond buttons shows, depending on the
        // diamonds held; with none left, both are hidden.
        var allowed = StaminaSystem.Instance.CurDayStaminaExchangeTimes > 0;
        var affordable = GameData.Instance.Diamond >= Config.StaminaExchangeDiamondCost;
        useDiamond.Node.Active = allowed && affordable;
        cannotUseDiamond.Node.Active = allowed && !affordable;
        lookAD.Node.Active = GameData.Instance.IsShowADBtn;
        (Video with { RewardNum = "50" }).Expose();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (triedAnOffer || !SDKTool.Instance.notification) return;
        UIManager.Instance.OpenNotifyPage();
        SDKTool.Instance.notification = false;
    }

    void PayDiamonds()
    {
        StaminaSystem.Instance.UseDiamondExchangeStamina();
        // Set before Leave, since closing can disable the page and OnDisable would then still read
        // false. It is set even when the exchange sold nothing.
        triedAnOffer = true;
        Leave();
    }

    void WatchVideo()
    {
        FEventSDK.LogADEvent(Placement);
        triedAnOffer = true;
        Video.Play(earned =>
        {
            // A video that earned nothing leaves the page open and its buttons live for another
            // try.
            if (!earned) return;
            StaminaSystem.Instance.GetStaminaBecauseADLooked();
            FEventSDK.LogADCompletedEvent(Placement);
            Leave();
        });
    }

    void Leave()
    {
        // Handlers go before the close is raised, so a second tap on a closing page cannot buy
        // again.
        foreach (var button in new[] { closeBtn, lookAD, useDiamond }) button.Clicked.Clear();
        EventManager.Instance.UIClicked.Raise(UIClickType.closeGetStamina);
    }
}
