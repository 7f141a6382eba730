namespace Rollcrest.Engine;

/// <summary>How a partly filled image is cut: from the left, from the bottom, or round from the top.</summary>
public enum FillMode { None, Horizontal, Vertical, Clockwise, Anticlockwise }
