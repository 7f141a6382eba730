namespace Rollcrest.Game;

/// <summary>Shows the flip ring while the bike is in the air.</summary>
public sealed class UIGameController : Component
{
    public UIFlipRingController flipRingController = null!;

    protected override void OnFrame()
    {
        if (!GameData.Instance.isShowGameUI) return;
        var airborne = !PlayerController.instance.is_onground;
        flipRingController.Node.Active = airborne;
        if (airborne) flipRingController.Refresh();
    }
}
