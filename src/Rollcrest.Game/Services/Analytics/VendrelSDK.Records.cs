/*
 * Gives game code instance methods for progress, custom and currency records. The general ones
 * pass their work to the static methods of LoadingManager, while the currency ones build a
 * complete record and send it at once. DcRecord.Send decides whether it goes out, so callers
 * needn't check the channel.
 */
namespace Rollcrest.Game;

public sealed partial class VendrelSDK
{
    /// <summary>Sends the progress and custom types and returns null; any other type comes back unsent.</summary>
    public DcRecord? initDcData(string ac_type, string step1 = "", string step2 = "", DcRecord? extractmap = null)
    {
        // Only the two types named here go through customEvent below; for the others extractmap is
        // not used.
        if (ac_type is not ("user_new" or "useraction_unknown_category")) return LoadingManager.initDcData(ac_type, step1, step2);
        // A user_new record ignores the caller's extract and starts from an empty one, to which
        // configName is added.
        customEvent(DcRecord.Of(ac_type), ac_type, ac_type == "user_new" ? null : extractmap);
        return null;
    }

    /// <summary>
    /// The extract is changed in place: for "useraction_unknown_category" the caller's own category
    /// and sub_category are overwritten.
    /// </summary>
    public void customEvent(DcRecord dicData, string eventName, DcRecord? extractmap) => LoadingManager.customEvent(dicData, eventName, extractmap);

    public DcRecord initElseDcData(DcRecord dicData, string ac_type) => LoadingManager.initElseDcData(dicData, ac_type);

    public void currencyObtainEvent(string category, string sub_category, string pay_type, string pay_value, string currency, string num) =>
        DcRecord.Of("currency_obtain")
            .Put(("category", category), ("sub_category", sub_category), ("pay_type", pay_type), ("pay_value", pay_value))
            .Put(("currency", currency), ("num", num))
            .Send();

    public void currencyConsumeEvent(string category, string sub_category, string currency, string goods_id, string goods_name,
        string goods_type, string num, string cost, string revenue) =>
        DcRecord.Of("currency_consume")
            .Put(("category", category), ("sub_category", sub_category), ("currency", currency))
            .Put(("goods_id", goods_id), ("goods_name", goods_name), ("goods_type", goods_type))
            .Put(("num", num), ("cost", cost), ("revenue_cost", revenue))
            .Send();
}
