/*
 * Keeps an on or off state that each tap flips, and shows it through the mark.
 */
namespace Rollcrest.Engine;

public sealed class Toggle : Control
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            Mark?.Active = value;
            // An unchanged value still refreshes the mark above but raises no signal.
            if (field == value) return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected internal override void OnCreate() => Mark?.Active = IsOn;

    protected internal override void OnTap(Vector2 point) => IsOn = !IsOn;
}
