/*
 * Follows podium photos from the finish into the album folder, onto the album page and out to the
 * gallery. A worker writes the files, so tests that finish a race wait in real time for the
 * result, while others fill the folder through AlbumFolder. The folder itself is the shared state,
 * and the tests also put broken content in it to see that the game carries on.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class AlbumTests
{
    static readonly Profile Rider = Profile.PastTutorial with { Stage = 3 };

    static string[] Files => Directory.GetFiles(Utility.GetAlbumDir());

    static void OpenAlbum(TestGame game)
    {
        // The album button may be tucked behind MoreBtn, which is tapped only then, as a second
        // tap might close it again.
        if (!game.CanTap("AlbumBtn")) game.Tap("MoreBtn");
        game.Wait(0.5f);
        game.Tap("AlbumBtn");
    }

    [Fact]
    public void OnlyAPodiumIsPhotographedAndEveryOpeningShowsAndExportsIt()
    {
        using var game = TestGame.Launch(Rider);
        // The same two pixels as in the screen below, without the fourth byte of each, so the
        // saved file can be compared byte for byte.
        var shot = Png.Encode(2, 1, [1, 2, 3, 4, 5, 6]);
        Display.Current.TakeShot = screen => screen.Fill(2, 1, [1, 2, 3, 0, 4, 5, 6, 0]);
        // What a kill during a write leaves: the album shows it nowhere and counts it for nothing.
        Directory.CreateDirectory(Utility.GetAlbumDir());
        File.WriteAllBytes(Path.Combine(Utility.GetAlbumDir(), "2020-01-01-00-00-00.hex" + OwnFile.SideEnding), shot[..20]);
        // Place 3 is photographed and place 4 is not, so one file must come out of two races.
        foreach (var rank in new[] { 3, 4 })
        {
            game.FinishAs(rank);
            game.Tap("ReturnMainBtn");
            game.GoHome();
        }
        // The worker clears the side file before it writes its own: the photo is in once it is the one file there.
        game.WaitUntil(() => Files is [var only] && !only.EndsWith(OwnFile.SideEnding, StringComparison.Ordinal), realTime: true);
        Assert.EndsWith(".hex", Assert.Single(Files));
        Assert.Equal(shot, File.ReadAllBytes(Files[0]));
        // Has the album's ending but no picture in it; the page must open and export the real
        // photo all the same.
        File.WriteAllText(Path.Combine(Utility.GetAlbumDir(), "damaged.hex"), "no picture");

        for (var opening = 0; opening < 2; opening++)
        {
            OpenAlbum(game);
            game.Tap("box (0)");
            game.Tap("savebtn");
            // With a gap between the two close buttons, a tap meant for one cannot land on the
            // other.
            Assert.True(TestGame.Gap(game.Widget("PhotoCloseBtn"), game.Widget("panel/CloseBtn")) > 0);
            game.Tap("PhotoCloseBtn");
            game.Tap("CloseBtn");
            game.Wait(PageMotion.LateTapSeconds);
        }
        // One export for each opening, both equal to the shot, and none for the damaged file.
        Assert.Equal([shot, shot], Directory.GetFiles(Path.Combine(game.DataFolder, "Gallery")).Select(File.ReadAllBytes));
    }

    [Fact]
    public void ThePrintIsLetGoWithItsResultPage()
    {
        using var game = TestGame.Launch(Rider);
        game.FinishAs(2);
        Assert.NotNull(ScreenCapture.Instance.photo.Sprite);

        game.Tap("ReturnMainBtn");
        game.GoHome();
        Assert.Null(ScreenCapture.Instance.photo.Sprite);
    }

    [Fact]
    public void TheAlbumKeepsTheNewestNineAndThreeMoreForEachVideo()
    {
        using var game = TestGame.Launch(Rider);
        Snap(11);
        // Widths run from 1 to 11, so the newest nine are 11 down to 3, which is 10 down to 2
        // after taking off 1. The order shows that the newest comes first.
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2], AlbumFolder.Load().Select(photo => (int)photo.Size.X - 1));

        OpenAlbum(game);
        game.Tap("Tab2");
        game.Tap("adBtn");
        game.WatchVideo();
        Assert.Equal((false, true), (game.IsShowing("mask1"), game.IsShowing("mask2")));
        Snap(5);
        // Nine kept and five new would be 14, but one video raises the limit only to 12.
        Assert.Equal(12, Files.Length);

        void Snap(int photos)
        {
            for (var width = 1; width <= photos; width++)
            {
                AlbumFolder.TryAdd(Png.Encode(width, 1, new byte[width * 3]));
                // File names go down to the second, so photos must lie more than a second apart to
                // get names and an order of their own.
                game.Wait(1.1f);
            }
        }
    }

    [Fact]
    public void APhotoThatCannotBeSavedSaysSoAndTheResultStillComes()
    {
        using var game = TestGame.Launch(Rider);
        // With a file in its place the folder cannot be made, so the worker's save fails.
        File.WriteAllText(Utility.GetAlbumDir(), "a file where the folder should be");
        // The log's listeners touch the game, such as the game master's log page: they hear the worker's failure on its thread.
        List<int> heardOn = [];
        EngineLog.Logged.Add(entry =>
        {
            if (entry.Message.StartsWith("Album:", StringComparison.Ordinal)) heardOn.Add(Environment.CurrentManagedThreadId);
        });
        game.FinishAs(1);
        game.WaitUntil(() => ScreenCapture.Instance.photo.Node["text"].ActiveInScene, realTime: true);
        game.Wait(0.1f);
        // The failure must be logged once, and on the thread that runs this test and the game, not
        // on the worker's.
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(heardOn));
        Assert.True(game.CanTap("ReturnMainBtn"));
    }
}
