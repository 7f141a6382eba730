namespace Rollcrest.Game;

// The records that can be built before the main scene exists.
public sealed partial class LoadingManager
{
    /// <summary>Sends the progress types and returns null; any other type comes back unsent.</summary>
    public static DcRecord? initDcData(string ac_type, string step1 = "", string step2 = "")
    {
        var record = DcRecord.Of(ac_type);
        switch (ac_type)
        {
            case "user_guid" or "user_load":
                record.Put(("step", step1)).Send();
                return null;
            case "lvl_up":
                record.Put(("lv1", step1), ("lv2", step2)).Send();
                return null;
            case "user_active":
                record.Send();
                return null;
            case "data_9":
                customEvent(record, ac_type);
                return null;
            default:
                return initElseDcData(DcRecord.Common(), ac_type);
        }
    }

    public static void customEvent(DcRecord dicData, string eventName, DcRecord? extractmap = null)
    {
        extractmap ??= [];
        sendDc(dicData, eventName switch
        {
            "data_9" => extractmap.Put(("currency", $"diamond={GameData.Instance.Diamond}_coin={GameData.Instance.coins}")),
            "user_new" => extractmap.Put(("configName", Prefs.GetText("abTest", "local"))),
            "useraction_unknown_category" => extractmap.Put(("category", "stage"), ("sub_category", "stage_end")),
            _ => extractmap,
        });
    }

    public static DcRecord initElseDcData(DcRecord dicData, string ac_type) =>
        ac_type is "ad_monetization_show" or "currency_consume" or "currency_obtain" ? dicData.Put((DcRecord.TypeKey, ac_type)) : dicData;

    /// <summary>Sends both as one record; where they share a key, the extract wins.</summary>
    public static void sendDc(DcRecord dicLog, DcRecord? dicExtract) => new DcRecord().PutAll(dicLog).PutAll(dicExtract).Send();
}
