/*
 * Loads over at least two calls of Advance: the first builds every node and stops at 0.9, and a
 * later one swaps them in once activation is allowed and the display is ready.
 */
namespace Rollcrest.Engine;

public sealed class SceneLoad(string name, Func<IEnumerable<Node>> build)
{
    const float Ready = 0.9f;

    Node[]? nodes;

    /// <summary>Holds at 0.9 until <see cref="AllowActivation"/> and the window is ready for it.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal void Advance(World world)
    {
        if (nodes is null)
        {
            nodes = [.. build()];
            Progress = Ready;
        }
        else if (AllowActivation && world.Display.IsReadyForScene())
        {
            Progress = 1;
            world.ReplaceScene(name, nodes);
        }
    }
}
