namespace Rollcrest.Game.Tests;

/// <summary>Only the open lobby starts a race: a tap on anything the player sees as a thing of its own, or on where a page just was, starts none.</summary>
public class LobbyTapTests
{
    const int Stamina = 5;

    static readonly Profile Player = Profile.PastTutorial with { Stamina = Stamina };

    static UIManager Hub => UIManager.Instance;

    static bool IsRacing => GameManager.instance.gameState == GameState.playing;

    /// <summary>What a tap on the start area does: a race, or with no stamina left the page that offers more.</summary>
    static bool ReachedTheStart(TestGame game) => IsRacing || game.IsShowing("UIGetStaminaPage");

    /// <summary>Nothing on top where the rider stands: no page was opened.</summary>
    static bool IsLobbyBare => PointerRouter.HitTest(TestGame.Centre)?.Node == Hub.MainUI["StartBtn"];

    /// <summary>Where a person aims at a thing: its middle, and just inside the middle of each edge.</summary>
    static Vector2[] MiddleAndEdges(Rect rect)
    {
        const float Inside = 3;
        var (low, high, middle) = (rect.Min + new Vector2(Inside), rect.Max - new Vector2(Inside), rect.Centre);
        return [middle, new(low.X, middle.Y), new(high.X, middle.Y), new(middle.X, low.Y), new(middle.X, high.Y)];
    }

    [Theory]
    [InlineData("StaminaUI")]
    [InlineData("CoinsUI")]
    [InlineData("DiamondUI")]
    [InlineData("LevelPlane")]
    [InlineData("NameInputField")]
    public void ACounterOrPanelTakesItsTapAndStartsNothing(string thing)
    {
        using var game = TestGame.Launch(Player with { Stage = 2, Wins = 1 });
        var coins = GameData.Instance.coins;
        foreach (var point in MiddleAndEdges(game.Widget(thing).CanvasRect))
        {
            game.Tap(point);
            game.Wait(0.3f);
            Assert.False(IsRacing, $"A tap on {thing} at {point} started a race.");
        }
        Assert.Equal((Stamina, coins), (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.coins));
        Assert.True(IsLobbyBare);
    }

    [Fact]
    public void TheGapsAroundTheUpgradeCardsStartNothing()
    {
        using var game = TestGame.Launch(Player);
        var (speed, velocity, coins) = (Card("UpgradeSpeedBtn"), Card("UpgradeVelocityBtn"), Card("UpgradeCoinBonusBtn"));
        var middle = velocity.Centre.Y;
        Vector2[] gaps =
        [
            new((speed.Max.X + velocity.Min.X) / 2, middle),
            new((velocity.Max.X + coins.Min.X) / 2, middle),
            new(speed.Min.X / 2, middle),
            new((coins.Max.X + Canvas.Width) / 2, middle),
            new(velocity.Centre.X, velocity.Min.Y / 2),
            new(speed.Centre.X, speed.Max.Y + 8), // the level tab stands above the card's edge
        ];
        var money = GameData.Instance.coins;
        foreach (var gap in gaps)
        {
            game.Tap(gap);
            game.Wait(0.3f);
            Assert.False(IsRacing, $"A tap at {gap} started a race.");
        }
        Assert.Equal((Stamina, money), (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.coins));
        Assert.True(IsLobbyBare);

        Rect Card(string name) => game.Widget(name).CanvasRect;
    }

    /// <summary>A caption hangs below its button and a red point over its corner: a tap there is meant for the button.</summary>
    [Theory]
    [InlineData("SettingBtn", "OptionsUI")]
    [InlineData("QuestBtn", "QuestUI")]
    [InlineData("BikeListBtn", "BikeListUI")]
    [InlineData("DesenoDiscount", "SkinDiscountUI")]
    public void ATapOnAnEntrancesCaptionOpensTheEntrance(string entrance, string page)
    {
        using var game = TestGame.Launch(Player.With("DiscountActivityEDate", 0));
        GameData.Instance.DiscountActivityEDate = (int)Utility.GetNowTime() + 3600;
        Hub.OnShowDesenoDiscount();
        game.Wait(1);
        var caption = game.Widget(entrance).Children.First(child => child.Name is "Text" or "DesenoText").CanvasRect;
        var button = game.Widget(entrance).CanvasRect;

        game.Tap(new Vector2(caption.Centre.X, (caption.Min.Y + button.Min.Y) / 2));
        game.WaitUntil(() => game.IsShowing(page) || game.IsShowing(page + "(Clone)"), 2);
        Assert.Equal((false, Stamina), (IsRacing, StaminaSystem.Instance.CurStaminaAmount));
    }

    [Theory]
    [InlineData(375, 667)]
    [InlineData(375, 432)] // on "TAP TO RACE"
    [InlineData(375, 376)] // on the hint below it
    [InlineData(375, 900)]
    [InlineData(120, 560)]
    [InlineData(630, 560)]
    public void ATapOnTheOpenLobbyStartsARace(float x, float y)
    {
        using var game = TestGame.Launch(Player);
        game.Tap(new Vector2(x, y));
        Assert.Equal((true, Stamina - 1), (IsRacing, StaminaSystem.Instance.CurStaminaAmount));
    }
}
