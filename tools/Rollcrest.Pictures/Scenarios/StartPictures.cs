/*
 * Photographs the game's start: the title as its bar first moves, the table download from a local
 * server, and the first launch.
 */
namespace Rollcrest.Pictures;

sealed class StartPictures : Scenario
{
    public void Title()
    {
        var game = Start(Profile.NewPlayer);
        game.WaitUntil(() => game.TextOf("Percent") != "0%");
        Shot("title");
    }

    /// <summary>A released build fetching its tables over a slow line: the bar's first half moves with the download.</summary>
    public void TableDownload()
    {
        using var server = new LoopbackServer();
        server.Answers["getconfig"] = """{ "arraignedVersion": 8 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "en-b"u8.ToArray();
        // Sixteen pieces of 4 KB, 100 ms apart, make the download last about 1.6 seconds.
        server.Streams["gettablebundle"] = LoopbackServer.Trickle(new byte[64 << 10], 4 << 10, TimeSpan.FromMilliseconds(100));
        var game = Start(Profile.PastTutorial with
        {
            Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.2.7" }""",
        });
        // One piece moves the bar about 3 points (50 / 16), so a range of six values catches a
        // step that a single value could miss. The server trickles by the wall clock, hence real
        // time.
        game.WaitUntil(() => game.TextOf("Percent") is "20 %" or "21 %" or "22 %" or "23 %" or "24 %" or "25 %", realTime: true);
        Shot("title-downloading");
    }

    public void FirstLaunch()
    {
        Launch(Profile.NewPlayer);
        Shot("first-launch");
    }
}
