namespace Rollcrest.Content;

public static partial class Kit
{
    public const float ButtonWidth = 300, ButtonHeight = 104;

    /// <summary>The lip takes the bottom of a button, so its face is centred a little higher.</summary>
    const float FaceLift = 4;

    /// <summary>A coloured key with nothing on it yet.</summary>
    public static Node BlankButton(string name, Colour colour, float width = ButtonWidth, float height = ButtonHeight) =>
        Box(name, width, height).With(new Image(Skin.Button(colour)), new Button());

    /// <summary>Holds the label "Text".</summary>
    public static Node Button(string name, string? term, Colour colour, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, colour, width, height).Holding(Caption("Text", term, width - 40, height).At(0, FaceLift));

    /// <summary>Holds a label and, to its left, an icon.</summary>
    public static Node IconButton(string name, string? term, Colour colour, Sprite icon, float width = ButtonWidth, float height = ButtonHeight,
        string labelName = "Text", string iconName = "Icon")
    {
        var size = MathF.Min(height * 0.6f, 68);
        var button = BlankButton(name, colour, width, height).Holding(
            Caption(labelName, term, width - size - 48, height).At(size / 2 + 2, FaceLift),
            Icon(iconName, icon, size).FromLeft(size / 2 + 20, FaceLift));
        // A button that shows a video or a price plays or pays, wherever it stands.
        return icon == Art.Video || icon == Art.Coin || icon == Art.Diamond ? button.Costly() : button;
    }

    /// <summary>Blue, with the label "Text" and the video icon "ad".</summary>
    public static Node VideoButton(string name, string? term = "kit.watch", float width = ButtonWidth, float height = ButtonHeight) =>
        IconButton(name, term, Palette.Blue, Art.Video, width, height, iconName: "ad");

    /// <summary>Yellow or violet, with the label "PriceText" and the currency's "Icon".</summary>
    public static Node PriceButton(string name, Currency currency, float width = ButtonWidth, float height = ButtonHeight) => currency == Currency.Coin
        ? IconButton(name, null, Palette.Yellow, Art.Coin, width, height, labelName: "PriceText")
        : IconButton(name, null, Palette.Violet, Art.Diamond, width, height, labelName: "PriceText");

    /// <summary>Only words, for the choice that we hope the player won't make. Holds the label "Text".</summary>
    public static Node TextButton(string name, string term = "kit.noThanks", float width = 360) =>
        Box(name, width, 80, Title("Text", 32, width).Saying(term)).Pressable();

    public static Node CloseButton(string name = "CloseBtn") => Icon(name, Art.Close, 88).Pressable();

    /// <summary>An unseen button as large as its parent.</summary>
    public static Node TapCatcher(string name) => Blocker(name).With(new Button { ShowsState = false });

    /// <summary>Makes any widget's whole rectangle a button.</summary>
    public static Node Pressable(this Node node)
    {
        (node.TryGet<Graphic>() ?? node.Add(new Image { Colour = Colour.Clear })).BlocksClicks = true;
        return node.With(new Button());
    }

    /// <summary>
    /// Marks a button that starts a race, pays or plays a video: a tap meant for a page that has just gone, or one that follows a
    /// tap lost so, never reaches it. A button with the video, coin or diamond icon is one already.
    /// </summary>
    public static Node Costly(this Node node) => node.Tweak<Control>(control => control.Costly = true);

    /// <summary>
    /// Lets taps through a picture or a text to whatever lies beneath. Everything that shows takes its taps otherwise, so that a tap
    /// on it never works the lobby beneath, where a tap starts a race; only what is drawn over a thing as part of it, such as a
    /// dimmer's tint over a tutorial's hole or a notice that must not stand in the way, is see-through.
    /// </summary>
    /// <remarks>On a box that draws nothing of its own, such as a layer of decorations over the buttons they belong to, it marks all it holds.</remarks>
    public static Node SeeThrough(this Node node)
    {
        if (node.TryGet<Graphic>() is { } graphic) graphic.BlocksClicks = false;
        else Group.Of(node).BlocksClicks = false;
        return node;
    }

    /// <summary>Holds the labels "Text" and "Placeholder".</summary>
    public static Node TextField(string name, float width, float height = 80, float fontSize = 32)
    {
        var view = Text("Text", fontSize, width - 40);
        var placeholder = Text("Placeholder", fontSize, width - 40).Tinted(Palette.SoftInk);
        return Box(name, width, height, view, placeholder)
            .With(new Image(Skin.Card(Colour.White)), new TextField(view.Label()) { Placeholder = placeholder, ShowsState = false });
    }

    static Node Caption(string name, string? term, float width, float buttonHeight) =>
        Title(name, Math.Clamp(buttonHeight * 0.37f, 24, 48), width).Tweak<Label>(label => label.Term = term);
}
