/*
 * Lets the player pick one of several texts from a list that a tap folds and unfolds, pairing each
 * child of the list with the option at the same index.
 */
namespace Rollcrest.Engine;

/// <summary>A tap unfolds <paramref name="list"/>, whose children are one button for each option.</summary>
public sealed class DropDown(Label caption, Node list, IReadOnlyList<string> options) : Control
{
    public Signal<int> Changed { get; } = new();

    public int Value
    {
        get;
        set
        {
            // Written before the comparison, so the caption is right even when the value stays the
            // same.
            caption.Text = options[value];
            if (field == value) return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected internal override void OnCreate()
    {
        caption.Text = options[Value];
        list.Active = false;
        foreach (var (index, option) in list.Children.Index())
        {
            option.Get<Button>().Clicked.Add(() =>
            {
                // Folded first, so listeners to Changed find the list already closed.
                list.Active = false;
                Value = index;
            });
        }
    }

    protected internal override void OnTap(Vector2 point) => list.Active = !list.Active;
}
