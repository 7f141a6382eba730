/*
 * Builds the lucky chest page, the page where keys open a grid of chests, and the gift button with
 * the panel for its reward. Each builder creates its component first and fills the component's
 * fields while the tree is being built, by assignments inside the arguments. Anything that reads
 * those fields must therefore come after the tree. The component is attached to the root at the
 * end, and the two chest pages share the smoke template and the coin bonus plate.
 */
namespace Rollcrest.Content;

static class ChestPages
{
    /// <summary>
    /// The pitch of the chest grid. Cards are 12 smaller, 184 square, so three of them span 576 and
    /// the 628 tray shows 26 around them.
    /// </summary>
    const float Cell = 196;

    /// <summary>
    /// One template serves both chest pages, so a change to the puff shows in both.
    /// </summary>
    static readonly Template Smoke = new("Smoke", () => new Node("").With(new Puff()));

    public static void Register(Library library)
    {
        library.AddTemplate("Pages/LuckyBox", Lucky);
        library.AddTemplate("Pages/KeyOpenChest", Keys);
        library.AddTemplate("Pages/LimitRewardBtn", GiftButton);
        library.AddTemplate("Pages/LimitReward", Gift);
    }

    static Node Lucky()
    {
        // The callbacks below bind to this instance, so it has to exist before the tree. GiftPage
        // and ButtonPage are sibling layers, and ButtonPage comes second, so it lies on top while
        // both are shown.
        var box = new LuckyBox { smoke = Smoke };
        var page = Kit.Screen("", 0x7A4BE0, 0x2E2A7A,
            Kit.Rays("Rays", 1100, Colour.White.WithAlpha(0.45f)).At(0, 150),
            box.GiftPage = Kit.TapCatcher("GiftPage").OnClick(box.TapScreen).Holding(
                RaceEndPages.Banner("Banner", "chest.lucky").FromTop(220),
                Kit.Icon("box", Art.Named("chest"), 380).At(0, 150).Breathes(),
                Kit.Title("Hint", 44, 620).Saying("chest.tapToOpen").At(0, -200)),
            box.ButtonPage = Kit.Layer("ButtonPage",
                box.TitleText = Kit.Box("TitleText", 0, 0,
                    box.text1 = RaceEndPages.Banner("text1", "chest.lucky"), box.text2 = RaceEndPages.Banner("text2", "chest.extra")).FromTop(220),
                box.RewardPanel = Kit.Box("RewardPanel", 0, 0,
                    Kit.Icon("Open", Art.Named("chest-open"), 320).At(0, 190),
                    Kit.Row("Amounts", 24, box.Diamond = Amount("Diamond", Art.Diamond), box.Gold = Amount("Gold", Art.Coin)).At(0, -60)),
                box.DoubleBtn = Kit.VideoButton("DoubleBtn", "chest.double", 420).FromBottom(400).OnClick(box.Double),
                box.AgainBtn = Kit.VideoButton("AgainBtn", "chest.another", 420).FromBottom(276).OnClick(box.SecondPage),
                box.CollectBtn = Kit.Button("CollectBtn", "kit.claim", Palette.Green, 420).OnClick(box.Collect),
                box.Nothx = Kit.TextButton("Nothx", "chest.justTake").FromBottom(160).OnClick(box.NoTHX)));
        // This has to wait for the tree, since Gold is null until the row of amounts is built. The
        // plate hangs 88 below the gold card and moves or hides with it.
        box.CoinAddition = box.Gold.Holding(CoinBonus().At(0, -88))["Bonus"].Label();
        return page.With(box);

        static Node Amount(string name, Sprite icon) => Kit.Card(name, Palette.Cream, 290, 120,
            Kit.Text("Text", 56, 160).At(46, 3), Kit.Icon("Icon", icon, 88).FromLeft(64, 3));
    }

