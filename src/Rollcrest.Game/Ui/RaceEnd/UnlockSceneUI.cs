/*
 * Fills the page once, on its first frame, from the record of the current stage, then scales its
 * parts in one after another. OnClickContiune raises a flag on UIManager and closes the page.
 */
namespace Rollcrest.Game;

/// <summary>Announces the next map with its trap, or on stage 2 with the rainbow ramp.</summary>
public sealed class UnlockSceneUI : Component
{
    const int RainbowStage = 2;

    protected override void OnFirstFrame()
    {
        var stage = GameData.Instance.GetStageById(GameData.Instance.CurrentStageLevel)!;
        // The choice rests on the record's mapId, not on CurrentStageLevel itself.
        var showsRainbow = stage.mapId == RainbowStage;
        FEventSDK.LogADViewEvent("coin_Next2Page");
        Node.Get<Label>("MiddlePanel/NewSceneNameText").Term = stage.mapName;
        Node.Get<Image>("MiddlePanel/MapIcon").Sprite = GameData.Instance.GetStageIconById(stage.mapId, true);
        Node["MiddlePanel"].LocalPosition = new(0, showsRainbow ? 100 : 315, 0);
        Node["RainbowPanel"].Active = showsRainbow;
        Node["TrapPanel"].Active = !showsRainbow;
        if (!showsRainbow)
        {
            // One mapIcon value serves twice: "x" loads the sprite MapTrapIcon/x_trap and is also
            // the term of the trap's text.
            Node.Get<Image>("TrapPanel/TrapIcon").Sprite = Assets.Sprite($"MapTrapIcon/{stage.mapIcon}_trap");
            Node.Get<Label>("TrapPanel/TrapInfoText").Term = stage.mapIcon;
        }

        // Both lower panels are listed, though only one of them is active; the button comes last,
        // at 1.2.
        foreach (var (part, delay) in new[] { ("TopPanel", 0), ("MiddlePanel", 0.7f), ("RainbowPanel", 0.7f), ("TrapPanel", 1), ("ReviveBtn", 1.2f) })
            UIManager.Instance.UIScalingEffect(Node[part], delay, true);
    }

    public void OnClickContiune()
    {
        UIManager.Instance.isClickContiune = true;
        Node.CloseAtOnce();
    }
}
