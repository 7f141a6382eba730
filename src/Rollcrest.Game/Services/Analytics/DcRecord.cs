namespace Rollcrest.Game;

/// <summary>One report to the publisher's data collection.</summary>
public sealed partial class DcRecord : Dictionary<string, string>
{
    public const string TypeKey = "_ac_type";
}
