using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

/// <summary>What the lobby holds when the player comes back from a race.</summary>
public class HomecomingTests
{
    static readonly Profile Rider = Profile.PastTutorial with { Stage = 3, Wins = 0, Coins = 0 };

    [Fact]
    public void TheFirstWinPointsAtTheSpeedCardWithAMovingFinger()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("CurrentSpeedLevel", 1).With("IsFirstResult", 2));
        game.FinishAs(1);
        game.Tap("ReturnMainBtn");
        game.GoHome(until: "UpgradeBikeGuide");
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);

        var finger = game.Widget("UpgradeBikeGuide/FingerSprite");
        var before = finger.Scale;
        game.Wait(0.4f);
        Assert.NotEqual(before, finger.Scale);
        game.Tap("UpgradeSpeedBtn");
        Assert.True(game.CanTap("StartBtn"));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    public void AnImpatientTapAsTheCoverLiftsStartsNoRace(float late)
    {
        using var game = TestGame.Launch(Rider with { Stamina = 5 });
        // No video is offered on the way, so nothing stands between the give-up and the lobby.
        Data.IsShowADBtn = false;
        game.StartRace();
        game.Crash();
        game.Tap("ReturnBtn");
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
        game.Wait(late);
        game.Tap(TestGame.Centre);
        game.Wait(0.5f);
        Assert.Equal((GameState.pause, 4), (GameManager.instance.gameState, StaminaSystem.Instance.CurStaminaAmount));
    }

    [Fact]
    public void TheSecondWinLightsTheSignInPoint()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Wins = 1 });
        Assert.False(Hub.sign_icon_tips.Active);
        game.FinishAs(1);
        game.Tap("ReturnMainBtn");
        game.GoHome();
        Assert.True(Hub.sign_icon_tips.Active);
    }

    /// <summary>
    /// The next track is built, with the long collection that gives the last one back, in a tick that the whole cover hides; it
    /// starts to lift at the next. Off the podium the speed card then jumps, which the race's reset must not have forgotten.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void TheNextTrackIsBuiltUnderTheWholeCoverAndTheSpeedCardJumpsOffThePodium(int rank, bool jumps)
    {
        using var game = TestGame.Launch(Rider);
        game.FinishAs(rank);
        game.Tap("ReturnMainBtn");
        var cover = Hub.overMask.Get<Image>();
        // The reset puts the player last again.
        game.WaitUntil(() => GameManager.instance.PlayerRank != rank);
        Assert.Equal(1, cover.Alpha);
        Assert.True(Hub.IsWhollyCovered);
        game.Step();
        Assert.InRange(cover.Alpha, 0.9f, 0.99f);

        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
        var card = Hub.SpeedCard.Node;
        HashSet<float> heights = [];
        for (var i = 0; i < 12; i++, game.Wait(0.25f)) heights.Add(card.LocalPosition.Y);
        Assert.Equal(jumps, heights.Count > 1);
    }

    /// <summary>
    /// Collections are held off from the lobby's tap, through a crash, the revive and the finish, and let go only once the cover
    /// back hides the screen whole, for the collection that takes the race's garbage.
    /// </summary>
    [Fact]
    public void CollectionsWaitFromTheTapUntilTheWholeCoverBack()
    {
        using var game = TestGame.Launch(Rider);
        var (held, letGo) = (0, new List<float>());
        game.World.Display.HoldCollections = () => held++;
        game.World.Display.ReleaseUnused = () => letGo.Add(Hub.overMask.ActiveInScene ? Hub.overMask.Get<Image>().Alpha : 0);
        game.StartRace();
        Assert.Equal((1, 0), (held, letGo.Count));
        game.Crash();
        GameManager.instance.ArrivalsEnd();
        game.Wait(6);
        Assert.Equal((1, 0), (held, letGo.Count));

        game.Tap("ReturnMainBtn");
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
        Assert.Equal([1f], letGo);
        Assert.Equal(1, held);
    }

    /// <summary>
    /// Coins still flying to their counter over the whole cover would stall in the long tick that builds the next track: the
    /// build waits until they have landed, and the cover then lifts.
    /// </summary>
    [Fact]
    public void TheNextTrackWaitsForCoinsStillFlyingOverTheCover()
    {
        using var game = TestGame.Launch(Rider);
        game.FinishAs(2, coins: 40);
        game.Tap("ReturnMainBtn");
        var cover = Hub.overMask.Get<Image>();
        game.WaitUntil(() => Hub.IsWhollyCovered);
        // A late burst, as the coins of a chest or a quest box opened just before the cover closed.
        Hub.CreateCoinEffect(Hub.CoinsUI);
        var built = false;
        game.WaitUntil(() =>
        {
            if (GameManager.instance.PlayerRank == 2) return false;
            built = Hub.IsWhollyCovered && Hub.Node.FirstInTree<GetCoinUIEffect>() is null;
            return true;
        });
        Assert.True(built);
        Assert.Equal(1, cover.Alpha);
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
    }

    /// <summary>A first result's trial page, as it comes on the way back from a race.</summary>
    static Node TrialPageOnTheWayBack(TestGame game)
    {
        Data.IsFirstResult = 1;
        var config = GameConfig.instance;
        (config.FeatureMenuChance, config.GuaranteedShowsPerStage, Data.IntervalTime) = (-1, 0, 0);
        game.FinishAs(9);
        game.Tap("ReturnMainBtn");
        game.WaitUntil(() => game.IsShowing("TryRewardUI"));
        return game.Widget("TryRewardUI");
    }

    /// <summary>
    /// The tools leave out frames under the whole cover as a still picture, which a trial page over it is not. The page comes
    /// beneath the cover for its first ticks, where making its pictures costs only a still picture held, and then over it.
    /// </summary>
    [Fact]
    public void ATrialPageComesBeneathTheCoverAndThenOverItInSight()
    {
        using var game = TestGame.Launch(Rider);
        var page = TrialPageOnTheWayBack(game);
        Assert.True(Hub.IsWhollyCovered);
        Assert.True(page.SiblingIndex < Hub.overMask.SiblingIndex);

        game.Step(3);
        Assert.Equal(1, Hub.overMask.Get<Image>().Alpha);
        Assert.True(page.SiblingIndex > Hub.overMask.SiblingIndex);
        Assert.False(Hub.IsWhollyCovered);
        game.Tap("NOTHANKSBtn", waitAtMost: 10);
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
    }

    /// <summary>
    /// While a trial page is still beneath the cover, a tap lands on the cover, not on the unseen video button; once over it, the
    /// player has the offer in view for the whole two seconds before "No thanks" takes a tap.
    /// </summary>
    [Fact]
    public void ATrialPageBeneathTheCoverTakesNoTapAndNoThanksWaitsTwoSecondsInSight()
    {
        using var game = TestGame.Launch(Rider);
        var page = TrialPageOnTheWayBack(game);
        game.Tap(page["WatchBtn"].CanvasRect.Centre);
        Assert.False(Hub.isTryClickContiune);

        game.WaitUntil(() => page.SiblingIndex > Hub.overMask.SiblingIndex, atMostSeconds: 1);
        var noThanks = page["NOTHANKSBtn"].Get<Button>();
        game.Step(Time.TicksPerSecond * 2 - 2);
        Assert.False(noThanks.Enabled);
        game.Step(4);
        Assert.True(noThanks.Enabled);
        Assert.False(Hub.isTryClickContiune);
    }

    [Fact]
    public void AnUpgradeThatIsTooDearIsOfferedForAVideoAfterARace()
    {
        using var game = TestGame.Launch(Rider);
        game.Wait(GameConfig.instance.UpgradeStartCD);
        game.FinishAs(5);
        game.Tap("ReturnMainBtn");
        game.GoHome();

        var offered = Upgrade.All.Single(upgrade => upgrade.Type == Hub.curADType);
        var level = offered.Level;
        game.Tap(game.Widget("AdTryLabel").Parent!);
        game.WatchVideo();
        Assert.Equal((level + 1, 0), (offered.Level, Data.coins));
        Assert.False(game.IsShowing("AdTryLabel"));
    }

    [Fact]
    public void GivingUpWithThreeKeysLeadsThroughTheChestsToARaceWithItsHud()
    {
        using var game = TestGame.Launch(Rider);
        Data.keys = 3;
        game.StartRace();
        game.Crash();
        game.Tap("NOTHANKSBtn");
        game.WaitUntil(() => Hub.keyChestPage.Active);
        for (var key = 0; key < 3; key++)
        {
            game.Wait(2);
            game.Tap(game.Tappable().First());
        }
        game.GoHome();
        game.StartRace();
        Assert.Equal((0, 1f), (Data.keys, Group.Of(Hub.GameUI).Alpha));
    }

    [Theory]
    [InlineData("qorvantis", "noFill")]
    [InlineData("qorvantis", "playError")]
    [InlineData("some-store", "noFill")]
    [InlineData("some-store", "playError")]
    public void ATripleWhoseVideoFailsStillLeadsHomeWithThePlainPay(string channel, string ads)
    {
        using var game = TestGame.Launch(Rider with { Settings = $$"""{ "channel": "{{channel}}", "ads": "{{ads}}" }""" });
        game.FinishAs(5, coins: 50);
        game.Tap("DoubleCoinsBtn");
        game.Wait(15);
        if (game.IsShowing("MessageManage")) game.Tap(game.Tappable().Last());
        game.Tap("ReturnMainBtn");
        game.GoHome();
        Assert.Equal(50, Data.coins);
    }
}
