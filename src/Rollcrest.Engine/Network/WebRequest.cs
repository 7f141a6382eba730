using System.Diagnostics;
using System.Net;
using System.Text;

namespace Rollcrest.Engine;

/// <summary>A request under way: <c>yield return request.Completion</c>. Its result only ever changes on the main thread.</summary>
/// <remarks>
/// A server may not hold a request open for ever: the headers must come within the time-out, no silence may last
/// longer, and each <see cref="RateWindowSeconds"/> of the body must bring <see cref="LeastBytesPerSecond"/> on
/// average (<see cref="LeastRate"/>). So a body of n bytes takes at most n / 8 KB seconds and one window more, and a
/// trickle is cut off within 10 s.
/// </remarks>
public sealed class WebRequest
{
    /// <summary>64 kbit/s, below any connection a player could use for a download, and far above a trickle meant to hold one open.</summary>
    public const int LeastBytesPerSecond = 8 << 10;

    /// <summary>Long enough that a short stall of a real connection passes.</summary>
    public const int RateWindowSeconds = 10;

    const int ChunkBytes = 64 << 10;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, DefaultRequestHeaders = { ExpectContinue = false } };

    readonly World world = World.Current;
    readonly CancellationTokenSource stop = new();
    volatile float progress;
    volatile string whyCancelled = "Request timeout";

    /// <summary>Without <paramref name="mostBytes"/> the body is not read; with <paramref name="file"/> it goes there and not into <see cref="Bytes"/>.</summary>
    internal WebRequest(string address, long? mostBytes, float timeoutSeconds, string? file = null)
    {
        world.Ending.Add(Abort);
        if (address.StartsWith('/')) AnswerInProcess(address[1..].Split('?')[0]);
        else _ = Task.Run(() => Fetch(address, mostBytes, TimeSpan.FromSeconds(timeoutSeconds), file));
    }

    public bool IsDone { get; private set; }
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>0 to 1; it stays at 0 until the end when the server announces no length.</summary>
    public float Progress => progress;

    /// <summary>The server answered with a status other than success.</summary>
    public bool IsHttpError { get; private set; }

    /// <summary>No whole answer came: a bad address, no connection, a time-out, a trickle, or a body that is cut short or too large.</summary>
    public bool IsNetworkError { get; private set; }

    public bool Failed => IsHttpError || IsNetworkError;
    public string Error { get; private set; } = "";
    public long? ContentLength { get; private set; }

    /// <summary>The body, when it was read into memory.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>How much of the body arrived.</summary>
    public long Length { get; private set; }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Abort() => stop.Cancel();

    void AnswerInProcess(string path)
    {
        if (world.BuiltInWeb(path) is { } body) Succeed(body, body.Length, body.Length);
        else Refuse(HttpStatusCode.NotFound);
    }

    async Task Fetch(string address, long? mostBytes, TimeSpan timeout, string? file)
    {
        try
        {
            stop.CancelAfter(timeout);
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            var announced = response.Content.Headers.ContentLength;
            if (!response.IsSuccessStatusCode) Refuse(response.StatusCode);
            else if (mostBytes is not { } most) Succeed([], 0, announced);
            else if (announced > most) throw new InvalidDataException("The answer is too large.");
            else if (file is null) await ReadIntoMemory(response.Content, most, timeout, announced);
            else await ReadIntoFile(response.Content, file, most, timeout, announced);
        }
        catch (Exception error)
        {
            if (file is not null) DeleteQuietly(file);
            // Nobody awaits this task: a failure that escaped would leave the request waiting for ever.
            Finish(() => (IsNetworkError, Error) = (true, error switch
            {
                OperationCanceledException => whyCancelled,
                TimeoutException => TooSlowText,
                _ => error.Message,
            }));
        }
    }

    async Task ReadIntoMemory(HttpContent content, long mostBytes, TimeSpan timeout, long? announced)
    {
        using var body = new MemoryStream();
        var length = await Copy(content, body, mostBytes, timeout, announced);
        Succeed(body.ToArray(), length, announced);
    }

    async Task ReadIntoFile(HttpContent content, string path, long mostBytes, TimeSpan timeout, long? announced)
    {
        OwnFile.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        long length;
        await using (var file = OwnFile.CreateAfresh(path, FileOptions.Asynchronous, ChunkBytes))
            length = await Copy(content, file, mostBytes, timeout, announced);
        Succeed([], length, announced);
    }

    /// <summary>Moves the body in chunks, so that only one chunk is ever held, and returns its length.</summary>
    async Task<long> Copy(HttpContent content, Stream target, long mostBytes, TimeSpan timeout, long? announced)
    {
        await using var stream = await content.ReadAsStreamAsync(stop.Token);
        var chunk = new byte[ChunkBytes];
        var clock = Stopwatch.StartNew();
        var pace = new LeastRate(TimeSpan.FromSeconds(RateWindowSeconds), (long)LeastBytesPerSecond * RateWindowSeconds, timeout);
        long length = 0;
        while (true)
        {
            var (wait, isPace) = pace.NextRead(clock.Elapsed);
            whyCancelled = isPace ? TooSlowText : "Request timeout";
            stop.CancelAfter(wait);
            var count = await stream.ReadAsync(chunk, stop.Token);
            if (count == 0) break;
            if (length + count > mostBytes) throw new InvalidDataException("The answer is too large.");
            pace.Arrived(count, clock.Elapsed);
            await target.WriteAsync(chunk.AsMemory(0, count), stop.Token);
            length += count;
            if (announced > 0) progress = (float)length / announced.Value;
        }
        if (length < announced) throw new InvalidDataException("The answer was cut short.");
        return length;
    }

    static string TooSlowText => $"Too slow: less than {LeastBytesPerSecond >> 10} KB/s";

    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted now is written over by the next download.
        }
    }

    void Succeed(byte[] body, long length, long? announced) =>
        Finish(() => (Bytes, Length, ContentLength, progress) = (body, length, announced, 1));

    void Refuse(HttpStatusCode status) => Finish(() => (IsHttpError, Error) = (true, $"HTTP {(int)status} {status}"));

    void Finish(Action record) => world.Post(() =>
    {
        record();
        IsDone = true;
        world.Ending.Remove(Abort);
    });
}
