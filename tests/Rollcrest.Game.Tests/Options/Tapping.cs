namespace Rollcrest.Game.Tests;

static class Tapping
{
    /// <summary>Taps each button in turn and lets the pages settle in between.</summary>
    public static void TapThrough(this TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
    }
}
