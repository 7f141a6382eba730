/*
 * Runs in two modes, set by IsTrySuiSkin before the first frame. On loan, one video lends the
 * first two pieces. To keep, a video earns either the whole suit or a single piece, as the config
 * decides, while a one-second countdown watches the end date. Both modes leave through
 * OnReturnBtn, which stops the timer, ends the offer if the suit is owned, refreshes its entrance
 * and redresses the player. Pieces is rebuilt from the table at each use, so ownership is looked
 * up afresh through NextPiece.
 */
namespace Rollcrest.Game;

/// <summary>Offers a matching tyre mark and turbo: first on loan, then to keep while a countdown runs.</summary>
public sealed class SuitActivityUI : OfferPage
{
    public bool IsTrySuiSkin;
    public Showcase ShowModel = null!;
    public Label desunoDiscountText = null!;
    public Node BuyNoThanks = null!;

    /// <summary>
    /// Rows whose item is missing are dropped, so an index into this list can differ from the row
    /// number in the table.
    /// </summary>
    static List<ItemEntity> Pieces => [.. Data.SuitActivity.Entities.Select(row => Data.GetItemById(row.itemId)).OfType<ItemEntity>()];
    static bool GivesWholeSuit => Config.SuitActivityRewardTypeSwitch == 1;
    static string BuyEvent => GivesWholeSuit ? "Suit_buy_tz" : "Suit_buy_dg";

    /// <summary>The row that a video earns: the first piece that is still missing.</summary>
    public static int NextPiece => Math.Max(0, Pieces.FindIndex(piece => !Data.HaveSkinList.Contains(piece.itemID)));

    AdOffer Video => new(IsTrySuiSkin ? "Suit_mfsy" : "suit", "套装试用弹窗", IsTrySuiSkin ? "免费试用套装" : "永久解锁套装", "皮肤", "套装");

    protected override void OnFirstFrame()
    {
        ArtEnvironmentController.instance.ShopColorSet();
        ShowModel.ShowOnBike(Pieces);
        foreach (var piece in Pieces)
        {
            // Pieces of other types are shown on the model but have no text to fill.
            if (piece.itemType is "mark" or "turbo") Node[piece.itemType == "mark" ? "MarkInfoText" : "TurboInfoText"].Label().Text = Describe(piece, "：");
        }
        Hub.LowerIntoSafeArea(Node, "TryPanel/IsTry", "BuyPanel/IsTry", "BuyPanel/DesenoSuit", "MarkInfoText", "TurboInfoText");
        GameManager.instance.CompeRecord.recommend_type = "套装";
        (Node["TryPanel"].Active, Node["BuyPanel"].Active) = (IsTrySuiSkin, !IsTrySuiSkin);
        FEventSDK.LogEvent(IsTrySuiSkin ? "Suit_tzsy" : "Suit_tzgm");
        if (IsTrySuiSkin) RevealNoThanks(Node["TryPanel/NOTHANKSBtn"]);
        else OpenBuyPanel();
        Video.Expose();
    }

    public void OnTryWatchVideoBtn()
    {
        FEventSDK.LogADEvent(Video.Placement);
        Watch(Video, TryReward);
    }

    /// <summary>
    /// The index counts within Pieces, and matters only when pieces are earned one by one; the
    /// whole suit ignores it.
    /// </summary>
    public void OnAdGetBtn(int index)
    {
        FEventSDK.LogADEvent(BuyEvent);
        // The piece is looked up when the video ends, not when the button is tapped.
        if (GivesWholeSuit) Watch(Video, ReceiveWholeSuit);
        else SDKTool.Instance.rewardVideo(Video.Placement, earned => { if (earned) ReceivePiece(Pieces[index]); });
    }

    /// <summary>
    /// Reached from the button, from the countdown and from the rewards, so whatever must happen on
    /// leaving belongs here.
    /// </summary>
    public void OnReturnBtn()
    {
        CancelTimers();
        Node.CloseAtOnce();
        Hub.isSuitTryClickContiune = true;
        // A complete suit ends the offer early: the end date of 0 is set before the entrance is
        // refreshed, so that it sees the offer as over.
        if (Hub.IsHavaSuitSkin()) Data.SuiActivityEDate = 0;
        Hub.OpenSuitActivityEntrance();
        LeaveShowroom();
    }

    static string Describe(ItemEntity piece, string colon) => Texts.Get(piece.itemType == "mark" ? "Tiremark" : "turbo") + colon + Texts.Get(piece.itemName);

    void OpenBuyPanel()
    {
        // The delayed refusal button is set up only when the page came up by itself, not when the
        // player opened it from its button.
        if (!Hub.IsOpenSuitFromButton) RevealNoThanks(BuyNoThanks);
        // TryAdd leaves an existing entry alone, so reopening the page does not reset it. The
        // table must hold at least one known piece.
        Data.SuitActivityPD.TryAdd(Pieces[0].itemID, 0);
        (Node["BuyPanel/DescribeText"].Active, Node["BuyPanel/SkinNameText"].Active) = (GivesWholeSuit, !GivesWholeSuit);
        Node["BuyPanel/IsTry/Text"].Label().Term = GivesWholeSuit ? "freeSet" : "beginnerDiscount";
        NameNextPiece();
        Every(0, 1, ActivityCountdown);
    }

    void NameNextPiece()
    {
        // With the first of two pieces owned NextPiece is 1. With none missing the search gives
        // -1, which becomes 0, so the first piece is named again.
        Node["BuyPanel/SkinNameText"].Label().Text = Describe(Pieces[NextPiece], ":");
        Node["BuyPanel/SkinNameText"].ShowQuality(Pieces[NextPiece]);
    }

    void ActivityCountdown()
    {
        desunoDiscountText.Text = Countdown.Until(Data.SuiActivityEDate);
        // Stays open only while time is left and the suit is incomplete; either change closes the
        // page on the next tick.
        if (Utility.GetNowTime() < Data.SuiActivityEDate && !Hub.IsHavaSuitSkin()) return;
        OnReturnBtn();
    }

    void ReceiveWholeSuit()
    {
        Pieces.ForEach(ReceiveAward);
        // The pieces are granted first, since the countdown may have closed the page during the
        // video.
        if (this.Exists()) OnReturnBtn();
    }

    void ReceivePiece(ItemEntity piece)
    {
        ReceiveAward(piece);
        // The offer may have run out while the video played.
        if (!this.Exists()) return;
        var panel = Node["BuyPanel/GetPanel/Panel"];
        panel.Parent!.Active = true;
        panel.Get<Image>("ItemIcon").Sprite = Data.GetBikeRiderIconById(piece.itemID);
        panel["SkinNameText"].ShowItem(piece);
        panel.PopIn();
        // Runs after the award, so the buy panel behind the popup already names the next missing
        // piece.
        NameNextPiece();
    }

    static void ReceiveAward(ItemEntity piece)
    {
        Data.AddSkin(piece.itemID);
        FEventSDK.LogUserInfo("haveSkin_" + piece.itemID, 1);
        FEventSDK.LogADCompletedEvent(BuyEvent);
        // Worn at once, after AddSkin has made it the player's.
        Data.WearItem(piece.itemID);
        Data.ResetSuitAdd();
    }

    void TryReward()
    {
        // Lends at most two pieces, even if the table lists more.
        foreach (var piece in Pieces.Take(2)) Data.Lend(piece);
        Hub.isClearTry = false;
        Prefs.SetInt(nameof(Data.IsTrySuiSkin), Data.IsTrySuiSkin = 1);
        FEventSDK.LogADCompletedEvent(Video.Placement);
        OnReturnBtn();
    }
}
