/*
 * Builds the pages for topping up coins, exchanging diamonds for gold and claiming the daily gift.
 * Each method creates the page's controller first, because the buttons are bound to that
 * instance's methods while the tree is being made, and attaches it to the root at the end.
 * Exchange also hands its controller the nodes it works with, found by path, so renaming a node
 * there means changing its lookup too. ClosedBy wires the close button for all three.
 */
namespace Rollcrest.Content;

static class CurrencyPages
{
    public static Node TopUp()
    {
        // Buttons 276 wide, centred 150 to either side, leave a gap of 24 between them. The
        // Residue box takes the same width and offset, so it lines up under the video button.
        const float width = 276, x = 150;
        var page = new CoinSiteUI();
        return Kit.Dimmer("CoinSiteUI", Kit.Panel("Panel", "offer.topUp", Palette.Yellow, 700).Holding(
            Kit.Rays("Rays", 360).FromTop(270),
            Kit.Icon("Coins", Art.Named("coin-pile"), 230).FromTop(250),
            Kit.Title("AwardText", 64, 420).FromTop(385),
            Kit.Text("Hint", 30, 580).Saying("offer.topUpHint").FromTop(470),
            Kit.PriceButton("ExchangeCoinBtn", Currency.Diamond, width).FromBottom(122, -x).OnClick(page.ExchangeCoinBtn),
            Kit.VideoButton("ADGetBtn", width: width).FromBottom(122, x).With(new ButtonUtil()).OnClick(page.ADGetBtn),
            Kit.Box("Residue", width, 36, Kit.Text("CountText", 24, width).Tinted(Palette.SoftInk)).FromBottom(48, x))
            .ClosedBy(page.OnCloseBtn)).With(page);
    }

    /// <summary>
    /// The arrow between the two plates is the up arrow turned by 180 degrees, so that it points
    /// from what is given to what is received.
    /// </summary>
    public static Node Exchange()
    {
        var box = new UIExchangeGoldPopbox();
        var page = Kit.Panel("UIExchangeGoldPopbox", "offer.exchange", Palette.Violet, 780).Holding(
            Kit.Plate("Give", 580, 150).FromTop(210).Holding(
                Kit.Icon("Diamond", Art.Diamond, 96).FromLeft(72),
                Kit.Button("MinusBtn", null, Palette.Orange, 92, 92).Reading("-").At(-100, 0).OnClick(box.OnClickMinusBtn),
                Kit.TextField("DiamondInput", 200, 88, 40).At(60, 0),
                Kit.Button("AddBtn", null, Palette.Green, 92, 92).Reading("+").At(220, 0).OnClick(box.OnClickAddBtn)),
            Kit.Icon("Arrow", Art.Named("arrow-up"), 76).FromTop(335).Tweak(arrow => arrow.LocalEuler = new(0, 0, 180)),
            Kit.Plate("Get", 580, 150).FromTop(460).Holding(
                Kit.Icon("GoldIcon", Art.Named("coin-pile"), 116).FromLeft(80),
                Kit.Title("GoldText", 64, 380).At(60, 0)),
            Kit.Text("Bonus", 28, 320).Saying("coinValue").Aligned(TextAlign.Right).FromTop(575, -120),
            Kit.Text("BonusText", 32, 200).Aligned(TextAlign.Left).Tinted(Palette.Orange).FromTop(575, 156),
            Kit.Button("ExchangeBtn", "lobby.exchange", Palette.Violet, 360).FromBottom(96).Costly().OnClick(box.OnClickExchangeBtn));
        (box.diamondInput, box.addBtn, box.minusBtn) = (page.Get<TextField>("Give/DiamondInput"), page.Get<Button>("Give/AddBtn"), page.Get<Button>("Give/MinusBtn"));
        (box.goldText, box.goldAdditionText, box.goldIcon) = (page["Get/GoldText"].Label(), page["BonusText"].Label(), page["Get/GoldIcon"]);
        // Neither handler is passed the new text, so the box has to read its own diamondInput.
        // They are hooked up after the fields are filled, so a change cannot reach a box whose
        // fields are still unset.
        box.diamondInput.Changed.Add(_ => box.OnDiamondAmountChanged());
        box.diamondInput.EditEnded.Add(_ => box.OnDiamondAmountEndEdit());
        return page.ClosedBy(box.OnClickCloseBtn).With(box);
    }

    public static Node DailyGift()
    {
        var page = new VIPWelfareUI();
        return Kit.Dimmer("VIPWelfareUI", Kit.Panel("Panel", "offer.dailyGift", Palette.Teal, 680).Holding(
            Kit.Rays("Rays", 360).FromTop(280),
            Kit.Icon("image_diamonds", Art.Named("diamond-pile"), 240).FromTop(260),
            Kit.Title("AwardText", 64, 420).FromTop(395),
            Kit.Text("Hint", 30, 580).Saying("offer.everyDay").FromTop(476),
            Kit.Button("GetWelfareBtn", "kit.claim", Palette.Green).FromBottom(96).OnClick(page.GetWelfareBtn))
            .ClosedBy(page.OnCloseBtn)).With(page);
    }

    /// <summary>
    /// Call it on the panel itself, not on the dimmer around it, as the path starts from the node
    /// given. The pages add no CloseBtn of their own and rely on the one that Kit.Panel supplies.
    /// </summary>
    static Node ClosedBy(this Node panel, Action close) => panel.Tweak(_ => panel["CloseBtn"].OnClick(close));
}
