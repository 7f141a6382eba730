/*
 * Registers and builds the settings page, its language picker and the update prompt, and registers
 * the two developer pages from DebugPages alongside them. The builders are handed to the library
 * as delegates under the path that names each page. A builder creates its component before the
 * tree, so that callbacks can bind to it, and attaches it once the tree stands. Most taps arrive
 * at one OnClickBtn by way of Routing, which goes by node name.
 */
namespace Rollcrest.Content;

/// <summary>The settings page with its language picker, and the update prompt.</summary>
static class OptionsPages
{
    /// <summary>
    /// The track is drawn 24 wider than this, so the plate runs 12 past each end of the handle's
    /// range.
    /// </summary>
    const float TrackWidth = 340, SensitivityStep = 0.1f;

    /// <summary>
    /// Paired by position with OptionsUI.Languages, so the order must match. A language added there
    /// without a name here makes LanguagePicker index past the end and throw.
    /// </summary>
    static readonly string[] NativeNames = ["简体中文", "English", "Português", "日本語", "한국어"];

    public static void Register(Library library)
    {
        library.AddTemplate("Pages/OptionsUI", Options);
        library.AddTemplate("Pages/UpdateGameUI", Update);
        library.AddTemplate("Pages/GMUI", DebugPages.Panel);
        library.AddTemplate("Pages/DebugInfo", DebugPages.Overlay);
    }

    static Node Options()
    {
        var options = new OptionsUI { LanguageUI = LanguagePicker() };
        // The leave button takes the same place as the language row, 728 down, and starts hidden;
        // showing it without hiding the row would make them overlap. The picker comes after the
        // panel, so it opens on top, and its close button has a name of its own to stay distinct
        // from the page's CloseBtn. Language buttons are routed from the list itself, so a new
        // language needs no change here.
        return Kit.Layer("Options",
                Kit.Panel("Panel", "options.title", Palette.Blue, 960).Holding(
                    Kit.SettingRow("Sound", "options.sound", Kit.Switch("SoundSwitchBtn")).FromTop(184),
                    Kit.SettingRow("Music", "options.music", Kit.Switch("MusicSwitchBtn")).FromTop(302),
                    Kit.SettingRow("Vibration", "options.vibration", Kit.Switch("VibrateSwitchBtn")).FromTop(420),
                    Sensitivity().FromTop(574),
                    Kit.SettingRow("LANGUAGE", "options.language", Kit.Button("LanguageBtn", "options.ownName", Palette.Green, 250, 84)).FromTop(728),
                    Kit.Button("ReturnMainBtn", "options.leave", Palette.Red, 420).FromTop(728).Hidden(),
                    Kit.Button("GDPRBtn", "consent.title", Palette.Teal, 280, 84).FromBottom(104, -155).OnClick(options.settingGDPR),
                    Kit.Text("version", 28, 240).Tinted(Palette.SoftInk).Aligned(TextAlign.Right).FromBottom(104, 165)),
                options.LanguageUI)
            .With(options)
            .Routing(options.OnClickBtn, "SoundSwitchBtn", "MusicSwitchBtn", "VibrateSwitchBtn", "LanguageBtn", "ReturnMainBtn")
            .Routing(options.OnClickBtn, ["CloseBtn", "CloseLanguageBtn", .. OptionsUI.Languages.Select(language => language.Button)]);
    }

    static Node Sensitivity()
    {
        // Created before the tree because the step buttons call it too. The empty boxes left and
        // right mark the track's ends, at -170 and 170. The knob's picture shrinks to about 58 by
        // 61 inside an 80 by 88 pressable box, which leaves a margin for the finger.
        var handle = new DelicacyDragHandler { CircleSprite = [Skin.Button(Palette.Orange), Skin.Button(Palette.Yellow)] };
        return Kit.Plate("Sensitivity", 590, 176).Holding(
            Kit.Text("Text", 36, 534).Saying("options.sensitivity").Aligned(TextAlign.Left).FromTop(40),
            Kit.Plate("Track", TrackWidth + 24, 24, Palette.Ink).FromBottom(56).Holding(
                Kit.Box("left", 0, 0).At(-TrackWidth / 2, 0),
                Kit.Box("right", 0, 0).At(TrackWidth / 2, 0),
                Kit.Box("Delicacy", 80, 88, Kit.Picture("DelicacyCircle", handle.CircleSprite[1], 72, 76).Scaled(0.8f)).Pressable().With(handle)),
            Step("LessBtn", "-", -1),
            Step("MoreSensitiveBtn", "+", 1));

        // The way is -1 or 1. It sets both the button's side, 244 from the middle, and the sign of
        // the 0.1 passed to the handler.
        Node Step(string name, string sign, int way) => Kit.BlankButton(name, Palette.Blue, 76, 80).Holding(Kit.Title("Text", 48, 60).Reading(sign).At(0, 6))
            .FromBottom(56, way * 244).OnClick(() => handle.OnSetValue(way * SensitivityStep));
    }

    /// <summary>
    /// Cards lie 154 apart, so the fifth is at 828 in a panel 960 high. A sixth would be at 982,
    /// past the bottom, and would need a taller panel or closer rows.
    /// </summary>
    static Node LanguagePicker() => Kit.Layer("LanguageUI", Kit.Blocker("Blocker"),
        Kit.Panel("Panel", "options.language", Palette.Green, 960, close: "CloseLanguageBtn").Holding(
            OptionsUI.Languages.Select((language, row) => Kit.Card(language.Button, Colour.White, 560, 132,
                Kit.Text("Text", 44, 380).Reading(NativeNames[row]).Aligned(TextAlign.Left).FromLeft(230, 3),
                Kit.Icon("gou", Art.Tick, 76).FromRight(70, 3)).Pressable().FromTop(212 + row * 154)))).Hidden();

    static Node Update()
    {
        // Kept in a variable because both the component and the tree need it: the component writes
        // through the label of the very node that is shown.
        var name = Kit.Text("player", 44, 580).FromTop(400);
        var update = new UpdateGameUI { player = name.Label() };
        return Kit.Panel("Update", "update.title", Palette.Green, 740).Holding(
                Kit.Icon("Icon", Art.Named("app-icon"), 210).FromTop(244),
                name,
                Kit.Paragraph("Text", 32, 560, 110).Saying("update.ready").FromTop(496),
                Kit.Button("UpdateBtn", "update.install", Palette.Green, 360).FromBottom(106))
            .With(update).Routing(update.OnClickBtn, "CloseBtn", "UpdateBtn");
    }
}
