using System.Globalization;
using System.Text.RegularExpressions;

namespace Rollcrest.Game.Tests;

/// <summary>A link planted in the data folder, where the game writes, must never lead the game's writes to what it points at.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    const string Precious = "the player's own file";

    readonly LoopbackServer server = new();
    readonly string outside = Directory.CreateTempSubdirectory("rollcrest-outside-").FullName;

    public PlantedLinkTests()
    {
        // A released build that downloads and caches a table bundle, and is told to fetch an update.
        server.Answers["getconfig"] = """{ "arraignedVersion": 12, "forceUpdateVersion": 12 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
        server.Answers["gettablebundle"] = StartUpTests.Bundle(minimumVersion: 7);
        server.Answers["downloadapk"] = "no package of ours"u8.ToArray();
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    public static TheoryData<string> WrittenNames =>
    [
        "journal.jsonl", "device-id", "crashes.log", "RollcrestAlbum", "RollcrestAlbum/{photo}", "Gallery",
        "ABData", "ABData/tablebundle", "ABData/tablebundle.part", "apk", "apk/rollcrestio.apk", "apk/rollcrestio.apk.part",
    ];

    [Theory]
    [MemberData(nameof(WrittenNames))]
    public void What_a_planted_link_leads_to_is_left_as_it_was(string name)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with
        {
            Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.0.11" }""",
        });
        game.WaitUntil(() => HasDownloaded(game), realTime: true);
        var photo = Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + ".hex";
        var link = Path.Combine(game.DataFolder, name.Replace("{photo}", photo));
        var before = Plant(link, isFolder: !Path.GetFileName(link).Contains('.') && name != "device-id");

        var png = Png.Encode(1, 1, [1, 2, 3]);
        if (name.StartsWith("RollcrestAlbum")) Assert.True(AlbumFolder.TryAdd(png));
        if (name == "Gallery") SDKTool.Instance.SaveImage(png);
        if (name == "crashes.log") Java.Class("CrashReporter").Call("postException", "a trace");
        // A launch writes the journal, the device id, the table cache and the update; the one before it has finished writing.
        game.Log.Clear();
        game.Relaunch();
        game.WaitUntil(() => HasDownloaded(game), realTime: true);

        Assert.Equal(before, Snapshot());
        // A package's name is taken only by a package that passed its check, and this download did not.
        Assert.Equal(name != "apk/rollcrestio.apk", new FileInfo(link).LinkTarget is null);
        if (name.StartsWith("RollcrestAlbum")) Assert.Single(Directory.GetFiles(Utility.GetAlbumDir()));
        if (name == "Gallery") Assert.Single(Directory.GetFiles(link));
        if (name is "journal.jsonl" or "device-id" or "crashes.log" or "ABData/tablebundle") Assert.NotEqual(0, new FileInfo(link).Length);
    }

    /// <summary>A second name of a file outside is a way out as well, though it points nowhere.</summary>
    [Fact]
    public void A_file_outside_with_a_second_name_at_the_journal_is_left_as_it_was()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var journal = Path.Combine(game.DataFolder, Device.Journal.FileName);
        File.Delete(journal);
        File.WriteAllText(Path.Combine(outside, "file"), Precious);
        using (var ln = System.Diagnostics.Process.Start("ln", [Path.Combine(outside, "file"), journal])) ln.WaitForExit();
        var before = Snapshot();

        game.Relaunch();
        game.World.Preferences.WaitUntilWritten();
        for (var wait = 0; wait < 100 && new FileInfo(journal).Length == Precious.Length; wait++) Thread.Sleep(50);

        Assert.Equal(before, Snapshot());
        Assert.Contains("\"kind\"", File.ReadAllText(journal));
    }

    static bool HasDownloaded(TestGame game) => game.Log.Any(entry => Regex.IsMatch(entry.Message, "fs.Length|Apk.* Error"));

    /// <summary>Links the name to a file or a folder of files outside, and returns what they hold.</summary>
    string Plant(string link, bool isFolder)
    {
        if (File.Exists(link)) File.Delete(link);
        if (Directory.Exists(link)) Directory.Delete(link, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        if (isFolder)
        {
            var folder = Directory.CreateDirectory(Path.Combine(outside, "folder")).FullName;
            // Named as the game names what it writes in such a folder, and more than an album keeps.
            string[] names = [.. Enumerable.Range(0, 14).Select(n => $"2020-01-01-00-00-{n:00}.hex"), "tablebundle", LoadingControl.apkFileName];
            foreach (var file in names) File.WriteAllText(Path.Combine(folder, file), Precious);
            Directory.CreateSymbolicLink(link, folder);
        }
        else
        {
            File.WriteAllText(Path.Combine(outside, "file"), Precious);
            File.CreateSymbolicLink(link, Path.Combine(outside, "file"));
        }
        return Snapshot();
    }

    string Snapshot() => string.Join("\n", Directory.EnumerateFiles(outside, "*", SearchOption.AllDirectories).Order()
        .Select(path => $"{Path.GetRelativePath(outside, path)}: {File.ReadAllText(path)}"));
}
