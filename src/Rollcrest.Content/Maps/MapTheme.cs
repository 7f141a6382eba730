namespace Rollcrest.Content;

/// <summary>What makes one map differ from the next.</summary>
/// <param name="Icon">The drawing in art/ that stands for the map.</param>
/// <param name="Dress">Stands the props along one stretch of road.</param>
sealed record MapTheme(string Name, string Icon, Action<Roadside> Dress)
{
    public required Colour Ground { get; init; }
    public required Colour Verge { get; init; }
    public Colour Road { get; init; } = 0x6C7088;
    public Colour Dashes { get; init; } = Colour.White;

    /// <summary>Alternates with white along the kerbs, and paints the gates.</summary>
    public required Colour Accent { get; init; }

    /// <summary>When set, the land on the left ends in water of this colour.</summary>
    public Colour? Sea { get; init; }
}
