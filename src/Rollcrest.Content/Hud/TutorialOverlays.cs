/*
 * Builds the tutorial overlays and hands them to the UIManager as named builder functions. The
 * riding hint, the banner and the shade are shared between overlays. Where an overlay has a
 * controller, its With callback looks up the finished nodes by name or path and fills the
 * controller's fields, so the names must match the tree.
 */
namespace Rollcrest.Content;

static class TutorialOverlays
{
    /// <summary>
    /// The hand's x in both guide2 and guide3, so that it stays in one column when pressing gives
    /// way to lifting.
    /// </summary>
    const float BesideTheRider = 180;

    public static void HandTo(UIManager hub)
    {
        hub.TutPrefab = new("UserGuide", Lesson);
        hub.UserGuide01 = new("UserGuide01", BadLanding);
        hub.UserGuide02 = new("UserGuide02", () => Steering(""));
        hub.GetJumpGuide = new("JumpGuide", () => Banner("", "guide.letGoToLand", 30).FromTop(400));
        hub.RainbowTutPf = new("RainbowTutMask", () => Kit.Layer("",
            Shade("Mask").With(new Group { Alpha = 0 }).Hidden().Holding(
                Banner("Hint", "guide.rainbow").At(0, 320),
                Kit.Title("Next", 42, 600).Saying("guide.tapToGoOn").At(0, 40)))
            .With(overlay => new RainbowTut { mask = overlay.Get<Group>("Mask") }));
    }

    /// <summary>
    /// Only guide1 starts out visible; the other steps wait hidden for the UserGuide that receives
    /// them. "guide3/bar/Progress" relies on the fill's default name in Kit.Bar.
    /// </summary>
    static Node Lesson() => Kit.Layer("",
        Shade("bg"),
        Steering("guide1"),
        Kit.Layer("guide2", Banner("Hint", "guide.holdToFlip").At(0, 320), Finger().At(BesideTheRider, -250)).Hidden(),
        Kit.Layer("guide3", Banner("Hint", "guide.letGo").At(0, 320), Lifted().At(BesideTheRider, -290), Kit.Bar("bar", 360, 22, Palette.Yellow).At(0, 230)).Hidden(),
        Kit.Layer("guide4", Banner("Hint", "guide.wellDone").At(0, -320)).Hidden())
        .With(overlay => new UserGuide
        {
            guide1 = overlay["guide1"], guide2 = overlay["guide2"], guide3 = overlay["guide3"], guide4 = overlay["guide4"],
            bg = overlay["bg"], bar = overlay["guide3/bar"], progress = overlay["guide3/bar/Progress"],
        });

    /// <summary>
    /// The panel has no close button. The tap catcher comes last and fills the overlay, so it lies
    /// over everything and a tap anywhere reaches NextBtn.
    /// </summary>
    static Node BadLanding() => Kit.Dimmer("",
        Kit.Panel("Panel", "guide.landUpright", Palette.Orange, 600, close: null).At(0, 60).Holding(
            Landing("Good", Art.Tick, 0, 0xC9F5CF).At(-150, 50),
            Landing("Bad", Art.Close, 160, 0xFFD4D8).At(150, 50),
            Kit.Paragraph("Text", 34, 560, 150).Saying("guide.landingAdvice").FromBottom(120)),
        Kit.Title("Next", 42, 600).Saying("guide.tapToGoOn").At(0, -330).Hidden(),
        Kit.TapCatcher("NextBtn"))
        .With(overlay => new UserGuide01 { nextObj = overlay["Next"], nextBtn = overlay.Get<Button>("NextBtn") });

    /// <summary>
    /// Only the bike is tilted: 0 stands it upright on the road, 160 puts it nearly on its head.
    /// </summary>
    static Node Landing(string name, Sprite verdict, float tilt, Colour colour) => Kit.Card(name, colour, 250, 230,
        Kit.Plate("Road", 190, 14, Palette.Ink).At(0, -76),
        Kit.Icon("Bike", Art.Named("motorbike"), 150).At(0, 6).Turned(0, 0, tilt),
        Kit.Icon("Verdict", verdict, 72).At(104, 96));

    /// <summary>
    /// Lesson passes "guide1" because it looks the layer up; standing alone it needs no name. The
    /// indicator has no size and merely carries both arrows, so one Sway moves them together.
    /// </summary>
    static Node Steering(string name) => Kit.Layer(name,
        Banner("Hint", "guide.holdToRide").At(0, 320),
        Kit.Plate("Track", 560, 20, Colour.White.WithAlpha(0.6f)).At(0, 40),
        Kit.Box("indicator", 0, 0,
            Kit.Icon("Left", Art.Named("back"), 56).At(-60, 0),
            Kit.Icon("Right", Art.Named("back"), 56).At(60, 0).Turned(0, 0, 180)).At(0, 110).With(new Sway(40, pace: 3)),
        Finger().At(0, 40).With(new Sway(270)));

    static Node Finger() => Kit.Picture("hand", Skin.Circle, 70, 70, Palette.Yellow).Holding(Kit.Icon("Glove", Art.Hand, 140).At(10, -56));

    static Node Lifted() => Kit.Icon("hand", Art.Hand, 140).Holding(Kit.Icon("Up", Art.Named("back"), 76).At(110, 30).Turned(0, 0, -90));

    /// <summary>
    /// Height follows the font size: 40 gives a plate of 128 with 120 for the text, 30 gives 96 and
    /// 90. Title alone would leave room for a single line.
    /// </summary>
    static Node Banner(string name, string term, float size = 40) =>
        Kit.Plate(name, 660, size * 3.2f, Palette.Ink.WithAlpha(0.7f), radius: 36)
            .Holding(Kit.Title("Text", size, 610).Sized(610, size * 3).Saying(term).Tweak<Label>(label => label.Wraps = true));

    /// <summary>
    /// Unlike Kit.Dimmer it lets taps through, so the player can still ride while a lesson shows,
    /// and it is half as dark.
    /// </summary>
    static Node Shade(string name) => Kit.Layer(name).With(new Image { Colour = Palette.Dimmer.WithAlpha(0.3f), BlocksClicks = false });
}
