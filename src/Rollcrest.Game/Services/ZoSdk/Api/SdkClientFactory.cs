namespace ZoSdk.Api;

public static class SdkClientFactory
{
    /// <summary>For running off the device; the game never sets it.</summary>
    public static ISdkClient? Override { get; set; }

    public static ISdkClient BuildSdkClient() => Override ?? new Android.SdkClient();
}
