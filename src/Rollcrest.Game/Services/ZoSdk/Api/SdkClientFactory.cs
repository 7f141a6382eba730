namespace ZoSdk.Api;

public static class SdkClientFactory
{
    public static ISdkClient BuildSdkClient() => new Android.SdkClient();
}
