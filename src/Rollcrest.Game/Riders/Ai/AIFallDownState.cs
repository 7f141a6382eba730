namespace Rollcrest.Game;

/// <summary>The landing that a rider plans at take-off.</summary>
public enum AIFallDownState { perfect, normal, fail }
