namespace Rollcrest.Game;

/// <summary>Puts a crate away once the player is past the place where it stood, wherever it has been knocked to since.</summary>
public sealed class BoxItem : Component;
