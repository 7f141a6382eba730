/*
 * Runs the game's self-update against a loopback server that hands out signed packages. Package
 * builds one as a zip followed by its signature, and the two Launch methods start the game as
 * version 11, told to update to 12, with the signer's public key in its settings. The tests then
 * wait for the download to end, restart the game, and look at the file on disk, the update button
 * and the log. xUnit makes a new instance for each case, so server and key are not shared between
 * cases.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Rollcrest.Game.Tests;

public sealed class UpdateTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly ECDsa signer = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public void Dispose()
    {
        server.Dispose();
        signer.Dispose();
    }

    /// <summary>
    /// The zip holds one entry, "version", with the number as text, and the signature over the
    /// zip's bytes is appended to it.
    /// </summary>
    byte[] Package(int version)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are read and signed. ToArray still works on the stream that the archive has
        // closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(archive.CreateEntry("version").Open())) entry.Write(version);
        // SignData on this curve gives 64 bytes in its default format, so the signature is the
        // last 64 bytes of the package.
        return [.. bytes.ToArray(), .. signer.SignData(bytes.ToArray(), HashAlgorithmName.SHA256)];
    }

    TestGame Launch(byte[]? package, bool hasKey = true)
    {
        // With null the server has no answer to give for the package.
        if (package is not null) server.Answers["downloadapk"] = package;
        var game = Launch(server, hasKey ? signer : null);
        // The download goes over a real socket, so the wait is set to real time.
        game.WaitUntil(() => HasDownloaded(game), realTime: true);
        return game;
    }

    /// <summary>The lobby of a version 11 that the server tells to update to 12.</summary>
    internal static TestGame Launch(LoopbackServer server, ECDsa? signer)
    {
        server.Answers["getconfig"] = """{ "forceUpdateVersion": 12 }"""u8.ToArray();
        var key = signer is null ? "" : Convert.ToBase64String(signer.ExportSubjectPublicKeyInfo());
        return TestGame.Launch(Profile.PastTutorial with
        {
            Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.0.11", "updatePublicKey": "{{key}}" }""",
        });
    }

    /// <summary>
    /// Matches a failed request, such as "Request Apk Error:Too slow", as well as the fs.Length
    /// entry, so it tells that the download has ended and not that it succeeded.
    /// </summary>
    internal static bool HasDownloaded(TestGame game) => game.Log.Any(entry => Regex.IsMatch(entry.ToString(), "fs.Length|Apk.* Error"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_package_is_offered_at_every_start_and_checked_again_before_it_is_installed(bool swapped)
    {
        using var game = Launch(Package(12));
        game.Wait(0.5f);
        game.TapThrough("CloseBtn");
        // With the server's package emptied, the button after the restart has to come from the
        // file kept by the first launch.
        server.Answers["downloadapk"] = [];
        game.Relaunch();
        game.WaitUntil(() => game.IsShowing("UpdateBtn"), realTime: true);
        // The file changes after the start-up check has passed, so the missing "install apk" entry
        // shows that the tap checks it again.
        if (swapped) File.AppendAllText(LoadingControl.GetAPKPath(), "!");
        game.TapThrough("UpdateBtn");
        Assert.Equal(!swapped, game.Log.Any(entry => entry.ToString().Contains("install apk")));
    }

    [Theory]
    [InlineData("tampered")]
    [InlineData("short")]
    [InlineData("dropped")]
    [InlineData("not found")]
    [InlineData("installed")]
    [InlineData("no key")]
    public void Any_other_package_is_deleted_and_fetched_again_at_the_next_start(string flaw)
    {
        var package = Package(flaw == "installed" ? 11 : 12);
        // Byte 10 lies in the zip and not in the signature, so the signed bytes no longer match.
        if (flaw == "tampered") package[10] ^= 1;
        if (flaw == "dropped") server.CutShort = "downloadapk";
        // Forty bytes are fewer than the signature alone takes up.
        using var game = Launch(flaw switch { "short" => package[..40], "not found" => null, _ => package }, hasKey: flaw != "no key");
        Assert.Equal((false, false, false), (File.Exists(LoadingControl.GetAPKPath()), game.IsShowing("UpdateBtn"), Prefs.Has("apkPath")));
        // The second half needs a key to check the good package by.
        if (flaw == "no key") return;
        (server.Answers["downloadapk"], server.CutShort) = (Package(12), null);
        game.Relaunch();
        game.WaitUntil(() => game.IsShowing("UpdateBtn"), realTime: true);
    }

    [Fact]
    public void A_download_killed_midway_leaves_nothing_under_the_package_name_and_its_side_file_goes_at_the_next_start()
    {
        var package = Package(12);
        // Announces the full length, sends half and then hangs, so the kill lands in the middle of
        // the download.
        server.Streams["downloadapk"] = new(package.Length, async (stream, stop) =>
        {
            await stream.WriteAsync(package.AsMemory(0, package.Length / 2), stop);
            await Task.Delay(Timeout.Infinite, stop);
        });
        using var game = Launch(server, signer);
        var side = OwnFile.SideOf(LoadingControl.GetAPKPath());
        // Waiting for either file makes a write straight to the package name fail the next check
        // instead of timing out.
        game.WaitUntil(() => File.Exists(side) || File.Exists(LoadingControl.GetAPKPath()), realTime: true);
        Assert.False(File.Exists(LoadingControl.GetAPKPath()));

        // Without a package to serve, the next start cannot finish a new file, and the last check
        // sees what was left behind.
        server.Streams.Clear();
        game.KillAndRelaunch();
        game.WaitUntil(() => HasDownloaded(game), realTime: true);
        Assert.Equal((false, false), (File.Exists(side), File.Exists(LoadingControl.GetAPKPath())));
    }

    [Fact]
    public void A_trickle_is_cut_off_when_it_falls_below_the_least_rate_and_its_file_is_deleted()
    {
        server.Streams["downloadapk"] = LoopbackServer.Trickle(Package(12), bytesAtOnce: 1, TimeSpan.FromSeconds(2));
        using var game = Launch(server, signer);
        var clock = Stopwatch.StartNew();
        // The 30-second limit turns a cut-off that does not come into a failed range check instead
        // of an endless loop.
        while (!HasDownloaded(game) && clock.Elapsed.TotalSeconds < 30)
        {
            Thread.Sleep(20);
            game.Step();
        }
        // The clock starts after the launch returns, when the download may already be under way,
        // hence the second allowed below the window.
        Assert.InRange(clock.Elapsed.TotalSeconds, WebRequest.RateWindowSeconds - 1, WebRequest.RateWindowSeconds + 3);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Request Apk Error:Too slow"));
        Assert.False(File.Exists(LoadingControl.GetAPKPath()));
    }
}
