/*
 * Builds the object that the game receives when it constructs the SDK client, and answers through
 * the callback handed over there. Define makes most methods: it journals the call and then runs an
 * optional reply, which Answer posts so that it does not arrive inside the call itself. Methods
 * made with Answers return their value at once and write no entry here.
 */
using System.Text.Json;

namespace Rollcrest.Device;

/// <summary>The publisher's services. Every call is journalled, and one that expects an answer gets a good one on a later frame.</summary>
sealed class PublisherSdk
{
    const int Success = 1;

    readonly Phone phone;
    readonly JavaProxy callback;
    readonly JavaObject sdk;
    readonly HashSet<string> granted = [];

    PublisherSdk(Phone phone, string className, JavaProxy callback)
    {
        (this.phone, this.callback, sdk) = (phone, callback, new(className));
        DefineAccount();
        DefineReports();
        DefineScreens();
    }

    public static void Install(Phone phone)
    {
        var sdkClass = phone.World.Platform.DefineClass("com.qorvantis.zoi.common.SdkClient");
        // The second constructor argument must be the callback proxy. The phone keeps the latest
        // one, while each SDK object answers through its own and starts with no permissions
        // granted.
        sdkClass.Constructs(arguments => new PublisherSdk(phone, sdkClass.ClassName, phone.PublisherCallback = (JavaProxy)arguments[1]!).sdk);
    }

    void DefineAccount()
    {
        Define("setGameUserIdForYVK", ["userId", "userName"]);
        Define("login", ["channel"], _ => Answer("onLogin", Success, "", NewAccount()));
        Define("switchAccount", ["channel"], _ => Answer("onSwitchAccount", Success, "", NewAccount()));
        // The account is named after the channel: "guest" gives "guest-player".
        Define("bindAccount", ["channel"], arguments => Answer("onBindAccount", Success, "", $"{arguments[0]}-player"));
        Define("logout", [], _ => Answer("onLogout", Success));
        Define("getVerifiedInfo", [], _ => Answer("onVerifiedResult", true, 1, 20));
        Define("submitRoleData", ["role"]);
        Define("reportAntiAddictExecute", ["notice"]);
    }

    void DefineReports()
    {
        Define("saveCrashInfo", ["message", "stack", "type"]);
        Define("saveLogInfo", ["message", "stack", "type"]);
        Define("setEventForKQ", ["key", "value", "info"]);
        Define("setAdForKQ", ["source", "type", "status", "ecpm", "currency", "placement"]);
        Define("setRegForKQ", ["accountId"]);
        // Bypasses Define because its second argument is JSON, whose fields Collect journals one
        // by one.
        sdk.Does("dc", arguments => Collect((string)arguments[0]!, (string)arguments[1]!))
            .Answers("getDcPlatform", _ => "desktop")
            .Answers("getDcCommonInfo", _ => JsonSerializer.Serialize(new { udid = phone.World.Device.UniqueId }))
            .Answers("getUAForKQ", _ => "organic");
    }

    void DefineScreens()
    {
        Define("exit", [], _ => Answer("onExit", Success, false));
        Define("share", ["content"], _ => Answer("onShareResult", Success, ""));
        Define("gameUpdate", ["openStore", "address"], _ => Answer("onDownloadResult", Success, 100));
        Define("requestPermissions", ["permissions"], arguments => Grant((string[])arguments[0]!));
        Define("setPushTopics", ["topics"]);
        Define("setDefaultLanguage", ["language"]);
        // Only raises a flag for the world; nothing ends here.
        Define("killProcess", [], _ => phone.World.QuitRequested = true);
        foreach (var screen in new[] { "openAppPermissionSetting", "gdprSetting", "showCommunity", "openStoreReview" }) Define(screen, []);
        // Once A and B have been requested, asking for A answers true and asking for A and C
        // answers false. An empty list answers true even before any request.
        sdk.Answers("hasPermissions", arguments => granted.IsSupersetOf((string[])arguments[0]!));
    }

    /// <param name="journalled">Names for the leading arguments; the others stay out of the journal.</param>
    void Define(string method, string[] journalled, Action<object?[]>? then = null) => sdk.Does(method, arguments =>
    {
        // Zip stops at the shorter list, which keeps unnamed arguments out. Arrays are joined,
        // since their own text would be only the type name: "a" and "b" become "a,b".
        phone.Journal.Write(method, journalled.Zip(arguments.Select(value => value is string[] texts ? string.Join(",", texts) : value)));
        then?.Invoke(arguments);
    });

    void Answer(string method, params object?[] arguments) => phone.World.Post(() => callback.Invoke(method, arguments));

    void Collect(string type, string json)
    {
        // The JSON must be a flat object of texts or nulls; a number or a nested object makes
        // Deserialize throw.
        var record = json == "" ? [] : JsonSerializer.Deserialize<Dictionary<string, string?>>(json)!;
        // Journal.Records filters by this key. It replaces a field of the same name in the JSON.
        record["_ac_type"] = type;
        phone.Journal.Write("dc", record.Select(entry => (entry.Key, (object?)entry.Value)));
    }

    void Grant(string[] permissions)
    {
        // The set grows before the answer is posted, so hasPermissions already agrees when the
        // game hears of it.
        granted.UnionWith(permissions);
        Answer("onRequestPermissionResult", Success, string.Join(",", permissions));
    }

    /// <summary>
    /// The user name stays the same, but both tokens are new at each call.
    /// </summary>
    static string NewAccount() =>
        JsonSerializer.Serialize(new { channelUserName = "player", channelToken = $"{Guid.NewGuid():N}", zoiToken = $"{Guid.NewGuid():N}" });
}
