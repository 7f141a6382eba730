namespace Rollcrest.Content;

/// <summary>Sends the streaks on its node past the camera while the player is faster than the bike alone can go.</summary>
sealed class SpeedStreaks : Component
{
    const float BoostedSpeed = 1.2f;

    protected override void OnFrame() => Node.Get<ParticleEffect>()
        .Flow(GameManager.instance.gameState == GameState.playing && PlayerController.instance.SpeedFactor() > BoostedSpeed);
}
