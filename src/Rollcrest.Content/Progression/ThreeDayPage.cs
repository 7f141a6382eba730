/*
 * Builds a panel with three day tabs above a board that shows either two reward cards to choose
 * from or a single one. Tab and Card attach their own components while the tree is built. With
 * then calls Wire, which finds them and the remaining nodes by path and hands them to
 * TLActivityUI. Headings, tips and both card boxes start hidden, because several of them share a
 * place and stand for different states of the page.
 */
namespace Rollcrest.Content;

static class ThreeDayPage
{
    /// <summary>
    /// Distances from the panel's top. The board is 530 high with its middle at TabFoot + 265, so
    /// it starts exactly at TabFoot and ends at 780, above TipLine.
    /// </summary>
    const float TabFoot = 250, CardMiddle = 540, TipLine = 830;

    public static Node Build() => Kit.Panel("TLActivityUI", "rally.title", Palette.Teal, 940).Holding(
        Tab(1), Tab(2), Tab(3),
        Kit.Plate("Board", 612, 530).FromTop(TabFoot + 265),
        Kit.Box("Double", 600, 420, Card("Left", Palette.Violet).At(-148, 0), Card("Right", Palette.Yellow).At(148, 0)).FromTop(CardMiddle).Hidden(),
        Kit.Box("Single", 600, 420,
            Kit.Rays("Rays", 460).At(0, 20),
            Card("Reward", Palette.Yellow),
            Heading("Discount", "rally.discount").Anchored(0.5f, 0.5f).At(0, 248),
            Kit.Text("FullPrice", 40, 100).At(200, -160).Holding(Kit.Plate("Stroke", 90, 5, Palette.Red)),
            Kit.Card("Ordered", Palette.Red, 170, 56, Kit.Title("Text", 26, 150).Saying("rally.ordered").At(0, 2)).At(190, 90))
            .FromTop(CardMiddle).Hidden(),
        Kit.Text("Greeting", 26, 590).Saying("rally.greeting").Tinted(Palette.SoftInk).FromTop(TipLine + 56),
        Heading("Today", "rally.pickToday"),
        Heading("Select", "rally.oneADay"),
        Tip("OrderTip", "rally.orderTip"),
        Tip("Got", "rally.got"),
        Tip("AllGot", "rally.allGot"),
        Kit.Box("CoolDown", 560, 60,
            Kit.Text("Line1", 34, 270).Aligned(TextAlign.Right).At(-143, 0),
            Kit.Text("Line2", 34, 270).Aligned(TextAlign.Left).At(143, 0)).FromTop(TipLine))
        .With(Wire);

    /// <summary>
    /// Needs the finished tree, which is why it is passed to With at the end. The four PreSeleted
    /// nodes come from two places: the order tip lies on the panel, while the discount heading, the
    /// full price and the ordered badge belong to the Single box and are hidden along with it.
    /// </summary>
    static TLActivityUI Wire(Node page) => new()
    {
        tags = [.. page.AllInTree<TLActivityTag>()],
        close = page.Get<Button>("CloseBtn"),
        title = page["Greeting"],
        getRewardDouble = page["Double"],
        getRewardSingle = page["Single"],
        left = page.Get<TLActivityRewardCard>("Double/Left"),
        right = page.Get<TLActivityRewardCard>("Double/Right"),
        single = page.Get<TLActivityRewardCard>("Single/Reward"),
        selectTodayRewardTipsGO = page["Today"],
        selectTipsGO = page["Select"],
        selectedTipsGO = page["Got"],
        AllseletedTipsGO = page["AllGot"],
        PreSeletedTipsA = page["OrderTip"],
        PreSeletedTipsB = page["Single/Discount"],
        PreSeletedTipsC = page["Single/FullPrice"],
        PreSeletedTipsD = page["Single/Ordered"],
        PreSeletedTipsText = page["Single/FullPrice"].Label(),
        coolDownTips = page["CoolDown"],
        coolDownTip1 = page["CoolDown/Line1"].Label(),
        coolDownTip2 = page["CoolDown/Line2"].Label(),
    };

    /// <summary>
    /// Stands 292 below the panel's top. The discount heading is a child of Single instead, so
    /// Build anchors it anew to the middle of that box. The middle is at 540, and 248 up from there
    /// is again 292, so it lines up with the others. The new anchor must be set after this method
    /// has run.
    /// </summary>
    static Node Heading(string name, string term) => Kit.Text(name, 32, 570).Saying(term).FromTop(TabFoot + 42).Hidden();

    /// <summary>
    /// These tips share one place with each other, so two in sight would overlap.
    /// </summary>
    static Node Tip(string name, string term) => Kit.Paragraph(name, 30, 580, 100).Saying(term).FromTop(TipLine + 16).Hidden();

    /// <summary>Its foot is tucked behind the board, and it grows upward when selected.</summary>
    static Node Tab(int day) => Kit.Plate($"Tag{day}", 161, 103).Holding(Kit.Text("Text", 32, 140).At(0, 8))
        .Pivoted(0.5f, 0).FromTop(TabFoot + 18, (day - 2) * 180).Pressable()
        .With(tab => new TLActivityTag
        {
            index = day,
            bg = tab.Get<Image>(),
            tagText = tab.Label(),
            normal = Palette.Sand.Darker(0.1f),
            miss = Palette.Grey,
            got = Palette.Green.Darker(0.12f),
            selected = Palette.Orange,
            textMissOrNormal = Palette.Ink,
            textGotOrSelect = Colour.White,
        });

    /// <summary>
    /// The name tells Wire's paths which card this is: Left and Right in Double, Reward in Single.
    /// The colour tints the background alone.
    /// </summary>
    static Node Card(string name, Colour colour)
    {
        // The background fills the upper 304 of the 420, and the button takes the lowest 98, which
        // leaves 18 between them. Item and Diamonds overlap as two ways to show a reward, and both
        // wait for a sprite.
        var card = Kit.Box(name, 272, 420,
            Kit.Card("Card", colour.Lighter(0.3f), 272, 304).FromTop(152),
            Kit.Title("Name", 32, 244).FromTop(38),
            Kit.Icon("Item", null, 216).FromTop(176),
            Kit.Icon("Diamonds", null, 180).FromTop(162).Holding(Kit.Title("Amount", 50, 200).At(0, -92)),
            Kit.VideoButton("RewardBtn", null, 272, 96).FromBottom(50).Holding(Kit.Title("Plain", 36, 232).At(0, 4)));
        // The button has two captions, one beside the video icon and a plain one across the
        // middle. This component has to be attached before the card's own, which looks it up
        // below.
        card["RewardBtn"].With(button => new TLActivityButton
        {
            adIcon = button["ad"],
            adTips = button["Text"].Label(),
            buttonTips = button["Plain"].Label(),
            rewardTransform = card["Diamonds"],
            green = Skin.Button(Palette.Green),
            video = Skin.Button(Palette.Blue),
            grey = Skin.Button(Palette.Grey),
            textNormal = Colour.White,
            textCount = Palette.Yellow,
        });
        return card.With(new TLActivityRewardCard
        {
            rewardName = card["Name"].Label(),
            itemIcon = card.Get<Image>("Item"),
            diamondIcon = card.Get<Image>("Diamonds"),
            diamondAmount = card["Diamonds/Amount"].Label(),
            diamonds = Art.Named("diamond-pile"),
            coins = Art.Named("coin-pile"),
            activityButton = card.Get<TLActivityButton>("RewardBtn"),
        });
    }
}
