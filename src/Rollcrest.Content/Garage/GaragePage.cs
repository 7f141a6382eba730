/*
 * Builds the garage page as a node tree around one ShopUI component. Build creates ShopUI first,
 * because the helpers bind its handlers to buttons and store nodes in its fields, and attaches it
 * to the page last. Tab adds a button and a cell strip to the bottom sheet for each item type,
 * Buttons supplies the alternatives for the action spot, and LackPanel and Lesson add overlays
 * that start hidden. Cells and strip pages are templates, so none exist when Build returns.
 */
namespace Rollcrest.Content;

/// <summary>A showroom above, the tabs and their cells below, and the one button that the selected item needs in between.</summary>
static class GaragePage
{
    /// <summary>
    /// ButtonsDown and TabsDown are measured from the top of the page, but the tabs hang from a
    /// sheet fixed to the bottom. TabsDown must therefore follow any change to SheetHeight or to
    /// the tabs' own offset, or the lesson's copy of a tab misses the real one.
    /// </summary>
    const float ButtonsDown = 648, SheetHeight = 622, TabsDown = 764, TabStep = 142, StripHeight = 486;

    /// <summary>
    /// Three rows of 154 with two gaps of 10 take 482, which just fits StripHeight at 486.
    /// </summary>
    static readonly Vector2 CellSize = new(188, 154);

    /// <summary>
    /// The order sets both a tab's place and the index given to OnSelectBtnState. Lesson counts on
    /// Rider being second, and Tab centres the row on index 2, which suits five entries. Name
    /// becomes part of node names, while Term is the key of the visible text.
    /// </summary>
    static readonly (ItemType Slot, string Name, string Term)[] TabRows =
    [
        (ItemType.bike, "Bike", "BIKETAB"), (ItemType.rider, "Rider", "RIDERTAB"), (ItemType.mark, "Mark", "Tiremark"),
        (ItemType.turbo, "Turbo", "turbo"), (ItemType.action, "Action", "Action"),
    ];

    public static Node Build()
    {
        var shop = new ShopUI
        {
            cellTemplate = new("Cell", Cell),
            pageTemplate = new("Page", () => Kit.Box("", ShopTab.PageWidth, StripHeight).Pivoted(0, 0.5f).FromLeft(0).With(new GridLayout(3, CellSize, new(10)))),
            ItemBg = [Skin.Card(0xBFE6FF), Skin.Card(0xE2C8FF), Skin.Card(0xFFE08A)],
            coinButton = Skin.Button(Palette.Yellow), diamondButton = Skin.Button(Palette.Violet), greyButton = Skin.Button(Palette.Grey),
        };
        // The plate is 40 taller than the visible sheet. With its centre 291 above the bottom edge
        // it reaches from -40 to 622, so the lower rounded corners stay off the screen.
        var sheet = Kit.Plate("BottomPanel", Canvas.Width, SheetHeight + 40, Palette.Cream, radius: 36).FromBottom(SheetHeight / 2 - 20);
        shop.Tabs = [.. TabRows.Select((row, index) => Tab(sheet, row.Slot, row.Name, row.Term, index, shop))];

        // The buttons all go to the same height, ButtonsDown, whatever position they had. The
        // lesson is hidden as a whole and also stored in SkinTest, which lets ShopUI bring it up.
        var page = Kit.Screen("", 0x5CC8FF, 0x8A5CF0,
            Kit.Rays("Rays", 900, Colour.White.WithAlpha(0.5f)).FromTop(410),
            Kit.Showcase("ShowModel", 560).FromTop(400),
            Kit.Box("TitlePanel", 0, 0,
                Kit.Title("SkinNameText", 48, 520),
                Kit.Plate("Quality", 150, 40).At(0, -56).Holding(Kit.Title("QualityText", 24, 136))).FromTop(140),
            SuitPanel.Build().FromTop(286, x: -254),
            Kit.BlankButton("ShopReturnBtn", Palette.Orange, 110, 84).Holding(Kit.Icon("Icon", Art.Named("back"), 52).At(0, 4)).FromTop(62, x: -296).OnClick(shop.OnShopReturnBtn),
            Kit.Plate("Purse", 196, 56, Palette.Ink.WithAlpha(0.75f), radius: 28).FromTop(56, x: 10)
                .Holding(Kit.Title("Text", 32, 132).At(20, 0), Kit.Icon("Icon", Art.Coin, 70).FromLeft(14)).With(new Purse()),
            sheet)
            .Holding(Buttons(shop).Select(button => button.FromTop(ButtonsDown)))
            .Holding(LackPanel(shop), shop.SkinTest = Lesson().Hidden());
        (shop.ShowModel, shop.SuitInfo) = (page.Get<Showcase>("ShowModel"), page.Get<SuitObject>("SuitInfo"));
        // Attached only now, when Tabs, ShowModel, SuitInfo, CoinLackPanel and SkinTest are filled
        // in, so that nothing run on attaching finds them empty.
        return page.With(shop);
    }

