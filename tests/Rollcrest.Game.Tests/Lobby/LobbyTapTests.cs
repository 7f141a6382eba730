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

    /// <summary>A finger that misses a counter by a little, between two of them or above one at the top of the screen, was aimed at it.</summary>
    [Fact]
    public void TheGapsBetweenAndAboveTheCountersStartNothing()
    {
        using var game = TestGame.Launch(Player);
        var (stamina, coins, diamonds) = (Counter("StaminaUI"), Counter("CoinsUI"), Counter("DiamondUI"));
        var (middle, top) = (coins.Centre.Y, Canvas.Height - 3);
        Vector2[] misses =
        [
            .. Across(stamina, coins),
            .. Across(coins, diamonds),
            new(stamina.Centre.X, top),
            new(coins.Centre.X, top),
            new(diamonds.Centre.X, top),
        ];
        foreach (var miss in misses)
        {
            game.Tap(miss);
            game.Wait(0.3f);
            Assert.False(IsRacing, $"A tap at {miss} started a race.");
        }
        Assert.Equal(Stamina, StaminaSystem.Instance.CurStaminaAmount);
        Assert.True(IsLobbyBare);

        Rect Counter(string name) => game.Widget(name).CanvasRect;

        IEnumerable<Vector2> Across(Rect left, Rect right)
        {
            for (var x = left.Max.X + 2; x < right.Min.X; x += 8) yield return new(x, middle);
        }
    }

    /// <summary>The limited gift waits in the lobby in a turning glow wider than the gift: a tap on the glow is meant for the gift.</summary>
    [Fact]
    public void ATapOnTheLimitedGiftsGlowOpensTheGift()
    {
        using var game = TestGame.Launch(Player);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Hub.isShowLimitRewardPage();
        game.WaitUntil(() => game.CanTap("LimitRewardBtn"), 30);
        game.Wait(1);
        var (gift, stamina) = (game.Widget("LimitRewardBtn").CanvasRect, StaminaSystem.Instance.CurStaminaAmount);

        game.Tap(new Vector2(gift.Min.X - 30, gift.Centre.Y));
        game.WaitUntil(() => game.CanTap("LookAD"), 2);
        Assert.Equal((false, stamina), (IsRacing, StaminaSystem.Instance.CurStaminaAmount));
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

    /// <summary>
    /// Everything that shows in the lobby, with its menu folded, out and on its way, and just after a page over it has gone: a tap on
    /// its middle works the button that shows there, or does nothing at all. Only the open lobby and the words that invite a tap
    /// reach the race, and no entry of a moving menu takes a tap.
    /// </summary>
    [Theory]
    [InlineData("folded")]
    [InlineData("out")]
    [InlineData("on its way")]
    [InlineData("just uncovered")]
    public void OnlyWhatThePlayerCanPressDoesAnything(string lobby)
    {
        using var game = TestGame.Launch(Player);
        var (start, moreButton, foldOut) = (Hub.MainUI["StartBtn"], game.Widget("MoreBtn"), Hub.MainUI.FindDeep("FoldOut")!);
        Node[] startsTheRace = [start, Hub.MainUI["StartText"], Hub.MainUI["StartText/subText"]];
        var coins = GameData.Instance.coins;
        List<Control> reached = [];
        HashSet<Control> pressed = [];
        game.World.PointerRouter.Tapped.Add(reached.Add);
        Prepare();
        var shown = Shown(Hub.MainUI.Parent!).Where(node => lobby != "on its way" || node.IsWithin(foldOut)).ToList();
        Assert.NotEmpty(shown);
        foreach (var node in shown)
        {
            Prepare();
            if (!node.ActiveInScene) continue;
            var middle = node.CanvasRect.Centre;
            // What the player sees there, whatever the guards make of a tap.
            var button = PointerRouter.HitTest(middle)?.Node.FirstAbove<Control>();
            if (button?.Node == start)
            {
                Assert.True(startsTheRace.Any(PointerRouter.HitTest(middle)!.Node.IsWithin), $"A tap on {node.Path} starts a race.");
                continue;
            }
            // The upgrade cards pay; their own tests tap them.
            if (button is { Costly: true }) continue;
            var presses = button is { TakesInput: true } && !(lobby == "on its way" && node.IsWithin(foldOut));
            if (presses && !pressed.Add(button!)) continue;

            reached.Clear();
            game.Tap(middle);
            game.Wait(0.2f);
            Assert.False(IsRacing || game.Phone.Video.IsBusy, $"A tap on {node.Path} started a race or a video.");
            if (presses)
            {
                Assert.True(reached.Contains(button!), $"A tap on {node.Path} did not reach {button!.Node.Path}.");
                game.GoHome();
                game.Wait(1.5f);
                continue;
            }
            Assert.Empty(reached);
            Assert.True(IsLobbyBare, $"A tap on {node.Path} opened {PointerRouter.HitTest(TestGame.Centre)?.Node.Path}.");
        }
        Assert.Equal((Stamina, coins), (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.coins));

        void Prepare()
        {
            if (lobby == "just uncovered")
            {
                // The quest page covers most of the lobby; its pop-out is over.
                game.Tap("QuestBtn");
                game.Wait(0.5f);
                game.Tap("QuestUI/CloseBtn");
                game.Wait(PageMotion.Seconds + 0.1f);
                return;
            }
            // Folds the menu out afresh unless it is to stay folded, or is to be out and is all the way out.
            var isAllOut = foldOut.ActiveInScene && foldOut["Content"].Size.Y >= foldOut.Size.Y - 1;
            if (lobby == "folded" || lobby == "out" && isAllOut) return;
            if (isAllOut) game.Tap(moreButton.CanvasRect.Centre);
            game.WaitUntil(() => !foldOut.ActiveInScene, 6);
            game.Wait(1);
            game.Tap(moreButton.CanvasRect.Centre);
            game.Wait(lobby == "out" ? 0.6f : 0.1f);
        }
    }

    /// <summary>Every widget that draws something where the player can see it, from the back to the front.</summary>
    static IEnumerable<Node> Shown(Node canvas) => canvas.AllInTree<Graphic>()
        .Where(graphic => graphic is { Enabled: true, Alpha: > 0 } && graphic.Node.ActiveInScene && IsOpaque(graphic.Node))
        .Select(graphic => graphic.Node)
        .Where(node => node.CanvasRect.Size is { X: > 1, Y: > 1 } && new Rect(Vector2.Zero, Canvas.Size).Contains(node.CanvasRect.Centre));

    static bool IsOpaque(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.TryGet<Group>() is { Enabled: true, Alpha: <= 0 }) return false;
        }
        return true;
    }

    /// <summary>
    /// Each row is the buttons a player taps in turn, the last of which closes a page onto the lobby, and where the player then aims
    /// late: at named buttons of the pages on the way, and with "*" at every control of the page that closes. A row may name saved
    /// values that differ from the player's, as key=value.
    /// </summary>
    [Theory]
    [InlineData("SettingBtn CloseBtn", "*")]
    [InlineData("SettingBtn GDPRBtn AcceptBtn", "LanguageBtn SoundSwitchBtn VibrateSwitchBtn *")]
    [InlineData("QuestBtn CloseBtn", "*")]
    [InlineData("MoreBtn SignBtn SignManager/CloseBtn", "*")]
    [InlineData("MoreBtn AlbumBtn panel/CloseBtn", "*")]
    [InlineData("MoreBtn ActivityBtn FestivaIActivityUI/Panel/CloseBtn", "*", "CurrentMapWinCount=2")]
    [InlineData("ShopBtn ShopReturnBtn", "*")]
    [InlineData("BikeListBtn BikeListUI/Panel/CloseBtn", "*")]
    [InlineData("ExchangeGoldBtn CloseBtn", "*")]
    [InlineData("WelfareBtn CloseBtn", "*")]
    [InlineData("UpgradeVelocityBtn CoinSiteUI/Panel/CloseBtn", "*")]
    [InlineData("UpgradeSpeedBtn GetNow", "*", "CurrentSpeedLevel=3 coins=1000")]
    [InlineData("StartBtn UIGetStaminaPage/CloseBtn StaminaPushUI/CloseBtn", "*", "CurStaminaAmount=0")]
    public void ATapWhereAClosedPageWasStartsNothingForAMoment(string taps, string aims, string saved = "")
    {
        var player = (Player with { Wins = 1 }).With("CurrentSpeedLevel", 2).With("LastSignTimeTicks", "0");
        foreach (var pair in saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
            player = player.With(pair[0], int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        using var game = TestGame.Launch(player);
        var stamina = StaminaSystem.Instance.CurStaminaAmount;
        var steps = taps.Split(' ');
        var lobby = game.Tappable().ToHashSet();
        List<Vector2> aimedAt = [];
        foreach (var (i, step) in steps.Index())
        {
            // As a person does, let each page come to rest before aiming at it.
            game.WaitUntil(() => game.CanTap(step), 4);
            game.Wait(0.5f);
            foreach (var aim in aims.Split(' ').Where(aim => aim != "*" && game.CanTap(aim))) aimedAt.Add(game.Widget(aim).CanvasRect.Centre);
            if (i == steps.Length - 1 && aims.Contains('*')) aimedAt.AddRange(game.Tappable().Where(control => !lobby.Contains(control)).Select(Centre));
            game.Tap(step);
        }
        Assert.NotEmpty(aimedAt);

        // Counted from the close, which is heard as the finger lifts: the tap's last two frames are past it.
        var closed = game.World.RealSeconds - 2f / Time.TicksPerSecond;
        var lastTap = closed;
        foreach (var (i, late) in new[] { 0.1f, 0.2f, 0.35f, 0.5f, 0.65f, 0.8f }.Index())
        {
            var aim = aimedAt[i % aimedAt.Count];
            WaitUntil(closed + late);
            // A lobby button that shows once the page has gone was aimed at, and works; another test holds it so.
            if (late > PageMotion.Seconds && PointerRouter.HitTest(aim)?.Node.FirstAbove<Control>() is { Costly: false }) continue;
            game.Tap(aim);
            lastTap = game.World.RealSeconds;
            Assert.False(ReachedTheStart(game), $"A tap {late} s after the page closed, at {aim}, reached the start.");
        }
        Assert.Equal(stamina, StaminaSystem.Instance.CurStaminaAmount);
        Assert.True(IsLobbyBare, $"A late tap opened {PointerRouter.HitTest(TestGame.Centre)?.Node.Path}.");

        // A moment after the last tap that was lost, the lobby is the player's again.
        WaitUntil(lastTap + PointerRouter.NextTapSeconds);
        game.Tap(TestGame.Centre);
        Assert.True(ReachedTheStart(game));

        void WaitUntil(double seconds) => game.Step(Math.Max(0, (int)Math.Ceiling((seconds - game.World.RealSeconds) * Time.TicksPerSecond)));
    }

    /// <summary>
    /// A finger already on its way when the lobby changes beneath it: what it lands on takes the tap and does nothing with it, no race,
    /// no page, no payment, no video; a moment later that place works again.
    /// </summary>
    [Theory]
    [InlineData("the lobby glides in")]
    [InlineData("the menu folds out")]
    [InlineData("the daily gift comes with the new day")]
    [InlineData("coins arrive for an upgrade")]
    [InlineData("an upgrade is offered for a video")]
    public void ATapAsTheLobbyChangesUnderTheFingerDoesNothing(string change)
    {
        using var game = change == "the lobby glides in" ? TestGame.Start(Player) : TestGame.Launch(Player.With("VIPWelfareTodayFlag", "03/10/2027 11:00:00"));
        var (aim, late) = Change(game, change);
        var (stamina, coins) = (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.coins);
        game.Step((int)(late * Time.TicksPerSecond));
        game.Tap(aim);
        game.Wait(0.3f);
        Assert.False(IsRacing || game.Phone.Video.IsBusy, $"A tap at {aim} as {change} started a race or a video.");
        Assert.Equal((stamina, coins), (StaminaSystem.Instance.CurStaminaAmount, GameData.Instance.coins));
        Assert.True(IsLobbyBare);

        // The tap was lost, and kept the next one from a payment for a while.
        game.Wait(PointerRouter.NextTapSeconds);
        Assert.NotNull(PointerRouter.ControlAt(aim));
    }

    /// <summary>Makes the change, and says where the finger lands and how many seconds after the change began.</summary>
    static (Vector2 Aim, float Late) Change(TestGame game, string change)
    {
        switch (change)
        {
            case "the lobby glides in":
                game.WaitUntil(() => game.World.SceneName == "MainScene" && UIManager.Instance?.MainUI is not null, 30, realTime: true);
                // Where the settings button stands once the lobby is in, which a returning player knows.
                return (new(79, 1138), 0.2f);
            case "the menu folds out":
                game.Tap("MoreBtn");
                // The album entry comes to rest at the foot of the menu.
                var menu = game.Widget("FoldOut").CanvasRect;
                return (new(menu.Centre.X, menu.Min.Y + 84), 0);
            case "the daily gift comes with the new day":
                Assert.False(game.IsShowing("WelfareBtn"));
                game.Clock.Advance(TimeSpan.FromHours(14));
                game.WaitUntil(() => game.IsShowing("WelfareBtn"), 2);
                return (game.Widget("WelfareBtn").CanvasRect.Centre, 0.1f);
            case "coins arrive for an upgrade":
                var card = game.Widget("UpgradeVelocityBtn");
                Assert.True(card.Get<UpgradeCard>().ShowsTooDear);
                Hub.UpdateCoinsUI(200, false);
                game.WaitUntil(() => !card.Get<UpgradeCard>().ShowsTooDear, 2);
                return (card.CanvasRect.Centre, 0.1f);
            case "an upgrade is offered for a video":
                var offered = game.Widget("UpgradeVelocityBtn");
                Hub.curADType = EnumUpgradeType.velocityChangeLerp;
                game.WaitUntil(() => offered.Get<UpgradeCard>().ShowsVideo, 2);
                return (offered.CanvasRect.Centre, 0.1f);
            default:
                throw new ArgumentException($"No change is called \"{change}\".", nameof(change));
        }
    }

    static Vector2 Centre(Node node) => node.CanvasRect.Centre;
}
