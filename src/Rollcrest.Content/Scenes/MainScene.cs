namespace Rollcrest.Content;

/// <summary>The one scene in which the game is played. Nodes come to life, and take their first frames, in this order.</summary>
static class MainScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("Main Camera").With(new Camera()).At(0, 2, -6),
        new Node("Sun").With(new Light()).Turned(50, -114, 0),
        CoreContent.Bus(), CoreContent.Switches(), CoreContent.PlayerState(),
        CoreContent.Managers(() => new Node("GameManager").With(new GameConfig()), () => new Node("LevelManager")),
        new Node("StaminaSystem").With(new StaminaSystem()),
        CoreContent.DailyClock(),
        ServiceContent.AdRouter(), ServiceContent.AdClient(),
        ClickSound.Build(),
    ];
}
