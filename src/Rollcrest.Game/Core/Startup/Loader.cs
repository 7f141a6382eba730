namespace Rollcrest.Game;

/// <summary>Sets the graphic level, then creates the managers that live as long as the app.</summary>
public sealed class Loader : Component
{
    public Template? gameManager, soundManager, levelManager;

    protected override void OnCreate()
    {
        FSystemSetting.Init();
        if (!GameManager.instance.Exists()) gameManager?.Spawn();
        if (!SoundManager.instance.Exists()) soundManager?.Spawn();
        if (!LevelManager.instance.Exists()) levelManager?.Spawn();
    }
}
