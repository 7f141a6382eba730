using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rollcrest.TestHost;

/// <summary>
/// A real HTTP server on 127.0.0.1 that answers each connection on its own. A path without an answer gives 404, one
/// whose answer is null is left hanging, and one in <see cref="Streams"/> is written as slowly or as long as it likes.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];
    readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested) _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
        });
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]?> Answers { get; } = [];
    public ConcurrentDictionary<string, Streamed> Streams { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The path whose answer announces more than it delivers.</summary>
    public string? CutShort { get; set; }

    /// <summary>A body written by <paramref name="Write"/>, which ends with the connection; <paramref name="Length"/> is what the head announces, if anything.</summary>
    public sealed record Streamed(long? Length, Func<Stream, CancellationToken, Task> Write);

    /// <summary>Sends <paramref name="body"/> a few bytes at a time.</summary>
    public static Streamed Trickle(byte[] body, int bytesAtOnce, TimeSpan pause) => new(body.Length, async (stream, stop) =>
    {
        for (var at = 0; at < body.Length; at += bytesAtOnce)
        {
            await stream.WriteAsync(body.AsMemory(at, Math.Min(bytesAtOnce, body.Length - at)), stop);
            await Task.Delay(pause, stop);
        }
    });

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        try
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            if ((await reader.ReadLineAsync(stop.Token))?.Split(' ') is not ["GET", var target, ..]) return;
            while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) { }
            Requests.Enqueue(target);
            var path = target[1..].Split('?')[0];
            if (Streams.TryGetValue(path, out var streamed))
            {
                var announced = streamed.Length is { } length ? $"Content-Length: {length}\r\n" : "";
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{announced}Connection: close\r\n\r\n"), stop.Token);
                await streamed.Write(stream, stop.Token);
            }
            else await AnswerWhole(stream, path);
            client.Dispose();
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The game hung up, or the test is over.
        }
    }

    async Task AnswerWhole(Stream stream, string path)
    {
        var found = Answers.TryGetValue(path, out var body);
        if (found && body is null)
        {
            await Task.Delay(Timeout.Infinite, stop.Token);
            return;
        }
        var length = (body?.Length ?? 0) + (path == CutShort ? 1 : 0);
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []], stop.Token);
    }
}
