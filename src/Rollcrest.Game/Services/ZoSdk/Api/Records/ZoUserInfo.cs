namespace ZoSdk.Api;

/// <summary>The account of the user who is logged in.</summary>
public sealed class ZoUserInfo
{
    public string channelUserName = "";
    public string channelToken = "";
    public string headimgurl = "";
    public string zoiToken = "";
}
