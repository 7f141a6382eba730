namespace Rollcrest.Game;

public partial class UIManager : Component
{
    public static UIManager Instance = null!;
    public FestivaIActivityEntity? GetCurrentFestivaIActivity() => null;
    public void StopStaminaCoroutine() { }
    public void ReturnMainUI() { }
}
