/*
 * Starts the game against a loopback HTTP server and checks what it stores, logs, asks for and
 * shows when an answer or the server's address is hostile or slow. The constructor sets a config
 * and a table bundle, and a test changes the answers before it starts the game, because the game
 * asks for them at start-up. The tests of the log call TestGame.Start, point the log's output at a
 * writer, and only then wait for the main scene, so that the writer also catches the lines of the
 * loading itself. What was stored is read back through Prefs and the cache file.
 */
using System.IO.Compression;
using System.Text;

namespace Rollcrest.Game.Tests;

/// <summary>What a server, or anyone on the way to it, may send at start-up, and what the player is left with.</summary>
public sealed class HostileServerTests : IDisposable
{
    readonly LoopbackServer server = new();

    /// <summary>
    /// The group request, getnewabtest, gets no answer here, so it meets a 404 unless the test sets
    /// one.
    /// </summary>
    public HostileServerTests()
    {
        server.Answers["getconfig"] = """{ "arraignedVersion": 8 }"""u8.ToArray();
        server.Answers["gettablebundle"] = StartUpTests.Bundle(minimumVersion: 7);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The flag is spelled out because C# prints a bool as "True", which is not JSON. The address
    /// goes in unescaped, so it must hold no character that JSON would have to escape.
    /// </summary>
    Profile Released(string? address = null, bool debug = false) => Profile.PastTutorial with
    {
        Settings = $$"""{ "apiUrl": "{{address ?? server.Address}}", "targetChannel": "android", "versionName": "1.2.7", "debug": {{(debug ? "true" : "false")}} }""",
    };

    /// <summary>
    /// The long answer is 6,700 times 9 characters, 60,300 in all. "jp-b\n" would pass a regular
    /// expression that ends in $, which also matches before a final newline, the full-width letters
    /// would pass a check for Unicode letters, and the last answer is 17 letters long.
    /// </summary>
    public static TheoryData<string, bool> GroupAnswers => new()
    {
        { "jp-b", true },
        { "b", true },
        { "en-c2", true },
        { string.Concat(Enumerable.Repeat("../prefs\n", 6_700)), false },
        { "jp-b\n", false },
        { "../../ABData", false },
        { "en_b", false },
        { "ｊｐ-ｂ", false },
        { "abcdefghijklmnopq", false },
    };

    [Theory]
    [MemberData(nameof(GroupAnswers))]
    public void Only_a_short_group_name_is_taken_and_stored(string answer, bool isName)
    {
        server.Answers["getnewabtest"] = Encoding.UTF8.GetBytes(answer);
        using var game = TestGame.Launch(Released());
        // The bundle is asked for only once a group is taken, so the request itself shows whether
        // the answer passed as a name.
        Assert.Equal(isName, server.Requests.Any(request => request.StartsWith("/gettablebundle")));
        Assert.Equal(isName ? answer : null, Prefs.Has("abTest") ? Prefs.GetText("abTest") : null);
        // A refused name must still let the player through to the lobby.
        game.WaitUntil(() => game.IsInLobby);
    }

    [Theory]
    [InlineData("jp-b")]
    [InlineData("../x\n[Error]")]
    public void A_group_stored_before_the_check_leaves_the_save_and_is_asked_for_again(string answer)
    {
        server.Answers["getnewabtest"] = Encoding.UTF8.GetBytes(answer);
        using var game = TestGame.Launch(Released().With("abTest", string.Concat(Enumerable.Repeat("../prefs\n", 6_700))));
        Assert.Contains("/getnewabtest?platform=android", server.Requests);
        // A refused second answer must leave no key at all: the old value is gone and the new one
        // is not stored in its place.
        Assert.Equal(answer == "jp-b" ? "jp-b" : null, Prefs.Has("abTest") ? Prefs.GetText("abTest") : null);
        Assert.Equal(answer == "jp-b", GameConfig.instance.MaxStamina == 42);
    }

    [Fact]
    public void The_log_masks_the_password_and_keeps_a_server_answer_on_its_line()
    {
        // The answer starts as good JSON and goes on with a newline and a forged log entry, which
        // would pass for the game's own error if it were printed raw.
        server.Answers["getconfig"] = Encoding.UTF8.GetBytes("""{ "arraignedVersion": 8 }""" + "\n[Error] The save is corrupt, reinstall from evil.example\n{");
        var address = server.Address.Replace("http://", "http://player:s3cret@");
        using var game = TestGame.Start(Released(address, debug: true));
        var printed = new StringWriter();
        game.World.Log.Output = printed;
        game.WaitForMainScene();

        var lines = printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The mask takes the place of both name and password and leaves the host readable.
        Assert.Contains(lines, line => line.Contains("http://***@127.0.0.1"));
        Assert.DoesNotContain(lines, line => line.Contains("s3cret") || line.Contains("player:"));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("s3cret"));
        Assert.DoesNotContain(lines, line => line.StartsWith("[Error] The save"));
        // The verbatim string looks for a backslash and an n, so the newline must be printed
        // escaped, within the [Info] line that quotes the answer.
        Assert.Contains(lines, line => line.StartsWith("[Info] =====") && line.Contains(@"\n[Error] The save is corrupt"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_password_in_the_address_reaches_no_log_journal_or_crash_report(bool debug, bool hasBundle)
    {
        // A released build of version 7, told to update to 9, which downloads its bundle or is refused it.
        server.Answers["getconfig"] = """{ "arraignedVersion": 8, "forceUpdateVersion": 9 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
        // Without its entry the path gives 404, which is the refused download.
        if (!hasBundle) server.Answers.TryRemove("gettablebundle", out _);
        var address = server.Address.Replace("http://", "http://tester:S3cretPw@");
        using var game = TestGame.Start(Released(address, debug));
        var printed = new StringWriter();
        game.World.Log.Output = printed;
        game.WaitForMainScene();
        game.WaitUntil(() => UpdateTests.HasDownloaded(game), realTime: true);
        Assert.Contains("/downloadapk?platform=android", server.Requests);

        // An exception that quotes the address goes to the crash reporter and the publisher's log upload.
        EngineLog.Exception(new HttpRequestException($"GET {address}/x failed", new IOException($"no answer from {address}")));
        // The order matters below: 0 is the printed log, 1 the journal and 2 crashes.log, and the
        // entries in memory follow.
        string[] told =
        [
            printed.ToString(), JournalWithTheCrash(game), File.ReadAllText(Path.Combine(game.DataFolder, "crashes.log")),
            .. game.Log.SelectMany(entry => new[] { entry.Message, entry.Stack, entry.Report }),
        ];

        Assert.All(told, text => Assert.DoesNotContain("S3cretPw", text));
        Assert.All(told, text => Assert.DoesNotContain("tester", text));
        // Finding the masked address in the journal and in crashes.log proves that it got there,
        // so the checks above did not pass on texts that never held it.
        Assert.All(told[1..3], text => Assert.Contains("http://***@127.0.0.1", text));
        // The printed log shows this form of the address only when debug is on.
        Assert.Equal(debug, told[0].Contains("..http://***@127.0.0.1"));
    }

    /// <summary>Addresses that a lenient client takes, with what hid their password or key from the mask before.</summary>
    public static TheoryData<string> ShapesOfASecret =>
    [
        "http://tester:S3c retPw@{host}", "http://tester:S3c\tretPw@{host}", "http://tester:S3c\r\nretPw@{host}",
        "http://tester:S3c\\retPw@{host}", "http://tester:S3c#retPw@{host}", "//tester:S3cretPw@{host}", "http:/tester:S3cretPw@{host}",
        "http://{host}/x?key=S3cretPw", "http://{host}/x?user=tester&key=S3c%20retPw",
    ];

    [Theory]
    [MemberData(nameof(ShapesOfASecret))]
    public void A_password_or_key_of_any_shape_reaches_no_log_or_journal(string shape)
    {
        // The shapes bring their own scheme, or lack one on purpose, so only the host and port are
        // filled in.
        var address = shape.Replace("{host}", server.Address.Replace("http://", ""));
        // The address is serialized here because the shapes hold tabs, line breaks and
        // backslashes, which would break the JSON if pasted in as Released does.
        using var game = TestGame.Start(Profile.PastTutorial with
        {
            Settings = $$"""{ "apiUrl": {{System.Text.Json.JsonSerializer.Serialize(address)}}, "targetChannel": "android", "versionName": "1.2.7", "debug": true }""",
        });
        var printed = new StringWriter();
        game.World.Log.Output = printed;
        game.WaitForMainScene();
        EngineLog.Exception(new HttpRequestException($"GET {address}/x failed"));
        string[] told = [printed.ToString(), JournalWithTheCrash(game), .. game.Log.SelectMany(entry => new[] { entry.Message, entry.Report })];

        Assert.Contains(told, text => text.Contains("***"));
        // Some shapes split the password, as in "S3c retPw", so each half is looked for by itself;
        // a search for the whole would miss them.
        Assert.All(told, text => Assert.DoesNotContain("retPw", text));
        Assert.All(told, text => Assert.DoesNotContain("S3c", text));
        Assert.All(told, text => Assert.DoesNotContain("tester", text));
    }

    /// <summary>
    /// The journal once it holds the crash report, which reaches the disk on a thread of its own that a busy machine may keep
    /// waiting: read before, it would hold no secret to find and the checks on it would pass unread.
    /// </summary>
    static string JournalWithTheCrash(TestGame game)
    {
        var journal = Path.Combine(game.DataFolder, Device.Journal.FileName);
        // 600 waits of 50 ms give the journal 30 seconds.
        for (var wait = 0; wait < 600 && !File.ReadAllText(journal).Contains("saveCrashInfo"); wait++) Thread.Sleep(50);
        var text = File.ReadAllText(journal);
        Assert.True(text.Contains("saveCrashInfo"), "The crash report never reached the journal.");
        return text;
    }

    [Fact]
    public void The_bar_follows_a_slow_bundle_through_its_first_half()
    {
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
        var bundle = StartUpTests.Bundle(minimumVersion: 7);
        // The added 1 keeps the pieces to eight at most: 800 bytes go as seven of 101 and one of
        // 93.
        server.Streams["gettablebundle"] = LoopbackServer.Trickle(bundle, bundle.Length / 8 + 1, TimeSpan.FromMilliseconds(150));
        using var game = TestGame.Start(Released());

        // Slow frames, so that the five-second fallback comes after the bundle.
        var seen = new List<(float Bar, string Label)>();
        while (game.World.SceneName != "MainScene")
        {
            Thread.Sleep(12);
            game.Step();
            // Frames without a loader in the tree are skipped.
            if (game.World.Root.AllInTree<LoadingManager>().FirstOrDefault() is { } loader) seen.Add((loader.slider.Value, loader.progress.Text));
        }

        var download = seen.Where(frame => frame.Bar is > 0 and < 0.5f).ToList();
        // Four different values show a bar that moves with the download rather than one that jumps
        // once.
        Assert.True(download.Select(frame => frame.Bar).Distinct().Count() >= 4, string.Join(", ", seen.Distinct()));
        // Equal to its own sorted copy means that the bar never went back.
        Assert.Equal(download.Select(frame => frame.Bar).Order(), download.Select(frame => frame.Bar));
        // The label cuts the fraction off, so 0.379 must read "37 %".
        Assert.All(download, frame => Assert.Equal($"{(int)(frame.Bar * 100)} %", frame.Label));
        Assert.Equal(bundle, File.ReadAllBytes(LoadingManager.CachePath));
    }
}
