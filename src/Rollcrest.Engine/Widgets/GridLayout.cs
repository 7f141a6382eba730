namespace Rollcrest.Engine;

/// <summary>Rows of equal cells from the top, the block of columns centred in the node.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing) : Layout
{
    /// <summary>Resizes the node to the height of its rows.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var children = Node.Children;
        var pitch = cell + spacing;
        if (FitsContent)
        {
            var shown = 0;
            for (var i = 0; i < children.Count; i++) shown += children[i].Active ? 1 : 0;
            Node.Size = Node.Size with { Y = MathF.Max(0, (shown + columns - 1) / columns * pitch.Y - spacing.Y) };
        }

        var area = Node.LocalRect;
        var first = new Vector2(area.Centre.X - (columns - 1) * pitch.X / 2, area.Max.Y - cell.Y / 2);
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;
            PlaceCentre(children[i], first + new Vector2(place % columns, -(place / columns)) * pitch);
            place++;
        }
    }
}
