/*
 * Names the phases a race moves through, as held by GameManager.gameState.
 */
namespace Rollcrest.Game;

/// <summary>
/// Saved to Prefs as a number, so reordering changes what a stored value means.
/// </summary>
public enum GameState { none, playing, pause, end }
