namespace Rollcrest.Content;

/// <summary>A square lobby button with an icon, a caption, a gleam and a red point.</summary>
static class Entrance
{
    public const string LightPath = "Mask/maskLight";

    const float Side = 108, Corner = 46;

    public static Node Build(string name, string icon, string? term, Colour colour) => Kit.BlankButton(name, colour, Side, Side).Holding(
        Kit.Icon("Icon", Art.Named(icon), 84).At(0, 9),
        Gleam(Side - 14, Side - 14, restX: -110),
        // The caption hangs below the button and the red point over its corner; a tap on either is meant for the button.
        Kit.Title("Text", 25, 136).At(0, -50).Tweak<Label>(label => (label.Term, label.Outline) = (term, 0.15f)),
        Kit.Picture("tipsCircle", Skin.Glow, 68, 68).At(Corner, Corner).Hidden(),
        Kit.RedDot("tips").At(Corner, Corner).Hidden());

    /// <summary>For an offer: its caption, "DesenoText", counts down. Hidden until the offer runs.</summary>
    public static Node Timed(string name, string icon, Colour colour) =>
        Build(name, icon, null, colour).Tweak(entrance => entrance["Text"].Name = "DesenoText").Hidden();

    /// <summary>A window, with a stripe of light waiting outside it at <see cref="LightPath"/>.</summary>
    public static Node Gleam(float width, float height, float restX) =>
        Kit.Box("Mask", width, height, Kit.Picture("maskLight", Art.Named("gleam"), 90, height).At(restX, 0)).With(new ClipMask());

    public static Node Hinting(this Node entrance, MainUIButton button, EnumRedPointTipsType type)
    {
        (button.redPointTipsType, button.tips, button.tipsCircle, button.maskLight) = (type, entrance["tips"], entrance["tipsCircle"], entrance[LightPath]);
        return entrance.With(button);
    }
}
