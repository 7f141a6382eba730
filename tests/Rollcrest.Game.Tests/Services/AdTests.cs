/*
 * Checks rewarded videos and interstitials from the request to the answer, on two channels that
 * take different ways through the ad code. Launch starts a game with a channel and an ad
 * behaviour; a test then asks for an ad through Offer or SDKTool, plays the phone's video, and
 * reads the answers, the saved counters and the phone's journal. The rules under test are that a
 * request gets one answer, that only a video that ran out pays, and that the screen is free
 * afterwards. Interstitials report through isInterstitialComplete, which a test sets to false
 * before it asks.
 */
using Rollcrest.Device;

namespace Rollcrest.Game.Tests;

public class AdTests
{
    /// <summary>
    /// The first channel writes the detailed journal and shows a message when no ad can be had; the
    /// second does neither in these tests.
    /// </summary>
    const string Publisher = "qorvantis", Other = "some-store";

    static readonly AdOffer Offer = new("revive", "复活弹窗", "复活按钮", "功能", "复活");

    /// <summary>
    /// Collects the answers in order. The test class is created anew for each case, so it starts
    /// empty.
    /// </summary>
    readonly List<bool> answers = [];

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the single ones stay as JSON.
    /// </summary>
    static TestGame Launch(string channel, string ads = "normal") =>
        TestGame.Launch(Profile.PastTutorial with { Settings = $$"""{ "channel": "{{channel}}", "ads": "{{ads}}" }""" });

    /// <summary>
    /// After an ad nothing may stay behind: no loading card, no video, no paused world.
    /// </summary>
    static void AssertNothingCovers(TestGame game)
    {
        Assert.False(game.IsShowing("LoadingAdMessageManage(Clone)") || game.Phone.Video.IsBusy);
        Assert.False(game.World.IsPaused || game.Phone.IsAdPlaying);
    }

    [Theory]
    [InlineData(Publisher)]
    [InlineData(Other)]
    public void OnlyAVideoWatchedToItsEndRewardsHoweverLongItStaysOpen(string channel)
    {
        using var game = Launch(channel);
        // The first video is closed early and must answer false, which gives the first entry of
        // the pair checked below.
        Offer.Play(answers.Add);
        game.CloseVideo();
        game.Wait(2);

        var suitEnd = GameData.Instance.SuiActivityEDate;
        GameData.Instance.isSAEDCountdown = true;
        Offer.Play(answers.Add);
        game.Step(3);
        var frame = Time.Frame;
        // Unpausing and focusing is what a window does when it comes back to the front. While the
        // video is up neither may take effect, and the frame number must not move in 15 seconds.
        game.World.SetPaused(false);
        game.World.SetFocused(true);
        Assert.True(game.World.IsPaused && !game.World.IsFocused, "The window must not wake the game behind the card.");
        game.Wait(15);
        Assert.Equal(frame, Time.Frame);
        game.Tap("VideoContinue");
        // Right after the video closes there is nothing to tap, so a quick second tap cannot hit
        // what lies behind it.
        Assert.Empty(game.Tappable());
        game.Wait(12);

        Assert.Equal([false, true], answers);
        Assert.Equal((2, 1), (GameData.Instance.AccuLookADTimes, GameData.Instance.AccuLookADCompletedTimes));
        // The end of the suit offer moves 15 to 17 seconds later, about as long as the video stood
        // open, so watching costs none of the offer's time.
        Assert.InRange(GameData.Instance.SuiActivityEDate - suitEnd, 15, 17);
        Assert.Equal(channel == Publisher, game.Phone.Journal.Of("dc").Any());
        AssertNothingCovers(game);
    }

    /// <summary>A game closed or killed on a video's last page, before its "Continue", has had the reward already.</summary>
    [Theory]
    [InlineData(Publisher, false)]
    [InlineData(Publisher, true)]
    [InlineData(Other, false)]
    [InlineData(Other, true)]
    public void AVideoPaysAndSavesAsSoonAsItHasRunOut(string channel, bool killed)
    {
        using var game = Launch(channel);
        var coins = GameData.Instance.coins;
        Offer.Play(earned =>
        {
            answers.Add(earned);
            UIManager.Instance.UpdateCoinsUI(68, false);
        });
        // The video has run out but its last page is still open. The answer must already be there,
        // because the app may be ended before the page is closed.
        game.WatchVideoToItsLastPage();
        Assert.True(game.Phone.Video.IsShowing && game.World.IsPaused);
        Assert.Equal([true], answers);

        // Both ways of ending the app must find the 68 coins and the completed view in the save
        // when it starts again.
        if (killed) game.KillAndRelaunch();
        else game.Relaunch();
        Assert.Equal((coins + 68, 1), (GameData.Instance.coins, GameData.Instance.AccuLookADCompletedTimes));
    }

