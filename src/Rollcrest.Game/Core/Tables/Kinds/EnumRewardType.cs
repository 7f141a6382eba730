/*
 * Decides whether a reward's number is an amount or an item id.
 */
namespace Rollcrest.Game;

public enum EnumRewardType { gold, diamond, item }
