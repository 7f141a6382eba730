namespace Rollcrest.Engine;

/// <summary>A row from left to right or a column from top to bottom, centred across.</summary>
public sealed class StackLayout(bool horizontal, float spacing) : Layout
{
    /// <summary>Where a run shorter than the node lies: 0 at the left or top, 0.5 in the middle, 1 at the other end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Resizes the node to the length of its run, as the content of a scroll view wants.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var axis = horizontal ? 0 : 1;
        var children = Node.Children;
        var length = -spacing;
        for (var i = 0; i < children.Count; i++) length += children[i].Active ? children[i].Size[axis] + spacing : 0;
        length = MathF.Max(0, length);
        if (FitsContent) Node.Size = horizontal ? Node.Size with { X = length } : Node.Size with { Y = length };

        var area = Node.LocalRect;
        var reached = (area.Size[axis] - length) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;
            var middle = reached + children[i].Size[axis] / 2;
            PlaceCentre(children[i], horizontal ? new(area.Min.X + middle, area.Centre.Y) : new(area.Centre.X, area.Max.Y - middle));
            reached += children[i].Size[axis] + spacing;
        }
    }
}
