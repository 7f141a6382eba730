namespace Rollcrest.Content;

/// <summary>The game master's tools. Only developers see them, so they are not translated.</summary>
static class DebugPages
{
    static readonly (string Name, string Caption)[] Numeric =
    [
        ("AddCoinBtn", "Add coins"), ("AddDiamondBtn", "Add diamonds"), ("AddStamina", "Add stamina"), ("SetLevelBtn", "Stage"),
        ("LevelProgressBtn", "Wins"), ("BikeLevelBtn", "Bike level"), ("KeysBtn", "Keys"), ("CompleteQuest", "Finish quest"),
        ("TouchSpeedBtn", "Bike speed"), ("AIFrontUnvisibleBtn", "Cull ahead"), ("AIBeforeUnvisibleBtn", "Cull behind"), ("AISkin", "Rival skin"),
        ("AroundSpeed", "Orbit speed"), ("Language", "Language"),
    ];

    static readonly (string Name, string Caption)[] Plain =
    [
        ("ADSwitch", "Skip videos"), ("CameraAround", "Orbit"), ("StartPosBtn", "Quick end"), ("SignNoLimit", "Free sign-in"),
        ("SignFromFirstDay", "Sign-in day 1"), ("LuckyBtn", "Lucky box"), ("DebuffAI", "Weak rivals"), ("ShieldBtn", "Shield"),
        ("SkinSwitchBtn", "All skins"), ("EGraphicLevel", "Low graphics"), ("UIHideBtn", "Hide lobby"), ("DebugResultQuest", "Quest page"),
    ];

    /// <summary>From the left edge, under the lobby's GM button; and how far down the screen the frame rate and the tab lie.</summary>
    const float TabX = 195, FpsDown = 402, TabDown = 466;

    static readonly string[] PageNames = ["Activities", "Trial rewards", "Brain time", "Bike time", "Rival tuning", "Race"];

    public static Node Panel()
    {
        var panel = new GMUI();
        Node[] keys =
        [
            .. Numeric.Select(command => Key(command.Name, command.Caption, Palette.Teal)),
            .. Plain.Select(command => Key(command.Name, command.Caption, Palette.Orange)),
            Key("ClearDataBtn", "Erase save", Palette.Red),
        ];
        return Kit.Panel("GMUI", null, Palette.Grey, 1110, 680).Tweak(page => page["Title"].Reading("GM")).Holding(
                Kit.TextField("Input", 630).FromTop(160).Tweak(input => input["Placeholder"].Reading("Value")),
                Kit.Text("HintText", 28, 630).Tinted(Palette.Red).FromTop(228),
                Kit.Grid("Commands", 3, new(204, 82), 9, keys).Pivoted(0.5f, 1).FromTop(256))
            .With(panel).Routing(panel.OnClickBtn, ["CloseBtn", .. keys.Select(key => key.Name)]);
    }

    public static Node Overlay()
    {
        var lines = Kit.Grid("Lines", 1, new(DebugInfo.Width - 24, 30), 0).Pivoted(0.5f, 1).FromTop(92);
        var list = Kit.Column("List", 0, [.. PageNames.Select(name => Key(name, name, Palette.Grey))]).Pivoted(0.5f, 1).FromBottom(0);
        var picker = Kit.Card("Dropdown", Colour.White, 340, 80, Kit.Text("Caption", 28, 300), list).FromTop(46);
        picker.With(new DropDown(picker["Caption"].Label(), list, PageNames)).Get<Image>().BlocksClicks = true;

        // The overlay starts slid off the screen, so that it covers nothing of the lobby until it is asked for. Its tab, which
        // stays on the screen, then hangs below the lobby's GM button and the frame rate, clear of the entrances down the side.
        var tab = Kit.Card("Tab", Palette.Grey, 64, 80, Kit.Title("Text", 28, 56).Reading("<>")).FromRight(-TabX, Canvas.Height / 2 - TabDown);
        tab.Get<Image>().BlocksClicks = true;
        return Kit.Plate("DebugInfo", DebugInfo.Width, 560, Palette.Dimmer).Pivoted(0, 0.5f).FromLeft(-DebugInfo.Width).Pressable().Holding(lines, tab, picker)
            .With(new DebugInfo { infoBox = lines, textPrefab = new("Line", () => Kit.Title("Line", 22, 350).Aligned(TextAlign.Left)) });
    }

    public static void AttachFrameRate(Node canvas, UIManager hub) => canvas.Holding(
        Kit.Title("Fps", 26, 120).Anchored(0, 1).At(TabX, -FpsDown).With(new Fps_Count { UpdateInterval = 0.5f }));

    static Node Key(string name, string caption, Colour colour) => Kit.Button(name, null, colour, 204, 82).Reading(caption);
}
