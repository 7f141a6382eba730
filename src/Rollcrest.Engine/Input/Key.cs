namespace Rollcrest.Engine;

/// <summary>The only keys that the game reads.</summary>
public enum Key { LeftShift, A, D, E, O, Q, R, S, W }
