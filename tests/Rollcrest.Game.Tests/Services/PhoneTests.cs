/*
 * Checks what the game leaves on the phone: journal entries and files, the scheduled push,
 * exported pictures, and the complaints about a bad settings file. All but the settings test
 * launch a game and read the results back through its Phone, its log or its DataFolder. The
 * settings test calls Settings.Read on a temporary folder, with no game running.
 */
using System.Text.Json;
using Rollcrest.Device;

namespace Rollcrest.Game.Tests;

public class PhoneTests
{
    [Fact]
    public void OnlyTheFirstLaunchReportsANewUser()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        Assert.Equal(["1", "200"], game.Phone.Journal.Records("user_load").Select(record => record["step"]));
        Assert.Equal("local", Assert.Single(game.Phone.Journal.Records("user_new"))["configName"]);

        // After a relaunch the Phone's journal holds no user_new, while the file still has the
        // line from the first launch.
        game.Relaunch();
        Assert.Empty(game.Phone.Journal.Records("user_new"));
        Assert.Contains(File.ReadLines(Path.Combine(game.DataFolder, Journal.FileName)), line => line.Contains("user_new"));
    }

    [Fact]
    public void TheJournalStaysSmallAndHoldsNoKey()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Settings = """{ "adAppKey": "hush" }""" });
        Assert.DoesNotContain("hush", JsonSerializer.Serialize(game.Phone.Journal.Entries) + string.Concat(game.Log));

        // Three million characters of errors must still leave two files, neither longer than
        // Journal.MostBytes.
        for (var i = 0; i < 1000; i++) EngineLog.Error(new string('x', 3000));
        game.World.Dispose();
        var files = Directory.GetFiles(game.DataFolder, "journal*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Journal.MostBytes));
        Assert.Contains("saveLogInfo", File.ReadLines(files[0]).Last());
    }

    [Fact]
    public void ThePushIsReplacedAndExportsNeverOverwrite()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        // Two below the maximum schedules 600 seconds; one above it gives 10000, and that push
        // takes the first one's place.
        SDKTool.Instance.saveTime(GameConfig.instance.MaxStamina - 2);
        Assert.Equal("600", game.Phone.ScheduledPush!["seconds"]);
        SDKTool.Instance.saveTime(GameConfig.instance.MaxStamina + 1);
        Assert.Equal("10000", game.Phone.ScheduledPush!["seconds"]);

        // Two saves in a row must get different file names.
        SDKTool.Instance.SaveImage([1]);
        SDKTool.Instance.SaveImage([2]);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(game.DataFolder, "Gallery"), "*.png").Length);
    }

    public static TheoryData<string, string> MalformedSettings => new()
    {
        { """{ "gm": "yes" }""", "\"gm\" must be true or false" },
        { """{ "channel": 7 }""", "\"channel\" must be a text" },
        { """{ "ads": "loud" }""", "\"ads\" must be one of normal" },
        { """{ "chanel": "" }""", "no setting \"chanel\"" },
        { "{\n\"gm\" true }", "line 2" },
        { "[]", "one { } object" },
        // Well formed, and larger than any settings file needs: it is refused before it is read whole.
        { $$"""{ "appName": "{{new string('x', Settings.MostBytes)}}" }""", "settings.json: it is larger than 64 KB" },
    };

    [Theory]
    [MemberData(nameof(MalformedSettings))]
    public void AMalformedSettingIsNamed(string file, string complaint)
    {
        // Record.Exception holds the error back, so the folder is deleted before an assertion can
        // fail.
        var folder = Directory.CreateTempSubdirectory("rollcrest-");
        File.WriteAllText(Path.Combine(folder.FullName, Settings.FileName), file);
        var error = Record.Exception(() => Settings.Read(folder.FullName));
        folder.Delete(recursive: true);
        Assert.Contains(complaint, Assert.IsType<SettingsException>(error).Message);
    }
}
