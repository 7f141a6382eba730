namespace Rollcrest.Device;

/// <summary>The phone's side of the game, played by stand-ins.</summary>
public sealed class Phone
{
    Phone(World world)
    {
        World = world;
        world.Platform.Settings = Settings.Read(world.DataFolder);
        Hardware.Install(world);
        CrashService.Install(world);
        BuiltInWeb.Install(world);
        ConfigurationClasses.Install(this);
    }

    public World World { get; }

    /// <summary>What the game last said about an ad being on screen.</summary>
    public bool IsAdPlaying { get; internal set; }

    /// <summary>Connects the stand-ins to a world whose first scene has not started yet.</summary>
    /// <exception cref="SettingsException">The settings file is malformed.</exception>
    public static Phone Install(World world) => new(world);

    internal string Setting(string name) => World.Platform.Settings[name];
}
