namespace Rollcrest.Engine;

/// <summary>HTTP off the frame. An address that starts with "/" names no server and is answered inside the process.</summary>
public static class Web
{
    public const long DefaultMostBytes = 8 << 20;

    /// <summary>Fetches a body into memory. The time-out is the longest silence; the least rate of <see cref="WebRequest"/> applies as well.</summary>
    public static WebRequest Get(string address, long mostBytes = DefaultMostBytes, float timeoutSeconds = 15) =>
        new(address, mostBytes, timeoutSeconds);

    /// <summary>Streams a body into a new file of the game's own folders, which holds the whole answer when the request succeeds and is deleted when it fails.</summary>
    public static WebRequest Download(string address, string path, long mostBytes, float timeoutSeconds = 15) =>
        new(address, mostBytes, timeoutSeconds, path);

    /// <summary>Asks only for <see cref="WebRequest.ContentLength"/>, with a GET that is dropped after the headers: not every server knows HEAD.</summary>
    public static WebRequest Size(string address, float timeoutSeconds = 15) => new(address, mostBytes: null, timeoutSeconds);
}
