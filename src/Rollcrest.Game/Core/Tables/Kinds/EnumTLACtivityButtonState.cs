/*
 * Lists the button states, from get at 0 to duplicated at 6.
 */
namespace Rollcrest.Game;

public enum EnumTLACtivityButtonState { get, preSelect, select, miss, comfirm, gotoShop, duplicated }
