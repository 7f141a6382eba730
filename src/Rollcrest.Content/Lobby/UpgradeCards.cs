/*
 * Builds the lobby's three upgrade cards, the clear backing that catches near misses, and the
 * guide that points at the speed card. Panel makes the cards, wires their clicks to the hub and
 * stores their UpgradeCard components, the sound and the guide's prefab there, so it has to run
 * before the hub uses those. The cards share one builder and two sets of clips, which find the
 * nodes they move by name; renaming "Arrow" or "Sparks" means changing the clips as well.
 */
namespace Rollcrest.Content;

static class UpgradeCards
{
    /// <summary>
    /// Positions are measured from a card's centre. Rise is 24 + 296 / 2 = 172, which leaves 24
    /// under the cards; Step is Width plus a gap of 12. LevelTabY is 148 - 4 = 144, so the tab of
    /// height 40 reaches LevelTabTop = 164, 16 beyond the card's top edge at 148.
    /// </summary>
    const float Width = 226, Height = 296, Step = 238, Rise = 24 + Height / 2, PipY = -62, LevelTab = 40, LevelTabY = Height / 2 - 4;
    const float LevelTabTop = LevelTabY + LevelTab / 2;

    static readonly Colour ShallowGreen = 0x2FD3A6;

    /// <summary>
    /// The idle clip hides the arrow by scaling it to nothing; the other must therefore scale it
    /// back to one before its two hops of 18 can be seen.
    /// </summary>
    static readonly Clip[] ArrowClips =
    [
        new Clip("UpgradeButtonArrowIdle", 1).Scale("Arrow", (0, Vector3.Zero)),
        new Clip("UpgradeButtonArrows", 1.2f).Scale("Arrow", (0, Vector3.One))
            .Move("Arrow", (0, Vector3.Zero), (0.3f, new(0, 18, 0)), (0.6f, Vector3.Zero), (0.9f, new(0, 18, 0)), (1.2f, Vector3.Zero)),
    ];

    /// <summary>
    /// The bounds of InverseLerp run backwards to make a fade-out: alpha is 1 at 0.3 s, 0.5 at
    /// 0.475 s and 0 at 0.65 s, just before the sparks stop rising at 0.7 s.
    /// </summary>
    static readonly Clip[] LevelUpClips =
    [
        new Clip("LevelUp_UI_FXShow", 0.7f) { Ease = Ease.OutQuad, BlendIn = 0 }
            .Move("Sparks", (0, Vector3.Zero), (0.7f, new(0, 190, 0)))
            .Drive((effect, time) => Group.Of(effect).Alpha = Maths.InverseLerp(0.65f, 0.3f, time)),
    ];

    public static Node Panel(UIManager hub)
    {
        var speed = Speed().At(-Step, 0).OnClick(hub.OnUpgradeSpeedBtn);
        var velocity = Card("UpgradeVelocityBtn", "rocket", "IncomeText", Palette.Green).OnClick(hub.OnUpgradeVelocityBtn);
        var coins = Card("UpgradeCoinBonusBtn", "coin-pile", "IncomeText", Palette.Green).At(Step, 0).OnClick(hub.OnUpgradeCoinBonusBtn);

        (hub.SpeedCard, hub.VelocityCard, hub.CoinBonusCard) = (speed.Get<UpgradeCard>(), velocity.Get<UpgradeCard>(), coins.Get<UpgradeCard>());
        hub.upgradeSound = Assets.Sound("Sounds/Upgrade");
        // Guide is passed as a method, not called, so no guide node is made at this point.
        hub.UpgradeBikeGuidePrefab = new("UpgradeBikeGuide", Guide);
        return hub.UpgradePanel = Kit.Box("UpgradePanel", Canvas.Width, Height, speed, velocity, coins).FromBottom(Rise);
    }

    /// <summary>
    /// Lies under the cards and takes the taps between them, beside them, on their level tabs and below them, however far a notch
    /// lifts them: a finger that misses a card was aimed at it, not at the race.
    /// </summary>
    public static Node Backing() => Kit.Box("CardsBacking", Canvas.Width, Canvas.Height / 2).Pivoted(0.5f, 1).FromBottom(Rise + LevelTabTop)
        .With(new Image { Colour = Colour.Clear });

