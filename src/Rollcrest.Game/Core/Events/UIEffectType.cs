/*
 * Declares an enum without named members; its default is 0.
 */
namespace Rollcrest.Game;

public enum UIEffectType;
