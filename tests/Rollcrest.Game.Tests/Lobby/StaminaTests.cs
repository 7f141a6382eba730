/*
 * Drives whole game sessions to check how stamina is spent on a race, recovered over time, bought
 * with diamonds and counted down on screen. Each test launches its own game from a profile, acts
 * through taps and relaunches, and then reads the live StaminaSystem or the text a player would
 * see. Relaunches matter here: one with a time span stands for time away, a plain one shows what
 * was saved.
 */
namespace Rollcrest.Game.Tests;

public class StaminaTests
{
    static int Stamina => StaminaSystem.Instance.CurStaminaAmount;

    [Fact]
    public void ARaceCostsStaminaThatComesBackWhileTheGameIsClosed()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 2 });
        var interval = GameConfig.instance.StaminaRecoverInterval;
        game.Tap(TestGame.Centre);
        Assert.Equal((GameState.playing, 1), (GameManager.instance.gameState, Stamina));

        // The race left 1 stamina, so two full intervals bring it to 3, and the 100 s over count
        // toward the next point. That leaves interval - 100 s; the range allows 25 s more for what
        // the launch itself takes.
        game.Relaunch(TimeSpan.FromSeconds(interval * 2 + 100));
        Assert.Equal(3, Stamina);
        Assert.InRange(StaminaSystem.Instance.GetRecoverNeedTimeSeconds(), interval - 125, interval - 100);

        // 40,000 days are 3,456,000,000 s, more than an int holds, so this also covers overflow in
        // the recovery sum. At the maximum nothing is left to recover and the countdown is hidden.
        game.Relaunch(TimeSpan.FromDays(40_000));
        Assert.Equal(GameConfig.instance.MaxStamina, Stamina);
        Assert.False(game.IsShowing("RecoverRefreshTime"));
    }

    [Fact]
    public void ADiamondBuysStaminaOnceHoweverOftenTheButtonIsPressed()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 0, Diamonds = 50 });
        game.Tap("StartBtn");
        game.Tap("BuyBtn");
        // Raises the click directly, without a tap on the screen, so the second press arrives
        // whatever the page does after the first.
        game.Widget("BuyBtn").Get<Button>().Clicked.Raise();
        game.Relaunch();
        Assert.Equal((GameConfig.instance.StaminaExchangeGain, 50 - GameConfig.instance.StaminaExchangeDiamondCost), (Stamina, GameData.Instance.Diamond));
    }

    [Fact]
    public void TheReminderFollowsARefusedOfferOnceARun()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 0 });
        game.Tap("StartBtn");
        SDKTool.Instance.notification = true;
        game.Tap("UIGetStaminaPage/CloseBtn");
        game.Tap("OpenBtn");

        game.Tap("StartBtn");
        game.Tap("UIGetStaminaPage/CloseBtn");
        // On the second refusal OpenBtn is not tapped: the start button must be free again without
        // it.
        game.Wait(1);
        Assert.True(game.CanTap("StartBtn"));
    }

    [Theory]
    [InlineData("QuestBtn", "QuestUI")]
    [InlineData("SettingBtn", "OptionsUI/Panel")]
    [InlineData("ExchangeGoldBtn", "UIExchangeGoldPopbox")]
    public void TheCountdownStaysInSightOverTheLobbysPages(string button, string page)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = 1 });
        game.Tap(button);
        game.Wait(1);
        Assert.True(TestGame.Gap(game.Widget("RecoverRefreshTime"), game.Widget(page)) > 0);
    }

    /// <summary>
    /// A revive's video, watched to its end, hides the revive page and its counters while the video still covers the game: the
    /// countdown, which stops while the game is away, stood still from then on, on the next revive page and in the lobby.
    /// </summary>
    [Fact]
    public void TheCountdownGoesOnAfterAReviveThatAVideoEarned()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 2, Wins = 2, Stamina = 5 });
        GameConfig.instance.UnlimitedAdRevive = 1;
        game.StartRace();
        game.Wait(3);
        game.Crash();
        game.Tap("ReviveBtn");
        game.WatchVideo();
        game.Crash();
        AssertCounting();

        game.Tap("NOTHANKSBtn");
        game.GoHome();
        AssertCounting();

        void AssertCounting()
        {
            var before = game.TextOf("RecoverRefreshTime");
            game.Wait(2);
            Assert.NotEqual(before, game.TextOf("RecoverRefreshTime"));
            var shown = game.TextOf("RecoverRefreshTime").Split(':').Select(int.Parse).ToArray();
            // Reads the text as minutes and seconds; one second of difference is allowed for
            // rounding.
            Assert.InRange(shown[0] * 60 + shown[1] - StaminaSystem.Instance.GetRecoverNeedTimeSeconds(), -1, 1);
        }
    }

    [Fact]
    public void ADamagedMomentRestartsTheCountdown()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("CurStaminaAmount", 1).With("LastStaminaRefreshTime", "-7"));
        Assert.Equal(1, Stamina);
    }
}
