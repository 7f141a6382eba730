using System.Net;
using System.Text;

namespace Rollcrest.Engine;

/// <summary>A request under way: <c>yield return request.Completion</c>. Its result only ever changes on the main thread.</summary>
public sealed class WebRequest
{
    const int ChunkBytes = 64 << 10;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, DefaultRequestHeaders = { ExpectContinue = false } };

    readonly World world = World.Current;
    readonly CancellationTokenSource stop = new();
    volatile float progress;

    /// <summary>Without <paramref name="mostBytes"/> the body is not read.</summary>
    internal WebRequest(string address, long? mostBytes, float timeoutSeconds)
    {
        world.Ending.Add(Abort);
        if (address.StartsWith('/')) AnswerInProcess(address[1..].Split('?')[0]);
        else _ = Task.Run(() => Fetch(address, mostBytes, TimeSpan.FromSeconds(timeoutSeconds)));
    }

    public bool IsDone { get; private set; }
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>0 to 1; it stays at 0 until the end when the server announces no length.</summary>
    public float Progress => progress;

    /// <summary>The server answered with a status other than success.</summary>
    public bool IsHttpError { get; private set; }

    /// <summary>No whole answer came: a bad address, no connection, a time-out, or a body that is cut short or too large.</summary>
    public bool IsNetworkError { get; private set; }

    public bool Failed => IsHttpError || IsNetworkError;
    public string Error { get; private set; } = "";
    public long? ContentLength { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Abort() => stop.Cancel();

    void AnswerInProcess(string path)
    {
        if (world.BuiltInWeb(path) is { } body) Succeed(body, body.Length);
        else Refuse(HttpStatusCode.NotFound);
    }

    async Task Fetch(string address, long? mostBytes, TimeSpan timeout)
    {
        try
        {
            stop.CancelAfter(timeout);
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            if (!response.IsSuccessStatusCode) Refuse(response.StatusCode);
            else Succeed(mostBytes is { } most ? await ReadBody(response.Content, most, timeout) : [], response.Content.Headers.ContentLength);
        }
        catch (Exception error)
        {
            // Nobody awaits this task: a failure that escaped would leave the request waiting for ever.
            Finish(() => (IsNetworkError, Error) = (true, error is OperationCanceledException ? "Request timeout" : error.Message));
        }
    }

    async Task<byte[]> ReadBody(HttpContent content, long mostBytes, TimeSpan timeout)
    {
        var announced = content.Headers.ContentLength ?? 0;
        await using var stream = await content.ReadAsStreamAsync(stop.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, stop.Token) is var count and > 0)
        {
            if (Math.Max(announced, body.Length + count) > mostBytes) throw new InvalidDataException("The answer is too large.");
            body.Write(chunk, 0, count);
            if (announced > 0) progress = (float)body.Length / announced;
            stop.CancelAfter(timeout);
        }
        return body.ToArray();
    }

    void Succeed(byte[] body, long? length) => Finish(() => (Bytes, ContentLength, progress) = (body, length, 1));

    void Refuse(HttpStatusCode status) => Finish(() => (IsHttpError, Error) = (true, $"HTTP {(int)status} {status}"));

    void Finish(Action record) => world.Post(() =>
    {
        record();
        IsDone = true;
        world.Ending.Remove(Abort);
    });
}
