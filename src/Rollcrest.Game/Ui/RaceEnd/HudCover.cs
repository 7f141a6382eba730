namespace Rollcrest.Game;

/// <summary>Keeps the race HUD, which stays switched on, from showing through the dimmer of this page.</summary>
public sealed class HudCover : Component
{
    protected override void OnEnable() => Group.Of(UIManager.Instance.GameUI).Alpha = 0;

    protected override void OnDisable() => UIManager.Instance.GameUI.TryGet<Group>()?.Alpha = 1;
}
