namespace Rollcrest.Engine;

public static class App
{
    /// <summary>The absolute folder that holds everything the game writes.</summary>
    public static string DataFolder => World.Current.DataFolder;

    public static void Quit() => World.Current.QuitRequested = true;
}
