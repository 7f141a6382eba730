/*
 * Makes saving fail for real, by putting a folder where a save file belongs, and watches what the
 * player is told. Each test launches a game past the tutorial, blocks a file through Block and
 * later deletes the folder, so that writing can succeed again. Notices are gathered by sampling
 * the screen while the game runs on.
 */
namespace Rollcrest.Game.Tests;

public class UnwritableSaveTests
{
    const string CannotSave = "Your progress can't be saved right now. Play on, and we'll keep trying.";
    const string SavedAgain = "Your progress is being saved again.";

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json" + OwnFile.SideEnding)]
    public void The_player_is_told_once_and_the_progress_is_saved_as_soon_as_it_can_be(string blocked)
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var path = Block(game, blocked);

        GameData.Instance.coins = 4321;
        // Thirty seconds leave room for repeated attempts, yet one notice and one logged error are
        // expected.
        var told = NoticesOver(game, seconds: 30);
        Assert.Equal([CannotSave], told);
        Assert.Equal(1, game.Log.Count(entry => entry.Kind == LogKind.Error && entry.Message.Contains("could not be saved")));

        Directory.Delete(path);
        Assert.Equal([SavedAgain], NoticesOver(game, seconds: 12));
        // Reading the coins after a kill shows that they reached the disk, not just memory.
        game.KillAndRelaunch();
        Assert.Equal(4321, GameData.Instance.coins);
        Assert.Empty(NoticesOver(game, seconds: 3));
    }

    [Fact]
    public void The_notice_lets_a_tap_through_to_what_lies_beneath()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var path = Block(game, "preferences.json");
        game.WaitUntil(() => game.IsShowing("SaveNotice"));

        // The lobby starts a race at a tap anywhere in its middle, under the banner too.
        var under = game.Widget("SaveNotice").CanvasRect.Centre;
        Assert.Equal("StartBtn", PointerRouter.ControlAt(under)?.Node.Name);
        UIManager.Instance.isShowStartTryItem = false;
        game.Tap(under);
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing);
        Directory.Delete(path);
    }

    /// <summary>Puts a folder where the save writes a file, which no write gets past.</summary>
    static string Block(TestGame game, string file)
    {
        var path = Path.Combine(game.DataFolder, file);
        // A write still under way could put the file back between the delete and the new folder.
        game.Saved.WaitUntilWritten();
        // Deleting a file that does not exist does nothing, so a side file that was never written
        // can be blocked too.
        File.Delete(path);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Each notice that came up while the game played on, in order.</summary>
    static List<string> NoticesOver(TestGame game, int seconds)
    {
        List<string> told = [];
        Node? last = null;
        for (var quarter = 0; quarter < seconds * 4; quarter++)
        {
            game.Wait(0.25f);
            var shown = game.Showing("NoticeText");
            // Nodes are compared, not texts: a notice that stays up counts once, and one that goes
            // and returns counts again.
            if (shown is not null && shown != last) told.Add(shown.Label().Text);
            last = shown;
        }
        return told;
    }
}
