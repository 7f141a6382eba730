/*
 * Lists the day states that TLActivityTag turns into captions and colours.
 */
namespace Rollcrest.Game;

public enum TLActivityTagState { normal, miss, got, isOperationDay }
