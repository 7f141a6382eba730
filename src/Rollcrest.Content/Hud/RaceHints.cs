/*
 * Builds the brief gain, verdict and kill widgets of a race and passes them to the UIManager as
 * named builder functions. RaceHud.Attach calls HandTo once the HUD's own parts are wired. Coin
 * and diamond gains share one builder, the two verdicts another, and the kill banner has its own.
 */
namespace Rollcrest.Content;

/// <summary>What pops up for a moment during a race.</summary>
static class RaceHints
{
    public static void HandTo(UIManager hub)
    {
        // The two gains mirror each other: 220 wide and centred at 200 and -200, they span 90 to
        // 310 and -310 to -90, so both can show at once without touching.
        hub.GetCoinUIPrefab = new("GetCoinUI", () => Gain("coin", Art.Coin, Palette.Yellow).At(200, -60)
            .Holding(Kit.Title("FlipText", 34, 220).At(0, 56).Hidden()));
        hub.GetDiamondUIPrefab = new("GetDiamondUI", () => Gain("diamond", Art.Diamond, 0xDDBBFF).At(-200, -60));
        hub.PerfectHintPrefab = new("PerfectHint", () => Verdict("hud.perfect", Palette.Yellow, 80));
        hub.NiceHintPrefab = new("NiceHint", () => Verdict("hud.nice", 0x7DF08F, 66));
        hub.KillHintPf = new("KillHint", Kill);
    }

    static Node Gain(string icon, Sprite sprite, Colour colour) => Kit.Box("", 220, 64,
        Kit.Title("Text", 44, 150).Tinted(colour).Aligned(TextAlign.Left).At(42, 0),
        Kit.Icon(icon, sprite, 54).At(-64, 0));

    static Node Verdict(string term, Colour colour, float size) => Kit.Title("", size, 460).Saying(term).Tinted(colour).At(0, 330).Turned(0, 0, 5);

    /// <summary>The coins sit above the title, so that when they fly off up to the counter they cross nothing of the banner.</summary>
    static Node Kill() => Kit.Box("", 460, 120,
        Kit.Picture("bg", Skin.Card(Palette.Red), 440, 116),
        Kit.Icon("Icon", Art.Named("knockout-gold"), 92).At(-160, 2),
        Kit.Title("Text", 42, 310).At(48, -22),
        Kit.Icon("Image", Art.Coin, 40).At(30, 28),
        Kit.Title("Gold", 38, 120).Tinted(Palette.Yellow).Aligned(TextAlign.Left).At(121, 28))
        .At(0, 340)
        .With(hint => new KillHint { icon = hint["Icon"], text = hint["Text"].Label(), goldText = hint["Gold"].Label() });
}
