namespace Rollcrest.Engine;

/// <param name="Graphic">An <see cref="Image"/> or a <see cref="Label"/>.</param>
/// <param name="Area">The graphic's rectangle in its own space.</param>
/// <param name="ToCanvas">From that space to canvas units, y up.</param>
/// <param name="Tint">What groups and a control's state multiply the graphic's own colour by.</param>
/// <param name="Clip">On the canvas.</param>
public readonly record struct CanvasItem(Graphic Graphic, Rect Area, Matrix3x2 ToCanvas, Colour Tint, Rect Clip);
