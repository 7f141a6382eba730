/*
 * Tells prices apart; Kit.PriceButton treats anything but Coin as Diamond.
 */
namespace Rollcrest.Content;

public enum Currency { Coin, Diamond }
