namespace Rollcrest.Content;

/// <summary>One coloured shape of a tyre mark's square tile, which runs from -1 to 1 with y forward.</summary>
sealed record Stamp(Colour Colour, Vector2[] Outline)
{
    public Stamp(Colour colour, Vector2[] motif, float size, float x = 0, float y = 0)
        : this(colour, [.. motif.Select(point => point * size + new Vector2(x, y))])
    {
    }

    public static Stamp Band(Colour colour, float left = -1, float right = 1) => new(colour, [new(left, -1), new(right, -1), new(right, 1), new(left, 1)]);
}
