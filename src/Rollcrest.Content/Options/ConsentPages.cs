/*
 * Builds the node trees for two consent screens, a settings page with two switches and a dialog
 * with three. Each builder creates its component first, because the buttons' callbacks bind to
 * that instance, then stores the side notes in the component's fields and hands the main panel and
 * notes to Page. Page attaches the component to the dimmer that holds them. The notes start
 * hidden. The switches reach the component by name through Routing, so a renamed switch needs the
 * same change there.
 */
namespace Rollcrest.Content;

/// <summary>The privacy page and the full consent dialog.</summary>
static class ConsentPages
{
    /// <summary>
    /// Made on the first read and kept in the backing field, so later reads return the same
    /// template. BuildSetting is passed as a delegate and does not run here.
    /// </summary>
    public static Template Setting => field ??= new("GDPRUISetting", BuildSetting);
    public static Template Dialog => field ??= new("GDPRUI", BuildDialog);

    static Node BuildSetting()
    {
        var page = new GDPRUISetting { toggle1 = Kit.Switch("Toggle1"), toggle2 = Kit.Switch("Toggle2") };
        var email = Kit.TextField("Email", 560);
        email["Placeholder"].Saying("consent.email");
        // The page keeps the text field itself, while the node that carries it goes into the
        // delete note further down.
        page.inputf = email.Get<TextField>();
        page.confirm1Panel = Note("Confirm1", "consent.title", "consent.needBoth", page.backMain,
            Wide("OptionsBtn", "consent.review", Palette.Teal, page.showConfirm2));
        page.confirm2Panel = Note("Confirm2", "consent.review", "consent.withdraw", page.backMain,
            Wide("AgainBtn", "kit.continue", Palette.Green, page.showGDPRUI));
        page.delDataPanel = Note("DeleteData", "consent.delete", "consent.howToDelete", page.backMain,
            email, Wide("SaveEmailBtn", "kit.ok", Palette.Green, page.SaveEmail));
        // The three notes are read from the page's fields here, so they must be assigned above.
        // They come after the main panel and therefore lie over it when shown. The policy address
        // is looked up inside the lambda, at the tap rather than while the page is built.
        return Page(page, Main("consent.intro").Holding(
                Choice(0, "consent.ads", page.toggle1), Choice(1, "consent.records", page.toggle2),
                Wide("ReviewBtn", "consent.review", Palette.Teal, page.showConfirm2).FromBottom(318),
                Link("PolicyBtn", "consent.policy", -1, () => page.showURL(App.Setting("privacyUrl"))),
                Link("DeleteBtn", "consent.delete", 1, page.showDelData),
                Kit.Button("AcceptBtn", "kit.ok", Palette.Green, 360).FromBottom(98).OnClick(page.GoToPlay)),
            page.confirm1Panel, page.confirm2Panel, page.delDataPanel).Routing(page.ClickToggle1, "Toggle1").Routing(page.ClickToggle2, "Toggle2");
    }

    static Node BuildDialog()
    {
        // Play starts out refusing taps, with its pulse disabled. The page takes the image and the
        // animation from this same node, so replacing the button means setting both fields again.
        var play = Kit.Button("PlayBtn", "consent.play", Colour.White, 360).FromBottom(98).Tweak<Button>(button => button.Interactable = false);
        var page = new GDPRUI { playBtnBg = play.Get<Image>(), btnAni = play.Add(new ScaleBigSmall { StrengthScale = 0.04f, SingleShakeTime = 1, Enabled = false }) };
        page.partnersPanel = Note("Partners", "consent.partners", "consent.aboutPartners", page.backMain,
            Wide("PartnersLink", "consent.website", Palette.Teal, () => page.showURL(App.Setting("partnersUrl"))));
        page.morePanel = Note("More", "consent.more", "consent.details", page.backMain,
            Wide("PolicyBtn", "consent.policy", Palette.Teal, page.showPrivacy));
        return Page(page, Main("consent.allThree").Holding(
                    Choice(0, "consent.ads", Kit.Switch("Toggle1")), Choice(1, "consent.records", Kit.Switch("Toggle2")),
                    Choice(2, "consent.terms", Kit.Switch("Toggle3")),
                    Link("PartnersBtn", "consent.partners", -1, page.showPartners), Link("DetailsBtn", "consent.more", 1, page.showMore),
                    play.OnClick(page.GoToPlay)),
                page.partnersPanel, page.morePanel)
            .Routing(page.ClickToggle1, "Toggle1").Routing(page.ClickToggle2, "Toggle2").Routing(page.ClickToggle3, "Toggle3");
    }

    static Node Page(ConsentDialog dialog, params Node[] panels) => Kit.Dimmer("Consent", Kit.Layer("Dialog", panels)).With(dialog);

    static Node Main(string intro) =>
        Kit.Panel("Panel", "consent.title", Palette.Teal, 960, close: null).Holding(Kit.Paragraph("Intro", 28, 580, 170).Saying(intro).FromTop(208));

    /// <summary>
    /// Rows count from 0 and lie 126 apart, so the dialog's third choice, row 2, is at 366 + 252 =
    /// 618.
    /// </summary>
    static Node Choice(int row, string term, Node toggle) => Kit.SettingRow("Choice", term, toggle, 28, 112).FromTop(366 + row * 126);

    /// <summary>
    /// A side of -1 or 1 puts the button 151 left or right of the middle. At 288 wide, a pair
    /// leaves a gap of 14 between them.
    /// </summary>
    static Node Link(string name, string term, int side, Action click) => Kit.Button(name, term, Palette.Teal, 288, 84).FromBottom(220, side * 151).OnClick(click);

    static Node Wide(string name, string term, Colour colour, Action click) => Kit.Button(name, term, colour, 590, 84).OnClick(click);

    /// <summary>
    /// Each control makes the panel 100 taller and lifts the middle of the column by 50, which
    /// keeps its lower edge about level: one control gives 580 and 92, two give 680 and 142. The
    /// back button is routed on the note's own dimmer, so several notes can use the same button
    /// name.
    /// </summary>
    static Node Note(string name, string title, string text, Action back, params Node[] controls) => Kit.Dimmer(name,
        Kit.Panel("Panel", title, Palette.Teal, 480 + controls.Length * 100, close: "BackBtn").Holding(
            Kit.Paragraph("Text", 30, 570, 290).Saying(text).FromTop(272),
            Kit.Column("Controls", 18, controls).FromBottom(42 + controls.Length * 50))).Routing(_ => back(), "BackBtn").Hidden();
}
