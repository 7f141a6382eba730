/*
 * Names three states, with none as the default value.
 */
namespace Rollcrest.Game;

public enum EnumMoreBtnState { none, normal, more }
