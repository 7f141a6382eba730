/*
 * Supplies widgets and art that other pages share. Register adds the advert icons to the library
 * by name, and Attach fills the hub's template fields and puts a UIConfig with the quality colours
 * and currency icons on the canvas. ItemCard and ProgressBar are called directly by pages and
 * return a node whose component already holds its labels and images. Burst and StaminaChange are
 * the builders behind the effect templates.
 */
namespace Rollcrest.Content;

/// <summary>Small things that many pages use: the message box, currency bursts, item cards and progress bars.</summary>
static class SharedWidgets
{
    public static void Register(Library library)
    {
        library.Add("AdIcon/icon_ad", () => Art.Video);
        library.Add("AdIcon/icon_loading2", () => Art.Named("spinner"));
    }

    public static void Attach(Node canvas, UIManager hub)
    {
        // The last number is how many icons fly: the doubled bursts carry 24 coins or 18 diamonds
        // against 10 and 8.
        hub.GetCoinUIEffectPrefab = Burst<GetCoinUIEffect>(Currency.Coin, 10);
        hub.GetDoubleCoinUIEffectPrefab = Burst<GetDoubleCoinUIEffect>(Currency.Coin, 24);
        hub.GetDiamondUIEffectPrefab = Burst<GetCoinUIEffect>(Currency.Diamond, 8);
        hub.GetDoubleDiamondUIEffectPrefab = Burst<GetDoubleCoinUIEffect>(Currency.Diamond, 18);
        hub.UIStaminaEffectPrefab = new("UIStaminaEffect", StaminaChange);
        hub.AdCountDown = new("AdCountDown", () => Kit.Title("AdCountDown", 26, 40).Reading("9"));
        // An array tells its entries apart only by position, so keep the order: active button,
        // grey button, coin, grey coin.
        hub.BtnStateSprite = [Skin.Button(Palette.Blue), Skin.Button(Palette.Grey), Art.Coin, Art.Named("coin-grey")];
        canvas.Add(new UIConfig
        {
            colorItemQualityBasic = Palette.Teal,
            colorItemQualityRare = Palette.Blue,
            colorItemQualityEpic = Palette.Violet,
            iconGold = Art.Coin,
            iconDiamond = Art.Diamond,
            iconAD = Art.Video,
        });
    }

    /// <summary>Make it its parent's first child, and the claim button the second.</summary>
    public static Node ItemCard(string name, float width = 260, float height = 300) => Kit.Card(name, Colour.White, width, height,
        Kit.Title("Name", 28, width - 24).FromTop(34),
        Kit.Icon("Icon", null, MathF.Min(width, height - 100)),
        Kit.Plate("Gain", width - 60, 46, Palette.Ink.WithAlpha(0.75f)).FromBottom(40).Holding(
            Kit.Icon("Icon", null, 42).FromLeft(26),
            Kit.Title("Text", 28, width - 130).At(18, 0)))
        .With(card => new UIItemLabel
        {
            qualityLabelBG = card.Get<Image>(),
            qualityLabel = card["Name"].Label(),
            itemIcon = card.Get<Image>("Icon"),
            gainGO = card["Gain"],
            gainIcon = card.Get<Image>("Gain/Icon"),
            gainLabel = card["Gain/Text"].Label(),
        });

    /// <summary>
    /// "Progress" is the child that Kit.Bar makes and "Tips" is the title added here; the component
    /// needs both by these names.
    /// </summary>
    public static Node ProgressBar(string name, float width, float height = 28) =>
        Kit.Bar(name, width, height, Palette.Yellow).Holding(Kit.Title("Tips", 24, width))
            .With(bar => new UICompProcess { Tips = bar["Tips"].Label(), cover = bar["Progress"] });

    /// <summary>
    /// The template takes its name from the type, so coin and diamond bursts of one type share a
    /// name. All icons start on the same spot in a box of no size, and the component gets the
    /// currency as a number.
    /// </summary>
    static Template Burst<T>(Currency currency, int icons) where T : GetCoinUIEffect, new() => new(typeof(T).Name, () =>
        Kit.Box("Burst", 0, 0)
            .Holding(Enumerable.Range(0, icons).Select(_ => Kit.Icon("Icon", currency == Currency.Coin ? Art.Coin : Art.Diamond, 56)))
            .With(new T { CoinOrDIamond = (int)currency }));

    /// <summary>
    /// The label is asked of the whole effect, so keep "Info" its only title.
    /// </summary>
    static Node StaminaChange() => Kit.Box("UIStaminaEffect", 0, 0, Kit.Icon("Icon", Art.Stamina, 70).At(-36, 0), Kit.Title("Info", 52, 100).At(36, 0))
        .With(effect => new UIStaminaEffect { Info = effect.Label(), canvasGroup = Group.Of(effect) });
}
