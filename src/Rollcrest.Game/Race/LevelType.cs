/*
 * Names the kinds of race; only normal ones count towards player value.
 */
namespace Rollcrest.Game;

public enum LevelType { normal, reward, guild }
