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

        game.Relaunch(TimeSpan.FromSeconds(interval * 2 + 100));
        Assert.Equal(3, Stamina);
        Assert.InRange(StaminaSystem.Instance.GetRecoverNeedTimeSeconds(), interval - 125, interval - 100);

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

    [Fact]
    public void ADamagedMomentRestartsTheCountdown()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("CurStaminaAmount", 1).With("LastStaminaRefreshTime", "-7"));
        Assert.Equal(1, Stamina);
    }
}
