/*
 * Builds the race HUD as one hidden layer, adds it to the canvas and stores its parts in the
 * UIManager. Attach first assembles the tree, then looks parts up by node name, and last has
 * RaceHints and TutorialOverlays hand over their own builders. The names in the builders below are
 * therefore keys: renaming a node means changing its lookup too.
 */
namespace Rollcrest.Content;

/// <summary>Rank and progress along the top, the gauges in the lower corners, and nothing over the road ahead.</summary>
static class RaceHud
{
    const float BarWidth = 440;

    public static void Attach(Node canvas, UIManager hub)
    {
        var hud = Kit.Layer("GameUI",
            Splat(),
            Progress().FromTop(92).With(new Group(), new AfterStaminaCounter()),
            Kit.Title("RankingText", 84, 300).FromTop(186),
            Kit.Box("Kills", 170, 64,
                Kit.Icon("kill", Art.Named("knockout-gold"), 60).FromLeft(30),
                Kit.Title("KillsText", 38, 100).Reading("x0").Aligned(TextAlign.Left).FromLeft(118)).FromTop(186, x: -266),
            Kit.Box("GameCoinsUI", 200, 64,
                Kit.Title("CoinsText", 38, 136).Aligned(TextAlign.Right).FromLeft(68),
                Kit.Icon("CoinIcon", Art.Coin, 56).FromRight(28)).FromTop(186, x: 251).Hidden(),
            Keys().FromTop(296),
            Gauges.Nitro().FromBottom(120, x: -255),
            Gauges.Speed().FromBottom(110, x: 221),
            Gauges.FlipRing().FromBottom(300).Hidden(),
            Kit.Icon("GameSetingBtn", Art.Named("gear"), 84).Pressable().OnClick(hub.OnGameSeting).FromTop(66, x: 310).Hidden());
        // The assignment inside the argument list does two jobs: the speaker becomes a component
        // of the HUD and stays reachable as hub.flipSound.
        canvas.Holding(hud.With(new UIGameController { flipRingController = hud.Get<UIFlipRingController>("FlipRing") },
            hub.flipSound = new() { Sound = Assets.Sound("Sounds/Flip") }).Hidden());

        // "Stage" and "Kills" below name a card and a box, not labels; each holds a single label,
        // which is the one meant.
        var progress = hud["GameLeveProgress"];
        (hub.ProgressBar, hub.MyPos, hub.FirstPos, hub.RainbowPos) = (progress["Progress"], progress["MyPos"], progress["FirstPos"], progress["RainbowPos"]);
        (hub.GameUI, hub.ShitImage, hub.pickUpKeys) = (hud, hud["Splat"], hud.Get<Group>("keys"));
        (hub.RankingText, hub.LevelIdText, hub.KillsText) = (hud["RankingText"].Label(), progress["Stage"].Label(), hud["Kills"].Label());
        hub.SpeedEnergyIns = hud.FirstInTree<SpeedEnergy>();
        RaceHints.HandTo(hub);
        TutorialOverlays.HandTo(hub);
    }

    /// <summary>
    /// The bar runs from -220 to 220. "Progress" is pivoted on its left edge at -220, so widening
    /// it fills rightwards only. Both position markers start at that same end, and the player's
    /// comes last so that it lies over the leader's.
    /// </summary>
    static Node Progress() => Kit.Box("GameLeveProgress", BarWidth, 40,
        Kit.Plate("Rim", BarWidth + 12, 42, Palette.Ink),
        Kit.Plate("progressBg", BarWidth, 30, Colour.White.WithAlpha(0.3f)),
        Kit.Plate("Progress", 30, 30, Palette.Yellow).Pivoted(0, 0.5f).At(-BarWidth / 2, 0),
        Kit.Card("Stage", Palette.Blue, 64, 64, Kit.Title("Text", 32, 52).At(0, 2)).At(-BarWidth / 2 - 42, 0),
        Kit.Icon("Finish", Art.Named("hud-flag"), 68).At(BarWidth / 2 + 44, 4),
        Kit.Icon("RainbowPos", Art.Named("rainbow"), 52).At(0, -26).Hidden(),
        Kit.Icon("FirstPos", Art.Named("hud-crown"), 42).At(-BarWidth / 2, 0),
        Kit.Icon("MyPos", Art.Named("helmet"), 58).At(-BarWidth / 2, 0).Holding(Kit.Icon("crown", Art.Named("hud-crown"), 44).At(0, 42).Hidden()));

    /// <summary>
    /// Numbers 1, 2 and 3 land at -88, 0 and 88. Each dark socket is added before its key at the
    /// same spot, so hiding a key leaves its empty place showing.
    /// </summary>
    static Node Keys() => Kit.Plate("keys", 300, 100, Palette.Ink.WithAlpha(0.6f), radius: 48).With(new Group())
        .Holding(Enumerable.Range(1, 3).SelectMany(number => new[]
        {
            Kit.Icon("Socket", Art.Key, 72).Tinted(Colour.Black.WithAlpha(0.35f)).At((number - 2) * 88, 0),
            Kit.Icon($"key{number}", Art.Key, 72).At((number - 2) * 88, 0),
        }));

    static Node Splat() => Kit.Icon("Splat", Art.Named("hud-splat"), 720).At(0, 130)
        .With(new Animator([Splatter]), new Speaker { Sound = Assets.Sound("Sounds/Splat"), Volume = 0.5f }).Hidden();

    /// <summary>
    /// Built on first use and then shared. The splat pops from 0.3 to 1.08 and settles by 0.2 s,
    /// slides down 260 from 0.5 s on, and fades between 1.5 s and 2.4 s: at 1.95 s its alpha is
    /// 0.5.
    /// </summary>
    static Clip Splatter => field ??= new Clip("Shit_Ani", 2.4f) { BlendIn = 0 }
        .Scale("", (0, new(0.3f)), (0.1f, new(1.08f)), (0.2f, Vector3.One), (2.4f, new(1, 1.2f, 1)))
        .Move("", (0.5f, default), (2.4f, new(0, -260, 0)))
        .Drive((splat, time) => splat.Get<Image>().Alpha = Maths.InverseLerp(2.4f, 1.5f, time));

    /// <summary>The stamina counter lingers in the same corner while a race is paid for, so the bar waits its turn.</summary>
    sealed class AfterStaminaCounter : Component
    {
        /// <summary>
        /// Needs a Group on the same node, which Attach adds beside it. Alpha stays 0 while the
        /// counter is active, then climbs by 4 per real second, so the bar is fully back after a
        /// quarter of a second.
        /// </summary>
        protected override void OnLateFrame()
        {
            var group = Node.Get<Group>();
            group.Alpha = UIManager.Instance.StaminaUI.Active ? 0 : Maths.Clamp01(group.Alpha + 4 * Time.RealDelta);
        }
    }
}
