namespace ZoSdk.Api;

/// <summary>Answers a request of the SDK. Of several listeners, the last one's answer counts.</summary>
public delegate string? DataEventHandler(object sender, EventArgs args);
