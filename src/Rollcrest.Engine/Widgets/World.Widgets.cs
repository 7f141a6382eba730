namespace Rollcrest.Engine;

public sealed partial class World
{
    /// <summary>For what the phone shows above the game. It outlives scenes, and takes clicks while the game is paused.</summary>
    public Node SystemCanvas => field ??= NewSystemCanvas();

    public PointerRouter PointerRouter { get; } = new();

    internal List<Node> Canvases { get; } = [];

    Node NewSystemCanvas()
    {
        var canvas = new Node("SystemCanvas") { Size = Canvas.Size, LocalPosition = new(Canvas.Size / 2, 0), SurvivesSceneLoads = true };
        canvas.SetParent(Root);
        return canvas;
    }
}
