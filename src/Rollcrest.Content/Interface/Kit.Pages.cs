namespace Rollcrest.Content;

public static partial class Kit
{
    public const float PanelWidth = 660, BandHeight = 104;

    /// <summary>
    /// A cream panel with the band "Band", the label "Title" and, unless <paramref name="close"/> is null, a close button on its corner.
    /// Its content is added with Holding and placed from its edges; the band takes the top <see cref="BandHeight"/>.
    /// </summary>
    public static Node Panel(string name, string? title, Colour band, float height, float width = PanelWidth, string? close = "CloseBtn") =>
        Box(name, width, height,
            Picture("Band", Skin.TitleBand(band), width - 8, BandHeight).FromTop(BandHeight / 2 + 4),
            Title("Title", 46, width - 170).FromTop(BandHeight / 2).Tweak<Label>(label => label.Term = title))
        .With(new Image(Skin.Panel))
        .Holding(close is null ? [] : [CloseButton(close).Anchored(1, 1).At(-22, -20)]);

    /// <summary>An opaque whole-screen page in a wash of two colours.</summary>
    public static Node Screen(string name, Colour top, Colour bottom, params ReadOnlySpan<Node> children) =>
        Layer(name, children).With(new Image(Skin.Wash(top, bottom)));

    /// <summary>
    /// A turntable for 3D models. <paramref name="stage"/> is a tree of models and its <paramref name="camera"/>, kept out of the race's sight;
    /// the widget returned shows what that camera sees, over a transparent background.
    /// </summary>
    public static Node Preview(string name, float width, float height, Node stage, Camera camera)
    {
        camera.Subject = stage;
        camera.Target = Sprite.Live(name, new(width, height));
        camera.Background = Colour.Clear;
        return Picture(name, camera.Target, width, height);
    }
}