    [Fact]
    public void AViewIsReportedStepByStep()
    {
        using var game = Launch(Publisher);
        // Entries written during launch are skipped by count, so the order below covers this view
        // alone.
        var before = game.Phone.Journal.Entries.Count;
        (Offer with { MainScene = "套装试用弹窗" }).Play(answers.Add);
        game.WatchVideo();

        // A step takes its name from sub_category or, failing that, from status, because the two
        // kinds of record use different fields. Requests and loads are left out, as they are not
        // part of the view's own order.
        var steps = game.Phone.Journal.Entries.Skip(before).Where(entry => entry.Kind == "setAdForKQ" || entry["_ac_type"] == "ad_monetization_show")
            .Select(entry => (Name: entry["sub_category"] ?? entry["status"], Entry: entry))
            .Where(step => step.Name is not ("ad_request" or "ad_load_end")).ToList();
        // The reward is given as soon as the video has run out, before the player closes its last page.
        Assert.Equal(["ad_button_click", "play", "sdk_play_start", "ad_start", "sdk_play_end", "play_finish", "callback", "get_reward", "ad_close"],
            steps.Select(step => step.Name));
        // Only the click and the close carry the suit mark that comes from the changed MainScene.
        Assert.Equal(["ad_button_click", "ad_close"], steps.Where(step => step.Entry["recommend_type"] == "套装").Select(step => step.Name));
        Assert.Equal(("1", "1", "0"), (steps[^1].Entry["get_reward"], steps[^1].Entry["ad_result"], steps[^1].Entry["error_code"]));
    }

    [Theory]
    [InlineData(Publisher, "noFill")]
    [InlineData(Publisher, "playError")]
    [InlineData(Other, "noFill")]
    [InlineData(Other, "playError")]
    [InlineData(Other, "silent")]
    public void AFailingServiceAnswersAndLeavesTheScreenFree(string channel, string ads)
    {
        using var game = Launch(channel, ads);
        // On the second channel a new request replaces the one still waiting, whose callback must
        // then stay silent.
        if (channel == Other) Offer.Play(_ => Assert.Fail("A request that was replaced gets no answer."));
        Offer.Play(answers.Add);
        // Sixteen seconds also covers the silent service, which never replies, so that the false
        // answer has to come from the game's own time limit.
        game.Wait(16);
        if ((channel, ads) == (Publisher, "noFill")) game.Tap("MessageOkBtn");
        Assert.Equal([false], answers);

        // A failed interstitial must set the flag as well, within 1.2 seconds and without a
        // message, or whoever waits for it would hang.
        UIManager.Instance.isInterstitialComplete = false;
        SDKTool.Instance.showInterstitial();
        game.Wait(1.2f);
        Assert.True(UIManager.Instance.isInterstitialComplete);
        Assert.False(game.IsShowing("MessageOkBtn"));
        AssertNothingCovers(game);
    }

    [Theory]
    [InlineData(Publisher)]
    [InlineData(Other)]
    public void AnInterstitialHoldsTheLobbyUntilItClosesAndTheNextIsLoaded(string channel)
    {
        using var game = Launch(channel);
        // The second round works only if closing the first interstitial led to the loading of
        // another.
        for (var round = 0; round < 2; round++)
        {
            game.Wait(16);
            UIManager.Instance.isInterstitialComplete = false;
            SDKTool.Instance.showInterstitial();
            game.WaitUntil(() => game.Phone.Video.IsFinished);
            // Having run out is not enough here: unlike a reward, the flag waits until the video
            // is closed.
            Assert.False(UIManager.Instance.isInterstitialComplete);
            game.CloseVideo();
            Assert.True(UIManager.Instance.isInterstitialComplete);
            game.Wait(3);
            Assert.Equal(3, GameData.Instance.interstitalPlayInterval);
            AssertNothingCovers(game);
        }
    }

    [Fact]
    public void AnAdThatGoesStaleDuringTheLeadInEndsTheWait()
    {
        using var game = Launch(Other);
        game.Wait(298.5f);
        // The jump of an hour makes the loaded ad too old, and NoFill keeps a new one from taking
        // its place. The request then finds nothing to show and must still set the flag.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Phone.Ads = AdBehaviour.NoFill;
        UIManager.Instance.isInterstitialComplete = false;
        SDKTool.Instance.showInterstitial();
        game.Wait(1.1f);
        Assert.Contains(game.Log, entry => entry.Message == "请先加载广告");
        Assert.True(UIManager.Instance.isInterstitialComplete);
    }

    [Fact]
    public void ARequestIsAnsweredOnceAndItsCallbackMayAskAgain()
    {
        using var game = Launch(Other, "silent");
        Offer.Play(_ => Offer.Play(answers.Add));
        // The first "true" answers the outer request, whose callback asks again at once. The other
        // two messages belong to no new view and must not answer that inner request, so answers
        // stays empty and one view is counted.
        foreach (var text in new[] { "true", "true", "false" }) game.World.Platform.SendMessage("SDKTool", "CallbackAd", text);
        game.Wait(1);
        Assert.Empty(answers);
        Assert.Equal(1, GameData.Instance.AccuLookADCompletedTimes);

        // Sent after a wait, this reply does count for the inner request.
        SDKTool.Instance.CallbackAd("true");
        game.Wait(1);
        GameData.Instance.ADSwitch = true;
        Offer.Play(answers.Add);
        SDKTool.Instance.CallbackAd("true");
        game.Wait(1);
        Assert.Equal([true, true], answers);
    }

    [Fact]
    public void AViewWithoutAClickSendsNoViewRecordButStillRewards()
    {
        using var game = Launch(Publisher);
        // Asking SDKTool directly skips the click that Offer.Play reports, so there is no view to
        // write records about, yet the reward is still paid.
        SDKTool.Instance.rewardVideo("key", answers.Add);
        game.WatchVideo();
        Assert.Equal([true], answers);
        Assert.DoesNotContain(game.Phone.Journal.Entries, entry => entry["sub_category"] is "ad_start" or "ad_close" or "get_reward");
    }
}
