/*
 * Offers the bike a configured number of levels ahead, or nitro when no such bike is found, and
 * lends it after a video. Placement and reward names follow Item, which Offer settles first.
 */
namespace Rollcrest.Game;

/// <summary>Lends a faster bike to a player who keeps losing.</summary>
public sealed class TryBikeUI : TrialPage
{
    const string Placement = "zezuTry";

    public Label value = null!;

    AdOffer TrialVideo => Item is null ? Video(Placement, "道具", "氮气") : Video(Placement, "摩托", "摩托车");

    protected override void OnFirstFrame()
    {
        // Capped at the last level: from level 9 with a gap of 3 and 10 levels, it offers level
        // 10.
        var level = Data.GetbikeLevelById(Math.Min(Data.CurrentBikeLevel + Config.StuckBikeTrialLevelGap, Data.getBikeLevelCount()));
        // A missing level passes 0, which Present turns into nitro.
        Offer(level?.bikeID ?? 0);
        value.Text = level?.speedPercentage + "%";
        TrialVideo.Expose();
        FEventSDK.LogEvent("freeTraialPage");
    }

    public void OnTryWatchVideoBtn()
    {
        FEventSDK.LogADEvent(Item is null ? "tryN2O" : Placement);
        Watch(TrialVideo, () =>
        {
            Grant();
            FEventSDK.LogADCompletedEvent(Placement);
            OnNOTHANKSBtn();
        });
    }
}
