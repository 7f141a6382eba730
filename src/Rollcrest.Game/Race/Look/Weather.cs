/*
 * Names the weather of a look; None shows no weather effect.
 */
namespace Rollcrest.Game;

public enum Weather { None, Sakura, Snow, Desert }
