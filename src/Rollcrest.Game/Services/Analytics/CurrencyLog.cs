/*
 * Reports currency gained and spent as two events with the same properties, so the direction lies
 * in the event name and not in the amount's sign.
 */
namespace Rollcrest.Game;

public static class CurrencyLog
{
    public static void In(int amount, string currency, string reason) => Record("currency_in", amount, currency, reason);

    public static void Out(int amount, string currency, string reason) => Record("currency_out", amount, currency, reason);

    static void Record(string name, int amount, string currency, string reason) =>
        FEventSDK.LogEvent(name, new() { ["currency_num"] = amount, ["currency_type"] = currency, ["currency_reason"] = reason });
}
