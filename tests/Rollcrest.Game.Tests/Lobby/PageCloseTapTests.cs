namespace Rollcrest.Game.Tests;

/// <summary>What a person's next taps do once a page over the lobby is closed, at the paces a person taps.</summary>
public class PageCloseTapTests
{
    const int Stamina = 5;

    // Where "More" and, once it has folded out, "Album" stand in a window of 540 × 960, on the canvas.
    static readonly Vector2 More = FromWindow(57, 345), Album = FromWindow(57, 632);

    static Vector2 FromWindow(float x, float y) => new(x * Canvas.Width / 540, Canvas.Height - y * Canvas.Height / 960);

    static bool IsRacing => GameManager.instance.gameState == GameState.playing;

    /// <summary>
    /// The cross of the quest page, then "More" and "Album" where the player knows them: no pace starts a race, and once the page is
    /// gone and the menu has come out, the album opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paces))]
    public void MoreAndAlbumJustAfterTheQuestPageCloses(string language, float toMore, float toAlbum)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = Stamina, Language = language });
        game.Tap("QuestBtn");
        game.Wait(0.5f);
        game.Tap("QuestUI/CloseBtn");
        var closed = game.World.RealSeconds - 2f / Time.TicksPerSecond;
        WaitUntil(game, closed + toMore);
        game.Tap(More);
        WaitUntil(game, closed + toMore + toAlbum);
        game.Tap(Album);
        game.Wait(0.5f);

        Assert.False(IsRacing, $"Taps {toMore} s and {toMore + toAlbum} s after the close started a race.");
        Assert.Equal(Stamina, StaminaSystem.Instance.CurStaminaAmount);
        if (toMore >= 0.5f && toAlbum >= 0.5f) Assert.True(game.IsShowing("CaptureAlbum"), "The album did not open.");
    }

    public static TheoryData<string, float, float> Paces()
    {
        var paces = new TheoryData<string, float, float>();
        foreach (var language in new[] { "EN", "KR" })
        {
            foreach (var (toMore, toAlbum) in new[] { (0.2f, 0.2f), (0.2f, 0.8f), (0.2f, 1), (0.2f, 1.2f), (0.25f, 0.9f), (0.3f, 0.3f), (0.4f, 0.4f), (0.5f, 0.5f), (0.5f, 0.8f),
                (0.6f, 0.3f), (0.7f, 0.7f), (0.8f, 0.2f), (0.8f, 0.8f), (1, 1), (1.2f, 1.2f) })
            {
                paces.Add(language, toMore, toAlbum);
            }
        }
        return paces;
    }

    /// <summary>
    /// Each row opens a page and closes it, the last tap closing it; then the player taps the lobby's button that the page covered
    /// nearest its close button, and a moment later the open lobby. Once the page has gone the button works; a tap lost before that
    /// lets the next one start no race either.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closings))]
    public void TheButtonBeneathAClosedPageWorksOnceThePageHasGone(string taps, float late)
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Stamina = Stamina, Wins = taps.Contains("Activity") ? 2 : 1 })
            .With("LastSignTimeTicks", "0"));
        var lobby = game.Tappable().Where(node => node.Get<Control>() is { Costly: false } && node.IsWithin(UIManager.Instance.MainUI)).ToList();
        var steps = taps.Split(' ');
        foreach (var step in steps[..^1])
        {
            game.Tap(step);
            game.Wait(0.5f);
        }
        game.WaitUntil(() => game.CanTap(steps[^1]), 4);
        game.Wait(0.5f);
        var cross = game.Widget(steps[^1]).CanvasRect.Centre;
        var beneath = lobby.Where(node => !TestGame.CanTap(node)).MinBy(node => Vector2.Distance(node.CanvasRect.Centre, cross))!;
        List<Control> reached = [];
        game.World.PointerRouter.Tapped.Add(reached.Add);
        var diamonds = GameData.Instance.Diamond;

        game.Tap(steps[^1]);
        var closed = game.World.RealSeconds - 2f / Time.TicksPerSecond;
        reached.Clear();
        WaitUntil(game, closed + late);
        game.Tap(beneath.CanvasRect.Centre);
        var works = reached.Contains(beneath.Get<Control>());
        if (late > PageMotion.Seconds + 0.05f) Assert.True(works, $"{beneath.Path} took no tap {late} s after the page closed.");
        if (!works)
        {
            WaitUntil(game, closed + late + 0.8f);
            game.Tap(TestGame.Centre);
        }
        game.Wait(0.3f);
        Assert.False(IsRacing, $"A tap {late} s after the page closed and the next started a race.");
        Assert.Equal((Stamina, diamonds), (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.Diamond));
    }

    public static TheoryData<string, float> Closings()
    {
        var closings = new TheoryData<string, float>();
        foreach (var taps in new[]
        {
            "SettingBtn CloseBtn", "SettingBtn GDPRBtn AcceptBtn", "QuestBtn CloseBtn", "MoreBtn SignBtn SignManager/CloseBtn",
            "MoreBtn AlbumBtn panel/CloseBtn", "MoreBtn ActivityBtn FestivaIActivityUI/Panel/CloseBtn", "ShopBtn ShopReturnBtn",
            "BikeListBtn BikeListUI/Panel/CloseBtn", "ExchangeGoldBtn CloseBtn", "UpgradeVelocityBtn CoinSiteUI/Panel/CloseBtn",
        })
        {
            foreach (var late in new[] { 0.2f, 0.4f, 0.6f, 0.8f }) closings.Add(taps, late);
        }
        return closings;
    }

    /// <summary>
    /// A player who closes a page and keeps tapping the open lobby, where the race starts, at a steady pace: the taps that come while
    /// the page goes, and the one after a tap lost so, start nothing, but the player is not kept from the race for as long as they
    /// keep tapping. By two seconds after the close, a moment past the last tap that a guard held, the race has started.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void TappingTheStartAgainAndAgainAfterAPageClosesStartsTheRace(float pace)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stamina = Stamina });
        game.Tap("QuestBtn");
        game.Wait(0.5f);
        game.Tap("QuestUI/CloseBtn");
        var closed = game.World.RealSeconds - 2f / Time.TicksPerSecond;
        for (var late = pace; !IsRacing && late < 4; late += pace)
        {
            WaitUntil(game, closed + late);
            game.Tap(TestGame.Centre);
        }
        var started = game.World.RealSeconds - closed;

        Assert.True(IsRacing, "The race never started.");
        Assert.True(started < 2 + pace, $"The race started only {started:0.00} s after the close, tapping every {pace} s.");
        Assert.Equal(Stamina - 1, StaminaSystem.Instance.CurStaminaAmount);
    }

    static void WaitUntil(TestGame game, double seconds) =>
        game.Step(Math.Max(0, (int)Math.Ceiling((seconds - game.World.RealSeconds) * Time.TicksPerSecond)));
}
