/*
 * Builds the suit offer screen: one showcase shared by a TryPanel for a trial and a BuyPanel for
 * getting the suit, both hidden at first. Headings and button pairs come from TrialPages, and the
 * award dialog is a hidden child of BuyPanel, so it can appear only while that panel is shown. The
 * controller exists before the tree, for the buttons to bind to, and gets its nodes afterwards.
 */
namespace Rollcrest.Content;

static class SuitOfferPage
{
    public static Node Build()
    {
        var offer = new SuitActivityUI();
        // The watch button in BuyPanel goes through a lambda, so NextPiece is read at each press
        // and not once while the page is built.
        var page = Kit.Screen("SuitActivityUI", 0x3B2A8C, 0xE85FA8,
            Kit.Rays("Rays", 900, Colour.White.WithAlpha(0.45f)).FromTop(620),
            Kit.Showcase("ShowModel", 750).FromTop(620),
            Kit.Title("MarkInfoText", 36, 680).FromTop(300),
            Kit.Title("TurboInfoText", 36, 680).FromTop(356),
            Kit.Layer("TryPanel", TrialPages.Heading("offer.suitTrial"), Kit.Title("Hint", 32, 680).Saying("offer.oneRace").FromBottom(312))
                .Holding(TrialPages.Choice(offer.OnTryWatchVideoBtn, offer.OnReturnBtn)).Hidden(),
            Kit.Layer("BuyPanel",
                TrialPages.Heading(null),
                Kit.Plate("DesenoSuit", 280, 64, Palette.Ink, radius: 30).FromTop(212).Holding(
                    Kit.Icon("Clock", Art.Named("clock"), 52).FromLeft(38),
                    Kit.Title("DesenoText", 36, 190).At(26, 0)),
                Kit.ItemName(fontSize: 44).FromBottom(390),
                Kit.Title("DescribeText", 36, 680).Saying("offer.wholeSuit").FromBottom(330))
                .Holding(TrialPages.Choice(() => offer.OnAdGetBtn(SuitActivityUI.NextPiece), offer.OnReturnBtn, "offer.keep"))
                .Holding(Award()).Hidden());
        offer.ShowModel = page.Get<Showcase>("ShowModel");
        offer.desunoDiscountText = page["BuyPanel/DesenoSuit/DesenoText"].Label();
        // Both panels hold a button of this name, made by the same helper, so the path has to
        // start with the panel.
        offer.BuyNoThanks = page["BuyPanel/NOTHANKSBtn"];
        return page.With(offer);
    }

    static Node Award()
    {
        // The dimmer is made before its contents so that the OK button can refer to it. OK merely
        // switches it off, and the same dialog can be shown again.
        var award = Kit.Dimmer("GetPanel").Hidden();
        return award.Holding(Kit.Panel("Panel", "offer.yours", Palette.Pink, 720, close: null).Holding(
            Kit.Rays("Rays", 360).FromTop(280),
            Kit.Icon("ItemIcon", null, 270).FromTop(280),
            Kit.ItemName(fontSize: 46).FromTop(466),
            Kit.Button("OkBtn", "kit.ok", Palette.Green).FromBottom(86).OnClick(() => award.Active = false)));
    }
}