    /// <summary>
    /// The dark row lies beneath the yellow one at the same place, so unlit pips show through
    /// wherever yellow ones are missing. The card comes without position or click handler; Panel
    /// adds both.
    /// </summary>
    public static Node Speed() => Card("UpgradeSpeedBtn", "gauge", "SpeedText", ShallowGreen)
        .Holding(Pips("LevleBgProgress", Palette.Ink.WithAlpha(0.45f)), Pips("LevleProgress", 0xFFF06A));

    /// <summary>
    /// Later children lie over earlier ones, so pills come before their labels. The price and the
    /// hidden video label share the height -101 and are meant to take turns.
    /// </summary>
    static Node Card(string name, string icon, string effectLabel, Colour colour) => Kit.BlankButton(name, colour, Width, Height).Costly().Holding(
        // The glow and the level tab stand beyond the card's edge, where the backing takes a tap that misses the card.
        Kit.Picture("Glow", Skin.Glow, 190, 170, Colour.White.WithAlpha(0.6f)).At(0, 66).SeeThrough(),
        Kit.Icon("Icon", Art.Named(icon), 104).At(0, 68),
        Kit.Box("Arrows", 0, 0, Kit.Icon("Arrow", Art.Named("arrow-up"), 46)).At(78, 62).With(new Animator(ArrowClips)),
        Kit.Plate("LevelPill", 116, LevelTab, Palette.Ink).At(0, LevelTabY).SeeThrough(),
        Kit.Title("LevelText", 27, 104).At(0, LevelTabY).SeeThrough(),
        Kit.Title(effectLabel, 26, Width - 24).Sized(Width - 24, 72).At(0, -14),
        Kit.Plate("PricePill", Width - 32, 52, Palette.Ink.WithAlpha(0.9f)).At(0, -101),
        Kit.Title("NeedCoinText", 32, 124).At(14, -101).Holding(Kit.Icon("CoinIcon", Art.Coin, 42).At(-83, 0)),
        Kit.Title("AdTryLabel", 30, 142).Saying("kit.watch").At(23, -101).Holding(Kit.Icon("Video", Art.Video, 40).At(-95, 0)).Hidden(),
        Entrance.Gleam(Width - 16, Height - 24, restX: -190),
        Kit.Plate("UpgradeFX1", Width, Height, Colour.White.WithAlpha(0), radius: 27),
        LevelUpSparks())
        .With(card => new UpgradeCard
        {
            NormalBackground = Skin.Button(colour),
            VideoBackground = Skin.Button(Palette.Yellow),
            MaskLight = card[Entrance.LightPath],
        });

    /// <summary>
    /// The animator sits on the outer layer because the clip moves the child "Sparks" and fades the
    /// layer as a whole.
    /// </summary>
    static Node LevelUpSparks() => Kit.Layer("UpgradeFX2", Kit.Layer("Sparks",
        Kit.Icon("Left", Art.Named("arrow-up"), 54).At(-68, -20),
        Kit.Icon("Middle", Art.Named("arrow-up"), 78).At(0, 30),
        Kit.Icon("Right", Art.Named("arrow-up"), 54).At(68, -20))).With(new Animator(LevelUpClips)).Hidden();

    static Node Pips(string name, Colour colour) =>
        Kit.Row(name, 3, [.. Enumerable.Range(0, 10).Select(i => Kit.Plate($"Pip{i}", 17, 15, colour, radius: 4))]).At(0, PipY);

    /// <summary>"Slot" lies where the panel rests, and holds the speed card while the guide shows.</summary>
    static Node Guide() => Kit.Layer("UpgradeBikeGuide",
        Kit.Dimmer("Dimmer", Kit.Title("Text", 40, 680).Saying("lobby.upgradeGuide").FromBottom(540)),
        Kit.Box("Slot", Canvas.Width, Height).At(0, Rise - Canvas.Height / 2),
        Kit.Icon("FingerSprite", Art.Hand, 140).Pivoted(0.5f, 0.9f).At(-Step + 90, 0));
}
