namespace Rollcrest.Game;

/// <summary>The gift at the end of the tutorial, which leads on to the garage guide.</summary>
public sealed class TrySkinUI : TrialPage
{
    protected override void OnFirstFrame()
    {
        Present(Config.TutorialTrialSkinId);
        if (Item is { } gift) Data.Lend(gift);
    }

    public void TryReward()
    {
        KeepForNextRace();
        VendrelSDK.Instance.initDcData("user_guid", "03_试用皮肤", "", null);
        Hub.ShowSkinTest();
        OnNOTHANKSBtn();
    }
}
