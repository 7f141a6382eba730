namespace Rollcrest.Content;

// A label starts out empty; give it words with Saying (a term) or Reading (a literal such as a number).
public static partial class Kit
{
    /// <summary>White with a dark outline, for over the world, on buttons and on coloured cards.</summary>
    public static Node Title(string name, float fontSize, float width) => Box(name, width, fontSize * 1.5f)
        .With(new Label { FontSize = fontSize, OutlineColour = Palette.Ink, Outline = 0.1f, Shadow = 0.06f });

    /// <summary>One line in ink, for on a panel.</summary>
    public static Node Text(string name, float fontSize, float width) => Box(name, width, fontSize * 1.4f).With(new Label { FontSize = fontSize, Colour = Palette.Ink });

    /// <summary>Wrapping text in ink.</summary>
    public static Node Paragraph(string name, float fontSize, float width, float height) =>
        Text(name, fontSize, width).Sized(width, height).Tweak<Label>(label => label.Wraps = true);

    public static Node Saying(this Node node, string term) => node.Tweak(n => n.Label().Term = term);

    public static Node Reading(this Node node, string text) => node.Tweak(n => n.Label().Text = text);

    public static Node Aligned(this Node node, TextAlign align) => node.Tweak(n => n.Label().Align = align);

    /// <summary>Colours the node's own image or label.</summary>
    public static Node Tinted(this Node node, Colour colour) => node.Tweak<Graphic>(graphic => graphic.Colour = colour);
}
