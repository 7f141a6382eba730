namespace ZoSdk.Api;

/// <summary>The player's role. Its type is the name of a <see cref="SubmitType"/>.</summary>
public sealed class ZoSubmitUserInfo
{
    public enum SubmitType { enterServer, createRole, levelUp, exitServer }

    public string userID = "";
    public string userName = "";
    public string level = "";
    public string gameZoneId = "";
    public string gameZoneName = "";
    public string type = "";
    public string roleCTime = "";
    public bool openLimit;
}