    /// <summary>
    /// Button and panel become siblings on the sheet, and the returned ShopTab ties them to their
    /// item type.
    /// </summary>
    static ShopTab Tab(Node sheet, ItemType slot, string name, string term, int index, ShopUI shop)
    {
        // Offsets count from the middle tab: index 0 lands at -284, index 2 at 0 and index 4 at
        // 284. The width of TabStep - 6 leaves a gap of 6 between neighbours.
        var button = Kit.Card($"Select{name}Btn", Colour.White, TabStep - 6, 80, Kit.Text("Text", 26, 120).Saying(term).At(0, 2), Kit.RedDot("icon_tips").At(54, 32))
            .FromTop(52, x: (index - 2) * TabStep).Pressable().OnClick(() => shop.OnSelectBtnState(index));
        // The content box starts with no width because its pages come later from pageTemplate.
        // Coasting is off, so the strip has no drift of its own to compete with ShopSVDrag.
        var strip = Kit.Scroll("Scroll View", ShopTab.PageWidth, StripHeight, Kit.Box($"{name}Content", 0, StripHeight), horizontal: true)
            .Tweak<ScrollView>(view => view.Coasts = false).With(new ShopSVDrag());
        // Eight dots are made for each tab up front, since the number of pages is not known here.
        var tags = Kit.Row("PageTags", 12).Holding(Enumerable.Range(0, 8).Select(_ => Kit.Picture("Tag", Skin.Circle, 16, 16)));
        // The panel has no size; its origin is the centre of the strip, 104 + 243 = 347 below the
        // sheet's top. The strip then spans 104 to 590, clear of the tab buttons that end at 92,
        // and the dots sit at 602, still inside the visible 622.
        var panel = Kit.Box($"{name}Panel", 0, 0, strip, tags.At(0, -StripHeight / 2 - 12)).FromTop(104 + StripHeight / 2);
        sheet.Holding(button, panel);
        return new(slot, $"select{name}", button, panel);
    }

    /// <summary>
    /// Holds the marks for all states of an item at once, for ShopUI to choose from. The three
    /// icons on UnknownBar share one place, so only one can be seen properly at a time. The
    /// Selected frame is 4 larger than the cell and so shows 2 beyond each edge.
    /// </summary>
    static Node Cell() => Kit.Box("", CellSize.X, CellSize.Y,
        Kit.Picture("bg", null, CellSize.X, CellSize.Y),
        Kit.Icon("Icon", null, 126).At(0, 12),
        Kit.Plate("Mask", CellSize.X, CellSize.Y, Palette.Ink.WithAlpha(0.12f)).Holding(Kit.Icon("Lock", Art.Lock, 36).At(-68, 50)),
        Kit.Title("QualityText", 23, 172).At(0, -54),
        Kit.Bar("UnknownBar", 130, 28, Palette.Green).At(12, -20).Holding(
            Kit.Title("ProgressText", 22, 100),
            Kit.Icon("Ad_icon", Art.Video, 44).FromLeft(-2), Kit.Icon("Mission_icon", Art.Named("calendar"), 44).FromLeft(-2),
            Kit.Icon("Stage_icon", Art.Named("hud-flag"), 44).FromLeft(-2)),
        Kit.Picture("Selected", Skin.Frame, CellSize.X + 4, CellSize.Y + 4, Palette.Orange).Hidden(),
        Kit.Icon("Gou", Art.Tick, 44).At(-66, 50),
        Badge("IsTry", Palette.Teal).Saying("garage.trial"),
        Badge("Sale", Palette.Red, 128).At(12, 54),
        Kit.RedDot("icon_tips").At(78, 62)).Pressable();

