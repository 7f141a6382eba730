namespace Rollcrest.Game;

/// <summary>A stretch of track from the map table: a run of rows that are always laid together.</summary>
public sealed record Fragment(int Id, int Type, IReadOnlyList<string?> Rows)
{
    /// <summary>The types, which say where in a track a fragment may stand.</summary>
    public const int Opening = 10, Filler = 0, Climax = 1, Closing = 11;

    /// <summary>Ids from here on are whole fixed tracks and rainbow ramps, which are asked for and never drawn.</summary>
    public const int FirstFixedId = 10001, FirstRainbowId = 16000;

    public bool IsRainbow => Id >= FirstRainbowId;

    public static Dictionary<int, Fragment> Gather(IEnumerable<mapEntity> rows) => rows
        .GroupBy(row => row.Fragment)
        .ToDictionary(run => run.Key, run => new Fragment(run.Key, run.First().FragmentType, [.. run.Select(row => row.str)]));
}
