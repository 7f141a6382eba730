namespace Rollcrest.Engine;

/// <summary>Leaves the clip <paramref name="From"/> (null for any) for <paramref name="To"/> while a flag has a value, or on a trigger.</summary>
public sealed record Transition(string? From, string To, string Parameter, bool Value = true);
