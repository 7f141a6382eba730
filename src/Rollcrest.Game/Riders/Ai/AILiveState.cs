/*
 * Tells living riders from wrecked ones: Reset sets live, Death sets dead.
 */
namespace Rollcrest.Game;

public enum AILiveState { live, dead }
