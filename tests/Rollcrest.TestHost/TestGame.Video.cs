namespace Rollcrest.TestHost;

public sealed partial class TestGame
{
    /// <summary>Watches the video that was asked for to its end, closes it, and plays on until its result has arrived.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Phone.Video.IsFinished, 6);
        CloseVideo();
    }

    /// <summary>Watches the video that was asked for to its end and stays on its last page, which holds the game paused.</summary>
    public void WatchVideoToItsLastPage()
    {
        WaitUntil(() => Phone.Video.IsFinished, 6);
        Step(3);
    }

    /// <summary>Closes the video as soon as it shows, which earns nothing unless it has already run out.</summary>
    public void CloseVideo()
    {
        Tap("VideoClose");
        WaitUntil(() => !Phone.Video.IsBusy || Phone.Video.IsShowing, 3);
    }
}
