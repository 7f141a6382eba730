namespace Rollcrest.Content;

/// <summary>The scene objects and templates of the platform services.</summary>
static class ServiceContent
{
    public static Node AdRouter() => new Node("SDKTool").With(new SDKTool());

    public static Node AdClient() => new Node("VendrelSDK").With(new VendrelSDK());
}
