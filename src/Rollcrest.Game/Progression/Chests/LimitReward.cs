/*
 * Picks one limited item that the player lacks when the page is created, and keeps it in
 * itemEntity. A null there means that none is left, and the offer, the texts and the payout all
 * turn to diamonds. LookRewardAD pays after the video and then closes the page through OnClose,
 * which also removes the lobby's gift button.
 */
namespace Rollcrest.Game;

/// <summary>Offers a limited item for one video, or diamonds once the player has them all.</summary>
public sealed class LimitReward : UIPopBoxBase
{
    const string PageName = "限时奖励弹窗";

    ItemEntity? itemEntity;

    static GameData Data => GameData.Instance;
    static int Diamonds => GameConfig.instance.LimitRewardDiamonds;

    /// <summary>
    /// Built anew at each read from itemEntity, so it is right only once OnCreate has chosen the
    /// item.
    /// </summary>
    AdOffer Offer => itemEntity is null
        ? new("limitReward", PageName, "钻石领取", "货币", "钻石", Diamonds.ToText())
        : new("limitReward", PageName, "皮肤领取", "皮肤", itemEntity.itemName);

    public void LookRewardAD() => Offer.PlayFor(() =>
    {
        if (itemEntity is null) PayDiamonds();
        else getReward(itemEntity);
        OnClose();
    });

    public void OnClose()
    {
        UIManager.Instance.CloseLimitRewardPage();
        // The button closes itself when its time runs out, so it may be gone before the page is.
        if (LimitRewardBtn.instance.Exists()) LimitRewardBtn.instance.close();
    }

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.limitReward;

    protected override void OnCreate()
    {
        base.OnCreate();
        var candidates = Data.ItemDataBase.Entities.FindAll(item => item.limited == 1 && !Data.HaveSkinList.Contains(item.itemID));
        // On an empty list ElementAtOrDefault returns null, which selects the diamonds.
        itemEntity = candidates.ElementAtOrDefault(Rng.Range(0, candidates.Count));
        (Node["DiamondUI"].Active, Node["ShowModle"].Active) = (itemEntity is null, itemEntity is not null);
        Node.Get<Label>("DiamondUI/Text").Text = $"+ {Diamonds}";
        Node.Get<Label>("Text").Text = itemEntity is null ? Texts.Get("LimitDiamondReward") : Texts.Format("LimitSkinReward", Describe(itemEntity));
        if (itemEntity is not null) Node.Get<Showcase>("ShowModle").Show(itemEntity);
        Offer.Expose();
    }

    protected override void OnDestroy() => PlayerAvatar.Refresh();

    /// <summary>
    /// Colours the name by the item's quality; both name and type are keys looked up in the texts.
    /// </summary>
    static string Describe(ItemEntity item) =>
        $"<size=30><color=#{Data.GetQualityColorForLimitedReward((int)item.itemQuality)}> {Texts.Get(item.itemName)} </color></size>{Texts.Get(item.itemType)}";

    void PayDiamonds()
    {
        // Only the effect needs the page's node, so diamonds are still paid if the page is gone by
        // the end of the video.
        if (this.Exists()) UIManager.Instance.CreateDiamondEffect(Node["LookAD"]);
        UIManager.Instance.UpdateDiamondUI(Diamonds);
        VendrelSDK.Instance.currencyObtainEvent(PageName, "钻石领取", "ad", "1", "diamond", Diamonds.ToText());
        CurrencyLog.In(Diamonds, "diamond", "限时奖励钻石奖励");
    }

    static void getReward(ItemEntity item)
    {
        Data.AddSkin(item.itemID);
        // A bike joins the collection without being put on.
        if (item.itemType != "bike") Data.WearItem(item.itemID);
        FEventSDK.LogEvent("giftBoxReceive", "itemID", item.itemID);
    }
}
