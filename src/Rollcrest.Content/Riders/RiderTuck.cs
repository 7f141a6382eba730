namespace Rollcrest.Content;

/// <summary>Has the player's rider duck behind the bars in a boost.</summary>
sealed class RiderTuck(PlayerController bike) : Component
{
    protected override void OnFrame() => bike.playerAttackAnimator?.SetFlag("is_tuck",
        GameManager.instance.gameState == GameState.playing && bike.SpeedFactor() > 1.2f);
}
