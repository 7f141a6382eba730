/*
 * Runs the publisher SDK through its demo screen, then checks error uploads in a running game.
 * Both tests act through the game and read the results from its log or from the Phone's journal.
 * The demo runs once with the client overridden by a DummyClient and once without.
 */
using ZoSdk.Api;
using ZoSdk.Common;

namespace Rollcrest.Game.Tests;

public class PublisherSdkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDemoScreenRunsEveryOperationAndMasksTokens(bool overStub)
    {
        // Prepare is static, so it is set before Start and cleared afterwards to keep the stub out
        // of later launches.
        TestGame.Prepare = overStub ? _ => SdkClientFactory.Override = new DummyClient() : null;
        using var game = TestGame.Start(Profile.NewPlayer, "SdkDemo");
        TestGame.Prepare = null;
        game.Step(5);
        foreach (var input in new[] { "channel", "shareType" })
        {
            game.Tap(input);
            game.Type("guest");
        }
        // The array is a snapshot, so a tap that changes the children can't upset the loop.
        foreach (var key in game.Widget("Operations").Children.ToArray()) game.Tap(key);
        game.Step(2);

        var log = string.Join('\n', game.Log.Select(entry => entry.Message));
        string[] lines =
        [
            "OnLogin States: 1", "\"channelToken\":\"***\"", "\"zoiToken\":\"***\"", "OnLogout 1", "isVarified:True Adult:1  Age:20",
            "onRequestPermissionResult  1", "OnShareResult  1", "OnUpdateResult  1", "OnExitGame  1",
        ];
        Assert.All(lines, line => Assert.Contains(line, log));
        Assert.Equal(overStub, log.Contains("Demmy type"));
        if (overStub) return;

        // Even a single permission is followed by a comma.
        Assert.Equal(Zopermissions.READ_EXTERNAL_STORAGE + ",", Assert.Single(game.Phone.Journal.Of("requestPermissions"))["permissions"]);
        Assert.Equal("""{"userID":"111","userName":"","level":"","gameZoneId":"","gameZoneName":"","type":"createRole","roleCTime":"","openLimit":false}""",
            Assert.Single(game.Phone.Journal.Of("submitRoleData"))["role"]);
        Assert.Equal("20", game.Phone.PublisherCallback!.Invoke("onGetLevel", []));
    }

    [Fact]
    public void AnUploadedErrorOrExceptionSaysWhereItCameFrom()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        ReportTrouble();
        // Guard has to catch this exception, or the test would end here.
        EngineLog.Guard(() => throw new InvalidOperationException("broken"));

        var error = Assert.Single(game.Phone.Journal.Of("saveLogInfo"), entry => entry["message"] == "lost");
        Assert.Equal("LUA", error["type"]);
        Assert.Contains(nameof(ReportTrouble), error["stack"]);
        var crash = Assert.Single(game.Phone.Journal.Of("saveCrashInfo"), entry => entry["message"]?.Contains("broken") == true);
        Assert.Contains(nameof(AnUploadedErrorOrExceptionSaysWhereItCameFrom), crash["stack"]);
        Assert.DoesNotContain(game.Phone.Journal.Of("saveLogInfo").Concat(game.Phone.Journal.Of("saveCrashInfo")), entry => entry["stack"] == "");
    }

    /// <summary>
    /// A method of its own, because the test looks for its name in the uploaded stack.
    /// </summary>
    static void ReportTrouble() => EngineLog.Error("lost");
}
