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
            bench.Game.Wait(1);
            bench.Game.Tap(bench.Game.Tappable().Last(button => button.Name.Contains("Close") || button.Name.Contains("Back")));
            bench.Game.Wait(1);
            bench.Frame();
        }
    }

    static void PopUp(EnumPopBoxType page) => EventManager.Instance.UIOpenPopBox.Raise(page);
}
