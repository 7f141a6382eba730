/*
 * Draws a day's tab, with its size set by SetSelected and its caption and colours by SetState, so
 * selection and progress change independently.
 */
namespace Rollcrest.Game;

/// <summary>A day's tab.</summary>
public sealed class TLActivityTag : Component
{
    static readonly Vector2 defaultSize = new(161, 103), selectedSize = new(161, 123);

    public Image bg = null!;
    public Label tagText = null!;
    public Colour normal, miss, got, selected, textMissOrNormal, textGotOrSelect;
    public int index;

    public void SetSelected(bool isSelected) => Node.Size = isSelected ? selectedSize : defaultSize;

    /// <summary>
    /// The last arm takes normal and differs from isOperationDay in colours alone; with index 2
    /// both use the term day2.
    /// </summary>
    public void SetState(TLActivityTagState state) => (tagText.Term, bg.Colour, tagText.Colour) = state switch
    {
        TLActivityTagState.miss => ("missed", miss, textMissOrNormal),
        TLActivityTagState.got => ("done", got, textGotOrSelect),
        TLActivityTagState.isOperationDay => ($"day{index}", selected, textGotOrSelect),
        _ => ($"day{index}", normal, textMissOrNormal),
    };
}
