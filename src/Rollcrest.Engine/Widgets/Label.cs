namespace Rollcrest.Engine;

/// <summary>Text that shrinks until it fits its rectangle. It may hold &lt;color=#RRGGBB&gt; and &lt;size=N&gt; runs.</summary>
public sealed class Label : Graphic
{
    string text = "";

    /// <summary>Setting a text ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : Texts.Get(Term);
        set => (text, Term) = (value, null);
    }

    /// <summary>While set, the label shows this term in whichever language is current.</summary>
    public string? Term { get; set; }

    public float FontSize { get; set; } = 32;
    public TextAlign Align { get; set; }

    /// <summary>Breaks long lines before shrinking. Without it only a line feed starts a new line.</summary>
    public bool Wraps { get; set; }

    /// <summary>False for what a player typed, whose angle brackets are only that.</summary>
    public bool RichText { get; set; } = true;

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>How far below the letters a copy in the outline's colour lies, as a share of the font size; 0 for none.</summary>
    public float Shadow { get; set; }
}
