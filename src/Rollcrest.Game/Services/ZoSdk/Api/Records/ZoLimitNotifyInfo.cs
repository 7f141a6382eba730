namespace ZoSdk.Api;

/// <summary>A notice that play time is limited.</summary>
public sealed class ZoLimitNotifyInfo
{
    public int type;
    public int status;
    public string title = "";
    public string message = "";
    public bool canClose;
    public string url = "";
}
