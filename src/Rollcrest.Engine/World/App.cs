namespace Rollcrest.Engine;

public static class App
{
    /// <summary>The absolute folder that holds everything the game writes.</summary>
    public static string DataFolder => World.Current.DataFolder;

    /// <summary>A setting of this installation; a switch reads "true" or "false".</summary>
    public static string Setting(string name) => Platform.Current.Settings[name];

    /// <summary>Anything but an absolute http or https address is ignored.</summary>
    public static void OpenInBrowser(string address)
    {
        if (Uri.TryCreate(address.Trim(), UriKind.Absolute, out var page) && page.Scheme is "http" or "https") Platform.Current.Browser?.Invoke(page);
    }

    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Quits in good order and asks the program to start again, on what the game has saved.</summary>
    public static void Restart() => World.Current.RestartRequested = World.Current.QuitRequested = true;
}
