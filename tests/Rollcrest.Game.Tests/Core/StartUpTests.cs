/*
 * Starts the game against a loopback server and checks what it asks for, which tables it then
 * plays with and what stays in the cache file. The constructor gives the server good answers, and
 * Released points the game at it. A test changes an answer, launches or relaunches, and compares
 * GameConfig, GameData and the bytes at LoadingManager.CachePath.
 */
using System.IO.Compression;

namespace Rollcrest.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly LoopbackServer server = new();

    public StartUpTests()
    {
        // The build is 1.2.7. It asks for a bundle when this number is 8 but not when it is 7, and
        // it takes bundles whose minimum version is 7 or 6 but not 8.
        server.Answers["getconfig"] = """{ "arraignedVersion": 8 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
        server.Answers["gettablebundle"] = Bundle(minimumVersion: 7);
    }

    public void Dispose() => server.Dispose();

    Profile Released => Profile.PastTutorial with
    {
        Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.2.7" }""",
    };

    [Fact]
    public void A_released_build_takes_its_groups_column_and_keeps_the_bundle_for_when_the_server_is_gone()
    {
        using var game = TestGame.Launch(Released);
        Assert.Equal(["/getconfig?platform=android", "/getnewabtest?platform=android", "/gettablebundle?platform=android"], server.Requests);
        // Group jp-b reads the column jp_b: MaxStamina is 42, not the 9 under value, while the
        // blank cell of StaminaPerRace falls back to 3.
        Assert.Equal(("jp-b", 42, 3), (Prefs.GetText("abTest"), GameConfig.instance.MaxStamina, GameConfig.instance.StaminaPerRace));
        Assert.Equal(server.Answers["gettablebundle"], File.ReadAllBytes(LoadingManager.CachePath));

        server.Dispose();
        game.Relaunch();
        Assert.Equal(42, GameConfig.instance.MaxStamina);
    }

    [Theory]
    [InlineData("too new")]
    [InlineData("garbage")]
    [InlineData("broken table")]
    [InlineData("empty stages")]
    [InlineData("missing")]
    [InlineData("never answered")]
    public void A_bad_bundle_leaves_the_cache_in_force(string fault)
    {
        using var game = TestGame.Launch(Released);
        var cached = File.ReadAllBytes(LoadingManager.CachePath);
        server.Answers["gettablebundle"] = fault switch
        {
            "too new" => Bundle(minimumVersion: 8),
            "garbage" => [1, 2, 3],
            "broken table" => Bundle(7, stages: "mapId,mapWinCount\n1,five"),
            "empty stages" => Bundle(7, stages: "mapId,mapWinCount"),
            "missing" or "never answered" => null,
            _ => throw new ArgumentException($"No fault is called \"{fault}\".", nameof(fault)),
        };
        // A null answer stays in the table as a request never answered; removing the entry makes
        // it an unknown path instead.
        if (fault == "missing") server.Answers.Remove("gettablebundle", out _);
        game.Relaunch();

        Assert.Equal(cached, File.ReadAllBytes(LoadingManager.CachePath));
        // Bundle writes this key with id 2, so the row must come from the cached bundle.
        Assert.Equal(2, GameData.Instance.GetBasicsByKey("体力上限")!.id);
    }

    [Fact]
    public void A_cache_that_cannot_be_rewritten_stays_whole_and_the_download_still_counts()
    {
        using var game = TestGame.Launch(Released);
        var cached = File.ReadAllBytes(LoadingManager.CachePath);
        // A directory in the place of the side file makes writing it fail.
        Directory.CreateDirectory(OwnFile.SideOf(LoadingManager.CachePath));
        server.Answers["gettablebundle"] = Bundle(minimumVersion: 6);
        game.Relaunch();

        Assert.Equal(cached, File.ReadAllBytes(LoadingManager.CachePath));
        // The 6 shows that the new bundle is in force although the cache still holds the old one.
        Assert.Equal(6, GameData.Instance.GetBasicsByKey("最小版本号")!.value);
    }

    [Fact]
    public void A_build_under_review_asks_for_no_bundle()
    {
        server.Answers["getconfig"] = """{ "arraignedVersion": 7 }"""u8.ToArray();
        using var game = TestGame.Launch(Released);
        // The one request is getconfig, whose answer ends the asking.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Without_a_server_the_game_starts_at_once()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        game.WaitUntil(() => Scenes.ActiveName == "MainScene", atMostSeconds: 0.5f);
    }

    [Fact]
    public void A_request_fails_when_too_large_or_unanswered()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        server.Answers["silence"] = null;
        WebRequest[] requests = [Web.Get(server.Address + "/getconfig", mostBytes: 5), Web.Get(server.Address + "/silence", timeoutSeconds: 0.2f), Web.Get("no address")];
        game.WaitUntil(() => requests.All(request => request.IsDone), realTime: true);
        // The answer over 5 bytes must leave no bytes either, not a cut-off part.
        Assert.All(requests, request => Assert.True(request is { IsNetworkError: true, Bytes: [] }));
    }

    internal static byte[] Bundle(int minimumVersion, string? stages = null)
    {
        var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block must close
        // before ToArray.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            void Add(string name, string text)
            {
                // Disposed at the end of each Add, because an archive being created allows one
                // open entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
            Add("basics.csv", $"id,key,value,jp_b\n1,最小版本号,{minimumVersion},\n2,体力上限,9,42\n3,单次消耗体力,3,\n");
            if (stages is not null) Add("stage.csv", stages);
        }
        return bytes.ToArray();
    }
}
