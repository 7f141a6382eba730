/*
 * Builds the hidden end panel with its banner, its pay row and two sets of buttons. The dock leads
 * to the hub's reward race handlers, ReturnMainBtn to the one for the guide race. Both sets are
 * built in sight and overlap at the bottom, so one has to be hidden before the panel is shown.
 */
namespace Rollcrest.Content;

/// <summary>The end of the guide race and of reward races, which have no ranking. The race director fills it in.</summary>
static class EndPanel
{
    public static Node Build(UIManager hub) => Kit.Dimmer("TutEnd",
        Kit.Rays("Rays", 820).At(0, 150),
        Kit.Picture("Pile", Art.Named("coin-pile"), 320, 320).At(0, 170),
        RaceEndPages.Banner("Win", "result.wellDone").FromTop(240).Holding(
            Kit.Plate("coinGroup", 440, 64, Palette.Ink.WithAlpha(0.8f), radius: 30).At(0, -680).Holding(
                Kit.Title("Caption", 28, 200).Saying("coinValue").At(-95, 0),
                Kit.Title("CoinBonusText", 34, 130).Tinted(Palette.Yellow).At(85, 0),
                RankRows.DoubleCoinBadge().FromRight(40)).Hidden()),
        Pay().At(0, -110),
        Kit.Box("btndock", 0, 0,
            RaceEndPages.TripleButton("doubleBtn").OnClick(hub.OnRewardLevelDoubleBtn),
            Kit.Button("collectBtn", "kit.claim", Palette.Green, 270, 96).At(0, -136).OnClick(() => hub.OnRewardLevelEndBtn(1))).FromBottom(270),
        Kit.Button("ReturnMainBtn", "kit.continue", Palette.Green, 400, 124).FromBottom(290).Breathes().OnClick(hub.OnTutEndBtn))
        .Hidden()
        .With(new Group(), new HudCover());

    /// <summary>
    /// Coins and diamonds share one row in a StackLayout. The diamond pair starts hidden, and its
    /// icon and number have to be switched together.
    /// </summary>
    static Node Pay() => Kit.Box("Middle", 600, 140,
        Kit.Icon("coinicon", Art.Coin, 96),
        Kit.Title("coin", 76, 190),
        Kit.Icon("diamondicon", Art.Diamond, 90).Hidden(),
        Kit.Title("diamond", 76, 110).Hidden())
        .With(new Image(Skin.Panel), new StackLayout(true, 14));
}
