namespace Rollcrest.Game.Tests;

/// <summary>Every button that plays a video, pays or starts a race is kept from a late tap, on every page the game has.</summary>
public class CostlyButtonTests
{
    /// <summary>
    /// The lobby and every page spawned beside it: a button that shows the video icon, and each button in the table, which pays or
    /// starts a race, is costly. A late tap meant for a page that has just gone would otherwise play a video or spend coins.
    /// </summary>
    [Fact]
    public void EveryButtonThatPaysPlaysAVideoOrStartsARaceIsCostly()
    {
        string[] pays =
        [
            "StartBtn", "StartGaneBtn", "UnlockSkinBtn", "DiscountSkinBtn", "ShoopBuyBtn", "ExchangeBtn", "BuyBtn",
            "UpgradeSpeedBtn", "UpgradeVelocityBtn", "UpgradeCoinBonusBtn",
        ];
        using var game = TestGame.Launch(Profile.PastTutorial);
        var pages = game.World.Library.Names<Template>().Where(name => name.StartsWith("Pages/", StringComparison.Ordinal))
            .Select(name => Assets.Template(name)!.Build());
        var video = Content.Art.Video;
        var controls = pages.Append(game.World.Root).SelectMany(page => page.AllInTree<Control>()).ToList();
        Assert.Contains(controls, control => control.Node.Name == "DoubleCoinsBtn");

        var loose = controls.Where(control => !control.Costly && (pays.Contains(control.Node.Name)
                || control.Node.AllInTree<Image>().Any(image => image.Sprite == video && image.Node.FirstAbove<Control>() == control)))
            .Select(control => control.Node.Path).Distinct().Order().ToList();
        Assert.True(loose.Count == 0, $"Not costly: {string.Join(", ", loose)}.");
    }
}