    static Node Keys()
    {
        var chest = new KeyOpenChest { smoke = Smoke };
        // Ids run from 0, left to right and top to bottom: id 0 lies at (-196, 196), id 5 at (196,
        // 0) and id 8 at (196, -196). Ids from 9 up would fall below the tray. The same ids name
        // the cards and the boxes drawn over them, so both sets must come from this one list.
        var ids = Enumerable.Range(0, KeyOpenChest.ChestCount).ToArray();
        var page = Kit.Screen("", 0x2FB8E8, 0x2A4FB0,
            RaceEndPages.Banner("Banner", "chest.pick").FromTop(160),
            chest.award = Kit.Box("award", 0, 0,
                Kit.Rays("Rays", 320).At(110, 0), Kit.Icon("Item", null, 170).At(110, 0), Kit.Title("Text", 34, 260).Saying("chest.best").At(-130, 0)).FromTop(330),
            Kit.Plate("Tray", Cell * 3 + 40, Cell * 3 + 40, Palette.Ink.WithAlpha(0.45f), radius: 36).At(0, -70),
            chest.grid = Kit.Box("grid", 0, 0).At(0, -70).Holding(ids.Select(id =>
                Kit.Card($"chest{id}", Palette.Cream, Cell - 12, Cell - 12).At((id % 3 - 1) * Cell, (1 - id / 3) * Cell).Pressable().OnClick(() => chest.clickChest(id)))),
            // What each card holds is drawn over it, and a tap on it opens that card.
            chest.chests = Kit.Box("chests", 0, 0).Holding(ids.Select(id => Kit.Box($"chest{id}", 0, 0,
                Kit.Icon("box", Art.Named("chest"), 140), Badge("coin", Art.Coin), Badge("diamond", Art.Diamond), Kit.Icon("item", null, 170)))).SeeThrough(),
            chest.keys = Kit.Box("keys", 0, 0).FromBottom(170).Holding(Enumerable.Range(1, 3).Select(n => Kit.Icon($"key{n}", Art.Key, 124).At((n - 2) * 140, 0))),
            chest.buttons = Kit.Box("buttons", 0, 0,
                Kit.VideoButton("watch_btn", "chest.moreKeys", 380, 96).OnClick(chest.addKeys),
                Kit.Button("continue_btn", "kit.continue", Palette.Green, 380, 96).OnClick(chest.resumeGame)).FromBottom(210),
            CoinBonus().FromBottom(52, x: -270));
        (chest.acuqirable, chest.CoinAddition) = (chest.award.Get<Image>("Item"), page["Bonus"].Label());
        // Attached last, once the tree has filled the fields and the prize icon and bonus label
        // have been looked up by name.
        return page.With(chest);

        static Node Badge(string name, Sprite icon) => Kit.Box(name, 0, 0, Kit.Icon("Icon", icon, 96).At(0, 26), Kit.Text("text", 38, 160).At(0, -48));
    }

    /// <summary>
    /// Callers place the plate themselves and then find its label through the name Bonus, so a new
    /// name must be changed in both chest pages.
    /// </summary>
    static Node CoinBonus() => Kit.Plate("Bonus", 150, 44, Palette.Ink.WithAlpha(0.6f)).Holding(
        Kit.Title("Text", 26, 96).At(18, 0), Kit.Icon("Icon", Art.Named("coin-pile"), 44).FromLeft(24));

    static Node GiftButton()
    {
        // The glow is wider than the gift, and a tap on it is meant for the gift; on the right it stops short of the entrances.
        const float Glow = 190, GlowY = 16, RightOfCentre = 64;
        var gift = new LimitRewardBtn();
        // Reach is 95 + 64 = 159 wide with its middle at -15.5, so it runs from -95, the glow's
        // left edge, to 64. Its image is clear but still gives a tap something to hit, and the
        // press is handled on the outer box. The bar is 8 smaller than its track each way, which
        // leaves a rim of 4.
        var button = Kit.Box("", 112, 130,
            Kit.Box("Reach", Glow / 2 + RightOfCentre, Glow).At((RightOfCentre - Glow / 2) / 2, GlowY).With(new Image { Colour = Colour.Clear }),
            Kit.Rays("Rays", Glow).At(0, GlowY),
            gift.giftIcon = Kit.Icon("Gift", Art.Named("gift"), 96).At(0, 20),
            Kit.Plate("Track", 104, 22, Palette.Ink).At(0, -44),
            Kit.Plate("Bar", 96, 14, Palette.Yellow).At(0, -44).Tweak<Image>(bar => (gift.bar = bar).FillMode = FillMode.Horizontal));
        return button.FromTop(450, x: 170).Pressable().OnClick(gift.showLimitRewardPage).With(gift);
    }

    static Node Gift()
    {
        // The showcase and the diamond pile overlap in the middle of the panel, with the diamonds
        // on top, so moving or resizing one affects the other. Two nodes are called Text, one
        // under DiamondUI and one directly in the panel, and their parents tell them apart. The
        // panel makes its own close button, so its handler is added afterwards by looking it up.
        var gift = new LimitReward();
        return Kit.Panel("", "gift.title", Palette.Pink, 860).Holding(
            Kit.Rays("Rays", 520).At(0, 100),
            Kit.Showcase("ShowModle", 440).At(0, 100),
            Kit.Icon("DiamondUI", Art.Named("diamond-pile"), 300).At(0, 130).Holding(Kit.Title("Text", 64, 400).At(0, -170)),
            Kit.Paragraph("Text", 30, 440, 110).FromBottom(240),
            Kit.VideoButton("LookAD", width: 360).FromBottom(110).OnClick(gift.LookRewardAD))
            .Tweak(page => page["CloseBtn"].OnClick(gift.OnClose)).With(gift);
    }
}
