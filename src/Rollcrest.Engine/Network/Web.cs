namespace Rollcrest.Engine;

/// <summary>HTTP off the frame. An address that starts with "/" names no server and is answered inside the process.</summary>
public static class Web
{
    public const long DefaultMostBytes = 8 << 20;

    /// <summary>Fetches a body into memory. The time-out is the longest silence, so a slow download still ends.</summary>
    public static WebRequest Get(string address, long mostBytes = DefaultMostBytes, float timeoutSeconds = 15) =>
        new(HttpMethod.Get, address, mostBytes, timeoutSeconds);

    /// <summary>Asks only for <see cref="WebRequest.ContentLength"/>.</summary>
    public static WebRequest Head(string address, float timeoutSeconds = 15) => new(HttpMethod.Head, address, long.MaxValue, timeoutSeconds);
}
