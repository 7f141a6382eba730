/*
 * Measures resident memory while the game downloads an update package from a local server, to
 * prove that the package goes to disk and is not held in memory. The server answers at once but
 * its senders wait on a shared signal, go. The test takes its base level after the answer has
 * arrived, then sets the signal and samples the peak on every step until the download ends. One
 * package is an oversized stream that must be refused, the other a signed archive that must be
 * accepted.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Rollcrest.Game.Tests;

[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;

/// <summary>Resident memory is the whole process's, so these run when no other test does.</summary>
[Collection(nameof(AloneInTheProcess))]
public sealed class UpdateMemoryTests : IDisposable
{
    const long MB = 1 << 20, Endless = 500 * MB, LevelWithin = 50 * MB;

    readonly LoopbackServer server = new();
    readonly ECDsa signer = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    /// <summary>
    /// Without this option SetResult could run a waiting sender on the test's own thread, before
    /// the stepping loop begins.
    /// </summary>
    readonly TaskCompletionSource go = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly string genuine = Path.GetTempFileName();

    public void Dispose()
    {
        // Frees a sender still waiting when a test failed early; TrySetResult, because the signal
        // is normally set already.
        go.TrySetResult();
        server.Dispose();
        signer.Dispose();
        File.Delete(genuine);
    }

    [Theory]
    [InlineData("500 MB unannounced")]
    [InlineData("genuine 100 MB")]
    public void Memory_stays_level_while_a_large_package_streams_to_disk(string package)
    {
        var isGenuine = package.StartsWith("genuine");
        server.Streams["downloadapk"] = isGenuine ? new(WriteGenuine(100 * MB), SendFile) : new(null, SendZeros);
        using var game = UpdateTests.Launch(server, signer);
        game.WaitUntil(() => game.Log.Any(entry => entry.Message == "获取服务器回应"), realTime: true);
        // Clears garbage from the launch first, so that the level does not start high and hide
        // growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var level = Environment.WorkingSet;
        var peak = level;

        go.SetResult();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The 120 s limit is real time and only ends the loop; the assertions below then decide.
        while (!(isGenuine ? game.IsShowing("UpdateBtn") : UpdateTests.HasDownloaded(game)) && clock.Elapsed.TotalSeconds < 120)
        {
            Thread.Sleep(2);
            game.Step();
            peak = Math.Max(peak, Environment.WorkingSet);
        }

        Assert.True(peak - level < LevelWithin, $"Resident memory rose from {level / MB} MB to {peak / MB} MB.");
        Assert.Equal(isGenuine, File.Exists(LoadingControl.GetAPKPath()));
        if (!isGenuine) Assert.Contains(game.Log, entry => entry.Message == "Request Apk Error:The answer is too large.");
        else Assert.True(game.IsShowing("UpdateBtn"));
    }

    async Task SendZeros(Stream stream, CancellationToken stop)
    {
        await go.Task;
        var zeros = new byte[64 << 10];
        for (long sent = 0; sent < Endless; sent += zeros.Length) await stream.WriteAsync(zeros, stop);
    }

    async Task SendFile(Stream stream, CancellationToken stop)
    {
        await go.Task;
        await using var file = File.OpenRead(genuine);
        await file.CopyToAsync(stream, stop);
    }

    /// <summary>A signed version 12 with a large stored entry, made on disk so that the test holds none of it either.</summary>
    long WriteGenuine(long size)
    {
        // Both are closed at the end of this block, the archive first. Closing it writes the zip's
        // directory, so the hash below must come after.
        using (var file = File.Create(genuine))
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            using (var filler = archive.CreateEntry("filler", CompressionLevel.NoCompression).Open())
            {
                var chunk = new byte[MB];
                for (var i = 0; i < size / MB; i++) filler.Write(chunk);
            }
            using var version = new StreamWriter(archive.CreateEntry("version").Open());
            version.Write(12);
        }
        byte[] hash;
        using (var file = File.OpenRead(genuine)) hash = SHA256.HashData(file);
        // The signature follows the archive's last byte and is not part of the hash, but it does
        // count in the length returned, which the server announces.
        File.AppendAllBytes(genuine, signer.SignHash(hash));
        return new FileInfo(genuine).Length;
    }
}
