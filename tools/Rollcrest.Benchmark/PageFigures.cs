namespace Rollcrest.Benchmark;

/// <summary>The longest frame, logic and drawing together, while each page opens for the first time.</summary>
static class PageFigures
{
    const int OpeningFrames = 45, FramesToReadTheLobby = 120, MostFramesToSettle = 900, BetweenTaps = 30;
    const string Aim = "50 ms";

    /// <summary>A tenth of a second, about as long as a finger rests on a button in a tap.</summary>
    const int FramesOfATap = 6;

    static UIManager Hub => UIManager.Instance;

    /// <summary>
    /// Each opens its page and returns how to close it; null closes it as a player would. A page without an opener is opened by
    /// tapping its button, and measured from the moment the finger comes down, since it may be readied while the finger is down.
    /// </summary>
    static readonly (string Name, Func<Action?>? Open)[] LobbyPages =
    [
        ("settings", () => Do(Hub.OnSeting)),
        ("quests", () => PopUp(EnumPopBoxType.quest)),
        ("sign-in", () => Do(Hub.OnClickSignBtn)),
        ("events", () => PopUp(EnumPopBoxType.activity)),
        ("three-day event", () => PopUp(EnumPopBoxType.tlactivity)),
        ("stamina", () => PopUp(EnumPopBoxType.getStamina)),
        ("exchange", () => Do(Hub.OnClickExchangeGoldBtn)),
        ("limited gift", () => PopUp(EnumPopBoxType.limitReward)),
        ("bikes", () => Do(Hub.OnBikeListBtn)),
        ("garage", null),
        ("album", () => Shown(Hub.Node["CaptureAlbum"])),
        ("offer: trial item", () => Spawned("TryRewardUI")),
        ("offer: trial bike", () => Spawned("TryBikeUI")),
        ("offer: trial gift", () => Spawned("TrySkinUI")),
        ("offer: suit", () => Spawned("SuitActivityUI")),
        ("offer: skin sale", () => Spawned("SkinDiscountUI")),
        ("offer: coin top-up", () => Spawned("CoinSiteUI")),
        ("offer: daily gift", () => Spawned("VIPWelfareUI")),
        ("new map", () => Spawned("UnlockSceneUI")),
        ("new bike", () => Spawned("UpgradeBikeUI")),
        ("lucky box", () =>
        {
            Hub.luckyBox.Active = true;
            LuckyBox.Instance.ResetPage();
            return () => Hub.luckyBox.Active = false;
        }),
    ];

    public static void Print(Bench bench)
    {
        Report.Line("Lobby frame", bench.Frames(FramesToReadTheLobby).Times);
        foreach (var (name, open) in LobbyPages)
        {
            Action? close = null;
            if (open is null) MeasureTap(bench, name, TappedPages[name]);
            else Measure(bench, name, () => close = open());
            if (close is null) ReturnToLobby(bench.Game);
            else close();
            // A person takes half a second at least to find and tap the next button after a page has gone.
            bench.Frames(BetweenTaps);
        }
    }

    static readonly Dictionary<string, (string Button, string Page)> TappedPages = new() { ["garage"] = ("ShopBtn", "ShopUI") };

    /// <summary>Down on the button, held for a tap's while, and up. A tap that opened nothing would measure nothing, and says so.</summary>
    static void MeasureTap(Bench bench, string name, (string Button, string Page) tapped)
    {
        var (point, frames) = (bench.Game.Widget(tapped.Button).CanvasRect.Centre, 0);
        Measure(bench, name, () => bench.Game.Press(point), eachFrame: () =>
        {
            if (++frames == FramesOfATap) bench.Game.Release();
        });
        if (!bench.Game.IsShowing(tapped.Page)) throw new InvalidOperationException($"A tap on \"{tapped.Button}\" did not open the {name}.");
    }

    /// <summary>Reports the longest of the frame that opens a page and those that follow while it settles.</summary>
    public static void Measure(Bench bench, string name, Action open, Func<bool>? settled = null, Action? eachFrame = null)
    {
        MemoryWatch.Where = $"the {name} page's first opening";
        var longest = new LongFrames();
        var rest = new Samples();
        longest.Measure(name, () =>
        {
            open();
            bench.Tick();
        }, bench.Draw);
        for (var frames = 0; frames < OpeningFrames || settled?.Invoke() == false && frames < MostFramesToSettle; frames++)
        {
            eachFrame?.Invoke();
            rest.Measure(() => longest.Measure(name, bench.Tick, bench.Draw));
        }
        Report.Line($"First opening: {name}", $"worst {longest.Worst.Cost.Milliseconds:0} ms, then {rest.Median:0.0} ms a frame", Aim);
        Report.Line("", $"  {longest.Busiest.Cause}");
    }

    /// <summary>Closing one page may bring up another.</summary>
    static void ReturnToLobby(TestGame game)
    {
        for (game.Wait(1); !game.CanTap("SettingBtn"); game.Wait(1))
            game.Tap(game.Tappable().Last(button => button.Name is "CloseBtn" or "BackBtn" or "ShopReturnBtn"));
    }

    static Action? Do(Action open)
    {
        open();
        return null;
    }

    static Action? PopUp(EnumPopBoxType page) => Do(() => EventManager.Instance.UIOpenPopBox.Raise(page));

    static Action Spawned(string page)
    {
        var node = Assets.Template("Pages/" + page)!.Spawn(Hub.Node);
        return () => node.Destroy();
    }

    static Action Shown(Node page)
    {
        page.Active = true;
        return () => page.Active = false;
    }
}
