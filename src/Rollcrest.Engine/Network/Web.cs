namespace Rollcrest.Engine;

/// <summary>HTTP off the frame. An address that starts with "/" names no server and is answered inside the process.</summary>
public static class Web
{
    public const long DefaultMostBytes = 8 << 20;

    /// <summary>Fetches a body into memory. The time-out is the longest silence, so a slow download still ends.</summary>
    public static WebRequest Get(string address, long mostBytes = DefaultMostBytes, float timeoutSeconds = 15) =>
        new(address, mostBytes, timeoutSeconds);

    /// <summary>Asks only for <see cref="WebRequest.ContentLength"/>, with a GET that is dropped after the headers: not every server knows HEAD.</summary>
    public static WebRequest Size(string address, float timeoutSeconds = 15) => new(address, mostBytes: null, timeoutSeconds);
}
