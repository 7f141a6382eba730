/*
 * Builds three full pages and ties their buttons to the components that run them. NewMap and Rate
 * create the component first, so its methods can be bound while the tree is laid out. StageClear
 * makes its component from the finished tree, because that one is given nodes to work with.
 * RaceEndPages registers the first two as templates and puts the third straight on the canvas.
 */
namespace Rollcrest.Content;

/// <summary>The pages that only some races end on: a new map, a cleared stage, the request for a rating.</summary>
static class MilestonePages
{
    public static Node NewMap()
    {
        var rules = new UnlockSceneUI();
        // The map icon, the trap icon, the map's name and the trap text are left empty here and
        // have to be filled in before the page makes sense.
        return Kit.Screen("UnlockSceneUI", 0x5B6CF0, 0x39C6F5,
            Kit.Box("MiddlePanel", 0, 0,
                Kit.Rays("Rays", 760, Colour.White.WithAlpha(0.7f)).At(0, -50),
                Kit.Icon("MapIcon", null, 340).At(0, -50),
                Kit.Title("NewSceneNameText", 62, 600).At(0, -270)),
            RaceEndPages.Banner("TopPanel", "newMap.title").FromTop(110),
            Hint("RainbowPanel", Kit.Icon("RainbowIcon", Art.Named("rainbow"), 170), Words("RainbowText").Saying("newMap.rainbow"), 190).At(0, -330),
            Hint("TrapPanel", Kit.Icon("TrapIcon", null, 200), Words("TrapInfoText"), 260).At(0, -210),
            Kit.Button("ReviveBtn", "kit.continue", Palette.Green, 400, 124).FromBottom(130).OnClick(rules.OnClickContiune))
            .With(rules);

        static Node Words(string name) => Kit.Paragraph(name, 32, 370, 150);

        // The height is that of the panel behind the pair; icon and words are centred on it, each
        // held to its own side.
        static Node Hint(string name, Node icon, Node words, float height) =>
            Kit.Box(name, Kit.PanelWidth, height, icon.FromLeft(130, 6), words.FromRight(215, 6)).With(new Image(Skin.Panel));
    }

    public static Node Rate()
    {
        var rules = new RateUI();
        // Kit.Panel creates the close button itself, so it is reached by path from the root once
        // the panel is in place.
        return Kit.Dimmer("RateUI", Kit.Panel("Panel", "rate.title", Palette.Orange, 580).Holding(
            Kit.Row("Stars", 10, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("Star", Art.Named("star"), 100))]).FromTop(196),
            Kit.Paragraph("Text", 34, 560, 130).Saying("rate.text").FromTop(328),
            Kit.Button("RateBtn", "rate.rate", Palette.Green, 360).FromBottom(104).OnClick(rules.OnRate)))
            .Tweak(page => page["Panel/CloseBtn"].OnClick(rules.OnCloseRate))
            .With(rules);
    }

    /// <summary>
    /// The order of the last two calls matters: With attaches the component that Tweak then fetches
    /// for the claim button. The other way round there would be none to bind to.
    /// </summary>
    public static Node StageClear() => Kit.Screen("UIUpgraeLevelPage", 0x5B6CF0, 0x39C6F5,
        RaceEndPages.Banner("Win", "result.stageClear").FromTop(240),
        Kit.Rays("Rays", 760).At(0, 80),
        Kit.Icon("Icon", Art.Named("coin-pile"), 320).At(0, 80),
        Kit.Title("Reward", 84, 500).At(0, -150),
        Kit.Button("ClaimBtn", "kit.claim", Palette.Green, 400, 124).FromBottom(260),
        // A curtain that lifts as the page comes and falls as it goes; the page takes the taps.
        Kit.Picture("Mask", null, 0, 0, Palette.Ink).Filling().SeeThrough())
        .Hidden()
        .With(page => new UIUpgradeLevelPage { mask = page.Get<Image>("Mask"), reward = page.Get<Label>("Reward"), icon = page["Icon"] })
        .Tweak(page => page["ClaimBtn"].OnClick(page.Get<UIUpgradeLevelPage>().OnClickGetReward));
}
