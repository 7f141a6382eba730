namespace Rollcrest.Game;

/// <summary>Sizes its own widget to a share of its full width. It never gets narrower than its round ends.</summary>
public sealed class LoadingBar(float fullWidth) : Component
{
    public float Value
    {
        get;
        set
        {
            field = value;
            Node.Size = Node.Size with { X = Maths.Lerp(Node.Size.Y, fullWidth, value) };
        }
    }

    protected override void OnCreate() => Value = 0;
}