    /// <summary>
    /// The default badge, 88 wide at x 32, ends at 76. Sale is 128 wide and is moved to x 12 so
    /// that it ends at 76 as well; a new width needs its own shift.
    /// </summary>
    static Node Badge(string name, Colour colour, float width = 88) => Kit.Plate(name, width, 34, colour).At(32, 54).Holding(Kit.Title("Text", 22, width - 8));

    /// <summary>
    /// These are alternatives for one spot, so two visible at once would overlap. BuySkinBtn,
    /// UnlockSkinBtn and DiscountSkinBtn share OnBuySkinBtn and differ in atSalePrice, which is
    /// true for the discount alone. In DesenoDiscount a thin plate, turned by 12 degrees, strikes
    /// out PriceText beside the button's own DPriceText.
    /// </summary>
    static Node[] Buttons(ShopUI shop) =>
    [
        Kit.Button("StartGaneBtn", "garage.race", Palette.Green, 320, 96).Costly().OnClick(shop.OnStartGaneBtn),
        Kit.PriceButton("BuySkinBtn", Currency.Coin, 320, 96).OnClick(() => shop.OnBuySkinBtn(atSalePrice: false)),
        Kit.Button("UnlockSkinBtn", "garage.unlock", Palette.Green, 320, 96).Costly().OnClick(() => shop.OnBuySkinBtn(atSalePrice: false)),
        Kit.IconButton("AdSkinBtn", null, Palette.Blue, Art.Video, 420, 96, "PriceText", "ad").OnClick(shop.OnSkinWatchVideoBtn),
        Kit.IconButton("SignSkinBtn", null, Palette.Green, Art.Named("calendar"), 420, 96, "LabelText").OnClick(shop.OnJumpSignBtn),
        Kit.IconButton("ActivitySkinBtn", "garage.festival", Palette.Orange, Art.Named("party"), 420, 96).OnClick(shop.OnJumpActivityBtn),
        Kit.Title("HintSkinText", 38, 640),
        Kit.Box("DesenoDiscount", 0, 0,
            Kit.IconButton("DiscountSkinBtn", null, Palette.Violet, Art.Diamond, 360, 96, "DPriceText").OnClick(() => shop.OnBuySkinBtn(atSalePrice: true))
                .Holding(Kit.Title("PriceText", 24, 70).At(126, 0), Kit.Plate("Strike", 64, 5, Palette.Red).At(126, 0).Turned(0, 0, 12)),
            Kit.Picture("Tag", Skin.Circle, 120, 120, Palette.Red).At(-250, 8).Holding(
                Kit.Title("Caption", 22, 96).Saying("offer.payOnly").At(0, 20)),
            Kit.Title("DiscountRateText", 34, 96).At(-250, -6),
            Kit.Title("DesenoText", 26, 600).At(0, 70)),
    ];

