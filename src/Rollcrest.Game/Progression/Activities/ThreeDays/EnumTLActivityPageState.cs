/*
 * Lists the states by which TLActivityUI picks its cards and tips.
 */
namespace Rollcrest.Game;

public enum EnumTLActivityPageState { doubleGet, SingleGet, preSelect, singleSelect, miss, got, allGot }
