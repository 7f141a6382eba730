/*
 * Makes the nodes that hold the game's shared state and managers. Most are a plain node with one
 * component; PlayerState also loads data, and Managers gives the loader functions instead of
 * finished nodes, so the race director and track builder are made only when those functions are
 * called.
 */
namespace Rollcrest.Content;

/// <summary>The main scene's foundations. The bus, the switches and the player's state must come before everything that reads them.</summary>
static class CoreContent
{
    public static Node Bus() => new Node("EventManager").With(new EventManager());

    public static Node Switches() => new Node("DebugConfig").With(new DebugConfig { CloseDebug = !KpInterface.IsOpenGM() });

    public static Node PlayerState()
    {
        // The tables are filled before the node exists, so no component can meet them empty
        // through it.
        var data = new GameData { IsSkipGuide = false, QualityColors = [Palette.Blue, Palette.Violet, Palette.Orange] };
        foreach (var table in data.Tables) BuiltInTables.Fill(table);
        return new Node("GameData").With(data, new GameSetting());
    }

    public static Node Managers(Func<Node> raceDirector, Func<Node> levelBuilder) => new Node("Loader").With(new Loader
    {
        gameManager = new("GameManager", raceDirector),
        soundManager = new("SoundManager", () => new Node("SoundManager").With(new SoundManager())),
        levelManager = new("LevelManager", levelBuilder),
    });

    public static Node DailyClock() => new Node("RefreshSystem").With(new RefreshSystem());
}