    static Node LackPanel(ShopUI shop)
    {
        var lack = shop.CoinLackPanel = new()
        {
            bigCoins = Art.Named("coin-pile"), bigDiamonds = Art.Named("diamond-pile"), videoButton = Skin.Button(Palette.Blue), greyButton = Skin.Button(Palette.Grey),
        };
        lack.ShoopWatchBtn = Kit.VideoButton("ShoopWatchBtn", width: 340).FromBottom(104).OnClick(lack.OnShoopWatchBtn).Holding(Entrance.Gleam(300, 84, restX: -200));
        // Found by path below the button, so the gleam must already have been added.
        lack.ShoopWatchBtn_light = lack.ShoopWatchBtn[Entrance.LightPath];
        lack.panel = Kit.Panel("CoinLackPanel", null, Palette.Orange, 640).Holding(
            Kit.Rays("Rays", 380).At(0, 70), Kit.Icon("bigIcon", null, 250).At(0, 80),
            Kit.Icon("Icon", null, 64).At(-56, -96), Kit.Text("NeedCoinsText", 54, 200).Aligned(TextAlign.Left).At(86, -96),
            lack.ShoopWatchBtn);
        // Renames the title that Kit.Panel made; from here on a lookup of "Title" no longer finds
        // it.
        lack.panel["Title"].Name = "TitleNameText";
        lack.panel["CloseBtn"].OnClick(lack.OnCloseBtn);
        return Kit.Dimmer("CoinLackMask", lack.panel).With(lack).Hidden();
    }

    /// <summary>
    /// Three steps, one layer each. Only guide1 is visible inside the lesson, so showing the lesson
    /// starts at the first step, and each click handler belongs to its own step. Guide1Btn imitates
    /// the Rider tab in size, text and place (x = -142) and lies above the dimmer's shade. guide2
    /// lets drags through, because the swipe it teaches has to reach the strip beneath. In guide3 a
    /// tap catcher takes the tap, and the spotlight's height of 900 is only where it starts.
    /// </summary>
    static Node Lesson()
    {
        // At 640 down and 130 tall, the hint covers the 96 tall buttons centred at 648.
        static Node Hint(string term) => Kit.Plate("Hint", 660, 130, Palette.Ink, radius: 36).FromTop(ButtonsDown - 8).Holding(Kit.Title("Text", 38, 610).Saying(term));

        var lesson = new ShopSkinTest();
        return Kit.Layer("SkinTest",
            lesson.guide1 = Kit.Dimmer("guide1", Hint("garage.guideTab"),
                Kit.Card("Guide1Btn", Colour.White, TabStep - 6, 80, Kit.Text("Text", 26, 120).Saying("RIDERTAB").At(0, 2))
                    .FromTop(TabsDown, x: -TabStep).Pressable().OnClick(lesson.Guide1Click),
                Kit.Icon("Finger", Art.Hand, 130).FromTop(TabsDown + 84, x: 12 - TabStep).Breathes()),
            lesson.guide2 = Kit.TapCatcher("guide2").Tweak<Image>(image => image.LetsDragsThrough = true).OnClick(lesson.Guide2Click).Holding(
                lesson.hand = Kit.Icon("hand", Art.Hand, 140).FromBottom(250),
                Hint("garage.guideSwipe")).Hidden(),
            lesson.guide3 = Kit.Dimmer("guide3", Hint("garage.guideTap"),
                lesson.spotlight = Kit.Box("Spotlight", 0, 0, Kit.Icon("Finger", Art.Hand, 130).At(70, -96).Breathes()).FromTop(900),
                Kit.TapCatcher("Guide3Btn").OnClick(lesson.Guide3Click)).Hidden())
            .With(lesson);
    }

    /// <summary>The lobby's coin counter is hidden here, and a shopper wants to know what is left.</summary>
    sealed class Purse : Component
    {
        /// <summary>
        /// OnEnable doubles as the handler: it reads the coins afresh, so the counter is right when
        /// shown and after each GoldChanged.
        /// </summary>
        protected override void OnCreate() => EventManager.Instance.GoldChanged.Add(OnEnable);

        protected override void OnEnable() => Node.Label().Text = Util.ConvertLongToShowString(GameData.Instance.coins);
    }
}
