namespace Rollcrest.Game;

/// <summary>The boost that a bike is in, and the verdict on a landing.</summary>
public enum DashType { NO_DASH, DASH, PERFECT_DASH, DEATH }
