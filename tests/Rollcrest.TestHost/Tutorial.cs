/*
 * Plays a fixed list of steps on one running game. Each step relies on the screen the one before
 * it left, so they must run in order, and a wait or tap that fails throws and ends the pass.
 */
namespace Rollcrest.TestHost;

/// <summary>A new player's first minutes, one lesson at a time, by the pointer alone.</summary>
public static class Tutorial
{
    public static readonly IReadOnlyList<Action<TestGame>> Lessons =
    [
        Ride,
        game => game.GoHome(until: "TryBtn"),
        game => game.Tap("TryBtn"),
        game => game.Tap("skinMask/Bottom/ShopBtn", waitAtMost: 10),
        game => game.Tap("Guide1Btn"),
        game => game.Drag(new(560, 300), new(300, 300)),
        game => game.Tap(new Vector2(177, 440)),
    ];

    public static void Pass(TestGame game)
    {
        foreach (var lesson in Lessons) lesson(game);
    }

    static void Ride(TestGame game)
    {
        game.Tap("StartBtn");
        game.Press(TestGame.Centre);
        game.WaitUntil(() => game.IsShowing("guide3"), 30);
        game.Release();
        game.WaitUntil(() => game.IsShowing("guide4"));
        game.Press(TestGame.Centre);
        game.WaitUntil(() => GameManager.instance.gameState == GameState.end, 30);
        // No frame runs after this, so the finger lifts in the next lesson's first step.
        game.Release();
    }
}
