namespace Rollcrest.Game;

public partial class UIManager : Component
{
    public static UIManager Instance = null!;
    public FestivaIActivityEntity? GetCurrentFestivaIActivity() => null;
    public void StopStaminaCoroutine() { }
    public void ReturnMainUI() { }
    public int reviveCout;
    public bool isShowSetting;
    public void SetNOSValue(float nostValue) { }
    public void GetCoinUI(int num, bool isKill, int turns) { }
    public void GetDiamondUI(int num) { }
    public void hideJumpGuide() { }
    public void hideUserGuide02() { }
    public void showUserGuide02() { }
    public void HideShit() { }
    public void ShowShit() { }
    public void PalyerLiftoff() { }
    public void SpeedUpRemindUI() { }
    public void SprintSpeedRemindUI() { }
    public void TouchdownHandle() { }
    public void TurnCoinsAddition() { }
    public void PlayerKillOnce() { }
}
