/*
 * Builds the node trees of the bike list and the new-bike page and registers them as templates.
 * Both builders create the page component first, so that buttons can bind to its methods, and
 * attach it to the root last.
 */
namespace Rollcrest.Content;

static class BikePages
{
    public static void Register(Library library)
    {
        library.AddTemplate("Pages/BikeListUI", List);
        library.AddTemplate("Pages/UpgradeBikeUI", NewBike);
    }

    static Node List()
    {
        // BikeContent is one node with two users: the component keeps it to hold rows, and the
        // scroll view below shows it. Its height starts at 0, as no row is made here.
        var list = new BikeListUI
        {
            rowTemplate = new("Row", Row), BikeContent = Kit.Box("BikeContent", 600, 0),
            FontColorWhite = Colour.White, FontColorSelected = Palette.Ink, FontColorGrey = 0xE4E6EE,
            FontNameOutColor = 0x9A4E00, FontDescriptionOutColor = Colour.White, FontOutColorNull = Palette.Ink,
            UnLockedBG = Skin.Card(Palette.Blue), SelectedBG = Skin.Card(Palette.Yellow), LockedBG = Skin.Card(Palette.Grey),
        };
        var card = UpgradeCards.Speed().FromBottom(186).OnClick(list.OnClickUpgrade);
        list.UpgradeBtn = card.Get<UpgradeCard>();
        var panel = Kit.Panel("Panel", "lobby.bikes", Palette.Red, 1170).At(0, -56).Holding(Kit.Scroll("Scroll View", 620, 676, list.BikeContent).FromTop(456), card);
        // CloseBtn is not among the nodes added here; it comes with Kit.Panel and is found by
        // name.
        panel["CloseBtn"].OnClick(list.OnCloseBtn);
        return Kit.Dimmer("", panel).With(list);
    }

    /// <summary>
    /// The pictures bg and Icon start empty, to be filled for each bike. Lock and Selected share
    /// the spot (246, 56), so showing both would lay one over the other.
    /// </summary>
    static Node Row() => Kit.Box("", 590, 200,
        Kit.Picture("bg", null, 590, 200),
        Kit.Icon("Icon", null, 190).FromLeft(118, 4),
        Kit.Title("StageText", 26, 320).Aligned(TextAlign.Left).At(106, 58),
        Kit.Title("BikeNameText", 40, 330).Aligned(TextAlign.Left).At(111, 8),
        Kit.Title("SpeedText", 26, 330).Aligned(TextAlign.Left).At(111, -46),
        Kit.Icon("Lock", Art.Lock, 56).At(246, 56),
        Kit.Icon("Selected", Art.Tick, 56).At(246, 56)).Anchored(0.5f, 1).Pressable();

    static Node NewBike()
    {
        var page = new UpgradeBikeUI();
        // The reward text and its diamond are children of the video button, so they move and hide
        // with it. OnCloseBtn takes an argument, hence the lambda on GetNow.
        return Kit.Screen("", 0x3C4FD0, 0x23245A, Kit.Layer("Panel",
            Kit.Layer("MiddlePanel",
                Kit.Box("LightParent", 0, 0, Kit.Rays("Light", 900)).At(0, 110),
                Kit.Title("BikeNameText", 38, 690).At(0, -230)),
            Kit.Showcase("ShowModel", 620).At(0, 110),
            RaceEndPages.Banner("TopPanel", "bikes.new").FromTop(210),
            // What the video brings stands above the button, so that the button only says what it does.
            Kit.VideoButton("GetDiamondBtn", width: 380).FromBottom(236).OnClick(page.OnGetDiamondBtn).Holding(
                Kit.Title("diamondText", 56, 170).Aligned(TextAlign.Right).At(-62, 104),
                Kit.Icon("Diamond", Art.Diamond, 68).At(62, 106)),
            Kit.TextButton("GetNow", "bikes.justRide").FromBottom(120).OnClick(() => page.OnCloseBtn(0))))
            .With(new Speaker { Sound = Assets.Sound("Sounds/Cheer") }, page);
    }
}
