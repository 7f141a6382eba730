namespace Rollcrest.Engine;

/// <param name="DataFolder">Where everything that the game writes goes.</param>
public sealed record WorldOptions(string DataFolder, Library Library)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Null for a different game each time.</summary>
    public int? Seed { get; init; }
}
