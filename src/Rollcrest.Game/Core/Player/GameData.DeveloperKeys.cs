/*
 * Acts on held keys: left shift with D wipes the save and quits, Q abandons a race and O flips
 * isShowKillUI.
 */
namespace Rollcrest.Game;

public sealed partial class GameData
{
    public void OnDeleteAll()
    {
        // The timed save is cancelled before the wipe, so it cannot write the old values back.
        CancelTimer(nameof(SaveData));
        isSaveData = false;
        Prefs.DeleteAll();
        FileUtil.DeleteFile(LoadingManager.CachePath);
        App.Quit();
    }

    void AnswerDeveloperKeys()
    {
        var input = Input.Current;
        // A capital D in the player's name must not cost them their save.
        if (IsOpenGM && !TextField.AnyFocused && input.IsHeld(Key.LeftShift) && input.IsHeld(Key.D)) OnDeleteAll();
        if (input.IsHeld(Key.Q) && IsRacing) UIManager.Instance.AbandonRace();
        if (input.IsHeld(Key.O) && IsRacing) isShowKillUI = !isShowKillUI;
    }

    static bool IsRacing => GameManager.instance.gameState == GameState.playing;
}
