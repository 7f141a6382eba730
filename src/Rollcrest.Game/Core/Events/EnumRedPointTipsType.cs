/*
 * Tells apart the red points named by EventManager's show and hide signals.
 */
namespace Rollcrest.Game;

public enum EnumRedPointTipsType { none, sign, activity, more }
