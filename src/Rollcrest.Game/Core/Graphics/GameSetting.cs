namespace Rollcrest.Game;

/// <summary>Vibration starts switched on only on a strong device.</summary>
public sealed class GameSetting : Component
{
    protected override void OnFirstFrame()
    {
        var data = GameData.Instance;
        data.VibrateSwitch = Prefs.GetInt(nameof(data.VibrateSwitch), FSystemSetting.GetGraphicLevel() == EGraphicLevel.HIGH ? 1 : 0);
        data.setVibrateSwitch();
    }
}
