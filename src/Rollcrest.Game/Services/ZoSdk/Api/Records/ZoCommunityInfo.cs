/*
 * Holds the player data and switches that ShowCommunity sends as JSON. Field names become the
 * keys, so renaming one changes what Java receives.
 */
namespace ZoSdk.Api;

/// <summary>The player as the publisher's community page shows them.</summary>
public sealed class ZoCommunityInfo
{
    public string gold = "";
    public string silver = "";
    public string roleavatar = "";
    public string roleid = "";
    public string rolesid = "";
    public string vip = "";
    public string ext = "";
    public string uver = "";
    public string poor_network_tips = "";
    public string sure_tips = "";
    public string load_failed_tips = "";
    /// <summary>
    /// The three switches start on; a caller names only those to turn off.
    /// </summary>
    public bool useCommunity = true;
    public bool useCustomerService = true;
    public bool useRaiders = true;
}
