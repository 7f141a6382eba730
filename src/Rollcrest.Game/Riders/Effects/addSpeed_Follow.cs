namespace Rollcrest.Game;

/// <summary>An effect that starts hidden and, once shown, rides along with the player without leaning or flipping.</summary>
public sealed class addSpeed_Follow : Component
{
    public Node player = null!;
    public string type = "";

    Vector3 offset;

    protected override void OnCreate()
    {
        offset = Node.Position - player.Position;
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        var position = player.Position + offset;
        position.X = type switch
        {
            "addSpeed" => Math.Clamp(position.X, -1.8f, 5.2f),
            "wind" => position.X * 0.8f,
            _ => position.X,
        };
        Node.Position = position;
    }
}
