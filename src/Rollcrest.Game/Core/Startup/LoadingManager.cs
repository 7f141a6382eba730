namespace Rollcrest.Game;

public sealed partial class LoadingManager : Component
{
    public static string userId = "";
    public static int CurrentStageLevel = 1;

    public static string CachePath => Path.Join(App.DataFolder, "ABData", "tablebundle");
}
