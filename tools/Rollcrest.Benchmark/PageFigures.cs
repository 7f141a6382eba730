namespace Rollcrest.Benchmark;

/// <summary>The longest frame, logic and drawing together, while each page opens for the first time.</summary>
static class PageFigures
{
    const int OpeningFrames = 45, FramesToReadTheLobby = 120;

    static UIManager Hub => UIManager.Instance;

    static readonly (string Name, Action Open)[] Pages =
    [
        ("settings", () => Hub.OnSeting()),
        ("quests", () => PopUp(EnumPopBoxType.quest)),
        ("sign-in", () => Hub.OnClickSignBtn()),
        ("events", () => PopUp(EnumPopBoxType.activity)),
        ("stamina", () => PopUp(EnumPopBoxType.getStamina)),
        ("exchange", () => Hub.OnClickExchangeGoldBtn()),
        ("bikes", () => Hub.OnBikeListBtn()),
        ("garage", () => Hub.GoToShop(0)),
    ];

    public static void Print(Bench bench)
    {
        Report.Line("Lobby frame", bench.Frames(FramesToReadTheLobby).Times);
        foreach (var (name, open) in Pages)
        {
            var first = new Samples();
            first.Measure(() =>
            {
                open();
                bench.Frame();
            });
            var rest = bench.Frames(OpeningFrames);
            Report.Line($"First opening: {name}", $"{Math.Max(first.Worst, rest.Worst):0} ms, then {rest.Median:0.0} ms a frame", "50 ms");
            ReturnToLobby(bench.Game);
            bench.Frame();
        }
    }

    /// <summary>Closing one page may bring up another.</summary>
    static void ReturnToLobby(TestGame game)
    {
        for (game.Wait(1); !game.CanTap("SettingBtn"); game.Wait(1))
            game.Tap(game.Tappable().Last(button => button.Name is "CloseBtn" or "BackBtn" or "ShopReturnBtn"));
    }

    static void PopUp(EnumPopBoxType page) => EventManager.Instance.UIOpenPopBox.Raise(page);
}
