/*
 * Decides what an item's itemBuyPrice counts, such as coins or adverts.
 */
namespace Rollcrest.Game;

public enum itemRewardType { gold, diamond, ad, d_activity, fa_activity, signup, stage }
