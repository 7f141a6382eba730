/*
 * Edits a line of text with the letters typed in each frame. The pointer router holds the focus,
 * so at most one field has it: a tap asks the router for it, and losing it, by whichever way,
 * comes back through EndEdit, which raises EditEnded.
 */
namespace Rollcrest.Engine;

/// <summary>One line of typed text. A tap takes the keyboard; enter or a tap elsewhere gives it back.</summary>
public sealed class TextField(Label view) : Control
{
    public static bool AnyFocused => World.Current.PointerRouter.Focused is { IsRunning: true };

    /// <summary>
    /// Limits typing only, in UTF-16 units; text set by code may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 64;
    public Signal<string> Changed { get; } = new();
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Redraw();
            Changed.Raise(value);
        }
    } = "";

    bool IsFocused => World.Current.PointerRouter.Focused == this;

    protected internal override void OnCreate() => Redraw();

    protected internal override void OnTap(Vector2 point) => World.Current.PointerRouter.Focus(this);

    protected internal override void OnDisable()
    {
        if (IsFocused) World.Current.PointerRouter.Focus(null);
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused) return;
        // Taking the focus does not redraw, so the cursor first appears here.
        Redraw();
        foreach (var letter in Input.Current.Typed.EnumerateRunes())
        {
            // Backspace drops a whole rune, so a surrogate pair is never split.
            if (letter.Value == '\n') World.Current.PointerRouter.Focus(null);
            else if (letter.Value == '\b') Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
            else if (!System.Text.Rune.IsControl(letter) && Text.Length < MaxLength) Text += letter;
        }
    }

    internal void EndEdit()
    {
        Redraw();
        EditEnded.Raise(Text);
    }

    void Redraw()
    {
        view.RichText = false;
        view.Text = Node is not null && IsRunning && IsFocused ? Text + "|" : Text;
        // The cursor counts as text here, which hides the placeholder while an empty field is
        // focused.
        Placeholder?.Active = view.Text.Length == 0;
    }
}
