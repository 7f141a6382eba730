namespace Rollcrest.Game;

/// <summary>What has happened on one day of the three-day activity.</summary>
/// <param name="Slot">The reward slot chosen for the day; 0 for none.</param>
/// <param name="Popped">The page has opened by itself.</param>
public readonly record struct ActivityDay(int Videos, bool Taken, int Slot, bool PreSelected, bool Popped);
