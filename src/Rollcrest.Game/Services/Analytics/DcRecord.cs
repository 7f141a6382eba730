namespace Rollcrest.Game;

/// <summary>One report to the publisher's data collection.</summary>
public sealed class DcRecord : Dictionary<string, string>
{
    public const string TypeKey = "_ac_type";

    /// <summary>A record with the keys that all have, and no type yet.</summary>
    public static DcRecord Common() => new DcRecord().Put(
        ("_user_id", LoadingManager.userId), ("keyword_level", $"{LoadingManager.CurrentStageLevel}"), ("gameversion", KpInterface.AppVersionName));

    public static DcRecord Of(string type) => Common().Put((TypeKey, type));

    public DcRecord Put(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        foreach (var (key, value) in entries) this[key] = value;
        return this;
    }

    public DcRecord PutAll(DcRecord? other)
    {
        foreach (var (key, value) in other ?? []) this[key] = value;
        return this;
    }

    public DcRecord Without(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys) Remove(key);
        return this;
    }

    /// <summary>Only the publisher's channel collects data, and only records that have a type.</summary>
    public void Send()
    {
        if (KpInterface.IsPublisherChannel && TryGetValue(TypeKey, out var type)) LoadingManager.sdkClient?.DC(type, this);
    }
}
