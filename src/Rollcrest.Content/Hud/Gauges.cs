/*
 * Builds three dials of the race display: nitro, speed and the flip ring. Each is a stack of
 * pictures in which later children cover earlier ones, followed by a controller that is created
 * from the finished node, so that its fields can be looked up by name. The controllers do the
 * moving; what is set here is the state at rest.
 */
namespace Rollcrest.Content;

static class Gauges
{
    /// <summary>The needle only swings some thirty degrees, so it turns about a point far below the dial.</summary>
    const float NeedleLength = 340, SwingMiddle = -4.25f;

    /// <summary>
    /// The charge is a full disc filled clockwise from 0, and the Hub hides its middle: 162 less
    /// 118 leaves a ring 22 wide. Hub and Face must therefore come after the mask.
    /// </summary>
    public static Node Nitro() => Kit.Box("SpeedEnergy (1)", 176, 176,
        Glow(280, 280),
        Kit.Picture("Rim", Skin.Circle, 176, 176, Palette.Ink),
        Kit.Picture("Track", Skin.Circle, 162, 162, 0x565A8C),
        Kit.Picture("bg", Skin.Circle, 162, 162, Colour.Clear),
        Kit.Picture("mask", Skin.Circle, 162, 162).Tweak<Image>(image => (image.FillMode, image.Fill) = (FillMode.Clockwise, 0)),
        Kit.Picture("Hub", Skin.Circle, 118, 118, Palette.Ink),
        Kit.Picture("Face", Skin.Circle, 106, 106),
        Kit.Icon("Arrow", Art.Named("hud-turn"), 102).Tinted(0xD5ECFF),
        DialText("Text", 35, 90).Reading("x0"),
        Kit.Icon("Bottle", Art.Named("nitro"), 66).At(68, -58))
        .With(gauge => new SpeedEnergy
        {
            text = gauge["Text"].Label(), enengryArrow = gauge.Get<Image>("Arrow"), mask = gauge.Get<Image>("mask"), bg = gauge.Get<Image>("bg"),
            bgBurn = gauge.Get<Group>("Burn"), speed = -70, NosSpriteList = [0x35D5FF, Palette.Yellow, Palette.Pink],
        });

    /// <summary>
    /// Swing lies 294 below the dial's centre and the needle 340 above Swing, so the needle's
    /// middle is 46 above the centre. Swing is turned by 4.25 degrees, so the needle stands upright
    /// when Pin is at -4.25. A change to NeedleLength moves both ends and keeps the needle in
    /// place.
    /// </summary>
    public static Node Speed() => Kit.Box("SpeedMeter", 260, 170,
        Glow(400, 300),
        Kit.Picture("Dial", Art.Named("hud-dial"), 260, 170),
        new Node("Swing", new Node("Pin", Kit.Plate("Needle", 9, 50, Palette.Red).At(0, NeedleLength))).At(0, 46 - NeedleLength).Turned(0, 0, -SwingMiddle),
        DialText("Zero", 22, 40).Reading("0").At(-90, -2),
        DialText("Top", 22, 60).At(22, 6),
        DialText("Max", 22, 60).Reading("MAX").At(86, -2),
        Kit.Title("Readout", 38, 220).Reading("0").At(0, -46))
        .With(dial => new SpeedMeter
        {
            pin = dial["Swing/Pin"], burn = dial.Get<Group>("Burn"),
            text = dial["Zero"].Label(), text1 = dial["Top"].Label(), text2 = dial["Readout"].Label(), text3 = dial["Max"].Label(),
        });

    /// <summary>
    /// Hand is as large as the ring and its dot sits 66 above the centre, so turning Hand carries
    /// the dot round a circle of that radius. The Bike icon starts without a picture, and the
    /// controller is given one for each kind of flip.
    /// </summary>
    public static Node FlipRing() => Kit.Box("FlipRing", 170, 170,
        Kit.Icon("Ring", Art.Named("hud-flip-ring"), 170),
        Kit.Box("Hand", 170, 170, Kit.Picture("Rim", Skin.Circle, 36, 36, Palette.Ink).At(0, 66), Kit.Picture("Dot", Skin.Circle, 26, 26).At(0, 66)),
        Kit.Icon("Bike", null, 88))
        .With(ring => new UIFlipRingController
        {
            rotationTF = ring["Hand"], rotationIconTF = ring.Get<Image>("Bike"),
            forwardBackIcon = Art.Named("motorbike"), leftRightIcon = Art.Named("hud-bike-above"),
        });

    /// <summary>
    /// Comes first in its dial so that it lies behind the rest: at 280 across, it shows 52 on each
    /// side of the nitro dial's 176. The Group is what the controllers receive to work the glow
    /// with.
    /// </summary>
    static Node Glow(float width, float height) => Kit.Picture("Burn", Skin.Glow, width, height, Palette.Orange).With(new Group()).Hidden();

    static Node DialText(string name, float size, float width) => Kit.Text(name, size, width).Tinted(0x1C64C8).Tweak<Label>(label => label.Outline = 0.05f);
}
