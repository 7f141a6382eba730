/*
 * Builds the two pages of the festival activity and puts them, with the embedded banner pictures,
 * into the library. Register hands over Stage and Announcement as methods, so a tree is made when
 * a template is built. Both create their page component first, bind its methods to buttons while
 * they lay out a panel, and attach it to the root at the end. The small builders below them share
 * the position constants, which keep the bars, prizes and ticks of the strip in line.
 */
namespace Rollcrest.Content;

static class FestivalPages
{
    /// <summary>
    /// StripStep is the distance between neighbouring prizes. A banner 440 high with its middle at
    /// 350 reaches from 130 to 570 below the panel's top, which leaves the strip at 660 free.
    /// </summary>
    const float BannerWidth = 600, BannerHeight = 440, BannerMiddle = 350, StripMiddle = 660, StripStep = 200;

    public static void Register(Library library)
    {
        library.AddTemplate("Pages/FestivaIActivityUI", Stage);
        library.AddTemplate("Pages/FestivalsActivityPreheatUI", Announcement);
        // The key keeps just the file name, so two banners of the same name in different folders
        // would claim one key. The bytes are read when the factory runs, not here.
        foreach (var banner in Embedded.In("banners"))
            library.Add("web/res/rollcrestio/FestivalActivityRes/" + Path.GetFileName(banner), () => Embedded.ReadBytes(banner));
    }

    static Node Stage()
    {
        var page = new FestivaIActivityUI { toggle = new() };
        // Passes the toggle itself and drops the event's argument, so the page has to read the
        // state from the toggle.
        page.toggle.Changed.Add(_ => page.NoAutoShowBtn(page.toggle));
        // The video button and the two GoButtons lie in one place, 104 from the bottom, and start
        // hidden; showing two at once would stack them.
        var panel = Kit.Panel("Panel", null, Palette.Pink, 980).Holding(
            Banner().Pressable().Tweak<Button>(button => button.ShowsState = false),
            Kit.Showcase("ShowModel", 370).FromTop(BannerMiddle - 34).Hidden(),
            Kit.Icon("DiamondSprte", Art.Named("diamond-pile"), 280).FromTop(BannerMiddle).Hidden(),
            Kit.Card("TagLabel", Palette.Red, 200, 56, Kit.Title("Text", 26, 176).At(0, 2)).FromTop(170, -190),
            Kit.Title("ItemDescribeText", 42, 560).FromTop(537),
            Kit.Plate("Track", 2 * StripStep, 22).FromTop(StripMiddle),
            Step("Bar1", -1), Step("Bar2", 1),
            Prize(1, null), Prize(2, Art.Diamond), Prize(3, null),
            Tick(1), Tick(2),
            Kit.Text("ActiveDescribeText", 34, 590).FromTop(775),
            Kit.VideoButton("AdGetBtn", width: 380).FromBottom(104).OnClick(page.AdGetBtn).Hidden()
                .Holding(Kit.Title("ADCountText", 40, 110).FromRight(-62, 4).Tinted(Palette.Yellow).Hidden()),
            GoButton("GoToTaskBtn").OnClick(page.GoToGetBtn),
            GoButton("GoToGetBtn").OnClick(page.GoToGetBtn),
            NotToday(page.toggle).FromBottom(-56));
        // Kit.Panel creates this node as Title. From here on it has to be looked up as ThemeText.
        panel["Title"].Name = "ThemeText";
        panel["CloseBtn"].OnClick(page.OnCloseBtn);
        var loading = Kit.Blocker("Loading").Holding(Kit.Icon("Spinner", Art.Named("spinner"), 120).With(new Spinning(-240)));
        // At first the blocker with its spinner is in sight and the panel is hidden, so the two
        // have to be swapped once there is something to show.
        return Kit.Dimmer("FestivaIActivityUI", panel.Hidden(), loading).With(page);
    }

    static Node Announcement()
    {
        var page = new FestivalsActivityPreheatUI();
        var panel = Kit.Panel("Panel", "festival.soon", Palette.Violet, 900).Holding(
            Banner(),
            Kit.Text("Hint", 32, 580).Saying("festival.startsIn").FromTop(616),
            Kit.Plate("Clock", 440, 80).FromTop(686).Holding(Kit.Icon("Icon", Art.Named("clock"), 60).FromLeft(48)),
            Kit.Text("DesenoText", 44, 320).FromTop(686, 30),
            Kit.IconButton("SubscribeBtn", "festival.subscribe", Palette.Green, Art.Tick, 380).FromBottom(96).OnClick(page.OnSubscribeBtn),
            Kit.Paragraph("SuccessLable", 36, 580, 110).Saying("festival.subscribed").Tinted(Palette.Green.Darker(0.3f)).FromBottom(96).Hidden());
        panel["CloseBtn"].OnClick(page.OnCloseBtn);
        // At zero scale the panel exists but cannot be seen until it is scaled up.
        panel.Scale = Vector3.Zero;
        return Kit.Dimmer("FestivalsActivityPreheatUI", panel).With(page);
    }

    static Node Banner() => Kit.Picture("Image", null, BannerWidth, BannerHeight).Tweak<Image>(image => image.KeepAspect = true).FromTop(BannerMiddle);

    /// <summary>
    /// Counting from the middle prize puts 1, 2 and 3 at -200, 0 and 200. A null icon leaves the
    /// picture to be filled in later and gets 108 units instead of 84.
    /// </summary>
    static Node Prize(int number, Sprite? icon) => Kit.Picture($"Circle{number}", Skin.Circle, 136, 136, Palette.Ink).Holding(
        Kit.Picture("SkinIconMask", Skin.Circle, 124, 124, Palette.Yellow.Lighter(0.45f)).Holding(
            Kit.Icon("SkinIcon", icon, icon is null ? 108 : 84),
            Kit.Title("NumText", 32, 120).At(0, -46)))
        .FromTop(StripMiddle, (number - 2) * StripStep);

    /// <summary>
    /// Sits 50 to the right of its prize and 46 above the strip's middle: tick 1 at -150, tick 2 at
    /// 50.
    /// </summary>
    static Node Tick(int number) => Kit.Icon($"Gou{number}", Art.Tick, 60).FromTop(StripMiddle - 46, (number - 2) * StripStep + 50).Hidden();

    /// <summary>
    /// A side of -1 or 1 puts the bar's middle at -100 or 100, so its width of 200 covers the half
    /// of the track between two prizes.
    /// </summary>
    static Node Step(string name, int side) => Kit.Plate(name, StripStep, 22, Palette.Green).FromTop(StripMiddle, side * StripStep / 2).Hidden();

    static Node GoButton(string name) =>
        Kit.Button(name, "forward", Palette.Green, 380).Tweak(button => button["Text"].Name = "Label").FromBottom(104).Hidden();

    static Node NotToday(Toggle toggle)
    {
        // The same node is the toggle's mark and the content of the white card, so it must be set
        // before the box below reads it.
        toggle.Mark = Kit.Icon("Mark", Art.Tick, 52);
        return Kit.Box("Toggle", 460, 80,
            Kit.Plate("Pill", 484, 80, Palette.Ink, radius: 30),
            Kit.Card("Box", Colour.White, 60, 60, toggle.Mark).FromLeft(40),
            Kit.Title("Text", 30, 370).Saying("festival.notToday").Aligned(TextAlign.Left).At(42, 0))
            .With(new Image { Colour = Colour.Clear }, toggle);
    }
}
