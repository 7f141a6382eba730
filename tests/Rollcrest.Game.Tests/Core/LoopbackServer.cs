/*
 * Answers GET requests from a table of bodies on a loopback port, one connection after another in
 * a background task. Each request looks its path up afresh, so a test may change Answers between
 * launches, and Requests keeps the targets with their queries. Clients stay listed so that Dispose
 * can close those left hanging.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rollcrest.Game.Tests;

/// <summary>A real HTTP server. A path without an answer gives 404, and one whose answer is null is left hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, which Address then reports.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) await Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]?> Answers { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The path whose answer announces more than it delivers.</summary>
    public string? CutShort { get; set; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not ["GET", var target, ..]) return;
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(target);
        // "/downloadapk?platform=android" is looked up as "downloadapk".
        var path = target[1..].Split('?')[0];
        var found = Answers.TryGetValue(path, out var body);
        if (found && body is null) return;
        // One byte too many is announced for CutShort, so the client sees the connection close
        // before the body is complete.
        var length = (body?.Length ?? 0) + (path == CutShort ? 1 : 0);
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        client.Dispose();
    }
}
