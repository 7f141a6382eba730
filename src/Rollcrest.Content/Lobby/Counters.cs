namespace Rollcrest.Content;

/// <summary>Stamina, coins and diamonds along the top.</summary>
static class Counters
{
    const float Down = 56, Step = 238, Width = 196, Height = 56, StaminaScale = 0.8f;

    static readonly Colour Backing = Palette.Ink.WithAlpha(0.75f);

    public static void Attach(Node canvas, UIManager hub) => canvas.Holding(
        hub.DoubleCoinUI = Kit.Icon("DoubleCoinUI", Art.Named("coin-pile"), 84).FromTop(330, 300)
            .Holding(Kit.Title("Text", 32, 80).Reading("x2").At(16, -28)).Hidden(),
        hub.CoinsUI = Money("CoinsUI", Kit.Icon("CoinIcon", Art.Coin, 70), throbPeriod: 0.1f).FromTop(Down, 10),
        hub.DiamondUI = Money("DiamondUI", Kit.Icon("DiamondIcon", Art.Diamond, 70), throbPeriod: 0.08f).FromTop(Down, Step + 10),
        hub.StaminaUI = Stamina().FromTop(Down, -Step + 10));

    // A counter is a thing of its own: a tap on it starts no race.
    static Node Money(string name, Node icon, float throbPeriod) => Kit.Plate(name, Width, Height, Backing, radius: 28).Holding(
        Reach(),
        Kit.Title("Text", 32, 132).At(20, 0).With(new RollingNumber(throbPeriod)),
        icon.FromLeft(14));

    /// <summary>
    /// Clear, a counter's share of the bar across and from its foot to the top of the screen: a finger that misses a counter by a
    /// little, beside it or above it, was aimed at it and not at the race.
    /// </summary>
    static Node Reach(float scale = 1) => Kit.Box("Reach", Step / scale, (Down + Height / 2) / scale)
        .At(0, (Down - Height / 2) / 2 / scale).With(new Image { Colour = Colour.Clear });

    /// <summary>Drawn a quarter larger and scaled down, since it swells to full size when a race is paid.</summary>
    static Node Stamina() => Kit.Box("StaminaUI", Width * 1.25f, Height * 1.25f,
        Reach(StaminaScale),
        Kit.Plate("Image", Width * 1.25f, Height * 1.25f, Backing, radius: 35),
        Kit.Plate("Process", 209, 54, Palette.Green, radius: 27).Pivoted(0, 0.5f).FromLeft(28),
        Kit.Title("StaminaInfo", 40, 170).At(20, 0),
        Kit.Icon("Icon", Art.Stamina, 94).FromLeft(20),
        Kit.Title("RecoverRefreshTime", 30, 160).At(20, -54))
        .Scaled(StaminaScale)
        .With(bar => new StaminaUI
        {
            StaminaInfo = bar["StaminaInfo"].Label(),
            RecoverRefreshTime = bar["RecoverRefreshTime"].Label(),
            Process = bar["Process"],
        });
}
