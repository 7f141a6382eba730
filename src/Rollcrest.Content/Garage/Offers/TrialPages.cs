/*
 * Builds three full-screen trial pages, for an item, a bike and a gift, on one layout. Page lays
 * out the showcase, heading and name and attaches the controller; each public method then adds its
 * own buttons to the result. Heading and Choice are public because the suit offer screen uses them
 * as well.
 */
namespace Rollcrest.Content;

static class TrialPages
{
    public static Node Item()
    {
        var trial = new TryRewardUI();
        return Page(trial, "offer.trial", 0x6A4BE0, 0x35C4FF).Holding(Choice(trial.OnTryWatchVideoBtn, trial.OnNOTHANKSBtn));
    }

    public static Node Bike()
    {
        var trial = new TryBikeUI();
        var page = Page(trial, "offer.fasterBike", 0xE8434F, 0xFFB23E).Holding(Choice(trial.OnTryWatchVideoBtn, trial.OnNOTHANKSBtn));
        var badge = Kit.Card("Speed", Palette.Teal, 220, 92, Kit.Icon("Icon", Art.Named("gauge"), 64).FromLeft(48, 3), Kit.Title("Value", 42, 124).At(36, 3));
        // Held by the showcase and not by the page, so the badge is placed relative to the model
        // and moves with it.
        page["ShowModel"].Holding(badge.FromTop(130, 210));
        trial.value = badge["Value"].Label();
        return page;
    }

    /// <summary>
    /// Has a single button and no way to decline, which is why it does not use Choice.
    /// </summary>
    public static Node Gift()
    {
        var gift = new TrySkinUI();
        return Page(gift, "offer.gift", 0x12A9B8, 0x8BE86B)
            .Holding(Kit.Button("TryBtn", "offer.tryIt", Palette.Green, 400, 120).FromBottom(200).OnClick(gift.TryReward));
    }

    /// <summary>
    /// The term is set directly on the label so that null can be given, which leaves the heading
    /// without a text of its own.
    /// </summary>
    public static Node Heading(string? term) => Kit.Box("IsTry", 690, 100, Kit.Title("Text", 64, 690).Tweak<Label>(label => label.Term = term)).FromTop(120);

    /// <summary>
    /// Returns loose nodes that are placed from the bottom of whichever node comes to hold them, so
    /// the parent should be as tall as the screen.
    /// </summary>
    public static Node[] Choice(Action watch, Action decline, string term = "offer.tryIt") =>
    [
        Kit.VideoButton("WatchBtn", term, 420, 120).FromBottom(210).With(new ButtonUtil()).OnClick(watch),
        Kit.TextButton("NOTHANKSBtn").FromBottom(90).OnClick(decline),
    ];

    static Node Page(TrialPage trial, string heading, Colour top, Colour bottom)
    {
        // The root is named after the controller's class, so renaming a class also renames its
        // page. MiddlePanel starts hidden because its nitro picture and name take the same place
        // as the showcase and the item's name.
        var page = Kit.Screen(trial.GetType().Name, top, bottom,
            Kit.Rays("Rays", 900, Colour.White.WithAlpha(0.6f)).FromTop(660),
            Kit.Showcase("ShowModel", 700).FromTop(640),
            Heading(heading),
            Kit.ItemName().FromTop(262).Holding(Kit.Title("TypeText", 30, 400).At(0, 58)),
            Kit.Layer("MiddlePanel",
                Kit.Title("Name", 54, 580).Saying("offer.nitro").FromTop(262),
                Kit.Icon("N2OIcon", Art.Named("nitro"), 400).FromTop(660)).Hidden(),
            Kit.Title("Hint", 32, 680).Saying("offer.oneRace").FromBottom(312));
        trial.ShowModel = page.Get<Showcase>("ShowModel");
        return page.With(trial);
    }
}
