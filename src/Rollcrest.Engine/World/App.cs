namespace Rollcrest.Engine;

public static class App
{
    /// <summary>The absolute folder that holds everything the game writes.</summary>
    public static string DataFolder => World.Current.DataFolder;

    /// <summary>A setting of this installation; a switch reads "true" or "false".</summary>
    public static string Setting(string name) => Platform.Current.Settings[name];

    public static void Quit() => World.Current.QuitRequested = true;
}
