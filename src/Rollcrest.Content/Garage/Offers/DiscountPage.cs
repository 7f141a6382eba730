/*
 * Builds the skin discount page, in which a showcase and the item's name are shared by two layers:
 * ActivityPage with the sale, and NextPage with the suit panel and the way to the shop. All
 * buttons report to one handler on SkinDiscountUI, which is created after the tree because it
 * takes its showcase and suit panel from it.
 */
namespace Rollcrest.Content;

static class DiscountPage
{
    /// <summary>
    /// Two buttons 286 wide, centred 152 to either side, leave 18 between them.
    /// </summary>
    const float ButtonWidth = 286, ButtonX = 152, ButtonY = 90;

    public static Node Build()
    {
        var page = Kit.Dimmer("SkinDiscountUI", Kit.Panel("Panel", "offer.sale", Palette.Orange, 980).Holding(
            Kit.Rays("Rays", 520).FromTop(490),
            Kit.Showcase("ShowModle", 480).FromTop(480),
            Kit.ItemName(fontSize: 48).FromTop(156),
            Sale(),
            Kit.Layer("NextPage",
                SuitPanel.Build().FromBottom(270, x: -190),
                Kit.Paragraph("HowText", 30, 320, 150).FromBottom(270, x: 150),
                Kit.Button("GotoShopBtn", "lobby.garage", Palette.Green).FromBottom(ButtonY))));
        var offer = new SkinDiscountUI { ShowModel = page.Get<Showcase>("Panel/ShowModle"), SuitInfo = page.Get<SuitObject>("Panel/NextPage/SuitInfo") };
        // Wires the buttons found in the tree at this moment, so one added later would stay
        // without this handler. The handler gets the button's node and nothing else to tell them
        // apart by, so node names matter.
        foreach (var button in page.AllInTree<Button>()) button.Clicked.Add(() => offer.OnClickBtn(button.Node));
        return page.With(offer);
    }

    /// <summary>
    /// WatchGetEdBtn has the same place and width as WatchGetBtn, so that its tick can stand in for
    /// the button. On the buying side, the red bar crosses out PriceText above the button, while
    /// DPriceText is on the button itself.
    /// </summary>
    static Node Sale() => Kit.Layer("ActivityPage",
        Kit.Picture("DesenoDiscount", Skin.Circle, 160, 160, Palette.Red).FromTop(350, 220).Holding(
            Kit.Title("Caption", 24, 120).Saying("offer.payOnly").At(0, 32),
            Kit.Title("DiscountRateText", 50, 136).At(0, -14)),
        Kit.Text("DesenoText", 32, 600).FromBottom(226),
        Kit.Text("GiftHint", 24, ButtonWidth).Saying("offer.dailyGift").Tinted(Palette.SoftInk).FromBottom(164, -ButtonX),
        Kit.IconButton("WatchGetBtn", null, Palette.Blue, Art.Video, ButtonWidth, labelName: "PriceText", iconName: "ad").FromBottom(ButtonY, -ButtonX)
            .Tweak(button => button["PriceText"].Sized(110, 60).At(6, 4))
            .Holding(Kit.Icon("Diamond", Art.Diamond, 56).FromRight(50, 4)).With(new ButtonUtil()),
        Kit.Picture("WatchGetEdBtn", Skin.Button(Palette.Grey), ButtonWidth, Kit.ButtonHeight).FromBottom(ButtonY, -ButtonX)
            .Holding(Kit.Icon("Tick", Art.Tick, 64).At(0, 4)),
        Kit.IconButton("ShoopBuyBtn", null, Palette.Violet, Art.Diamond, ButtonWidth, labelName: "DPriceText").FromBottom(ButtonY, ButtonX)
            .Holding(Kit.Text("PriceText", 30, 140).At(0, 74).Holding(Kit.Plate("Strike", 84, 6, Palette.Red))));
}
