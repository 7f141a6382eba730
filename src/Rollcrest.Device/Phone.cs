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
        Ads = Enum.Parse<AdBehaviour>(Setting("ads"), ignoreCase: true);
        Journal = new(world);
        InstallVibrator(world.Vibrator);
        Video = new(this);
        world.Platform.PublisherAds = new PublisherAdNetwork(this);
        world.Platform.NewFullScreenAdClient = () => new FullScreenAdClient(this);
        ConfigurationClasses.Install(this);
        SystemClasses.Install(this);
        PublisherSdk.Install(this);
        new GamePlugin(this).Install();
    }

    public World World { get; }
    public Journal Journal { get; }
    public VideoPlayer Video { get; }

    /// <summary>How every ad service answers from now on; the setting "ads" at the start.</summary>
    public AdBehaviour Ads { get; set; }

    /// <summary>The one local push that is due, with its "seconds", "title" and "content".</summary>
    public JournalEntry? ScheduledPush { get; internal set; }

    /// <summary>Where the publisher's SDK calls the game, once the game has connected to it.</summary>
    public JavaProxy? PublisherCallback { get; internal set; }

    internal bool HasFill => Ads is AdBehaviour.Normal or AdBehaviour.PlayError;

    /// <summary>What the game last said about an ad being on screen.</summary>
    public bool IsAdPlaying { get; internal set; }

    /// <summary>Connects the stand-ins to a world whose first scene has not started yet.</summary>
    /// <exception cref="SettingsException">The settings file is malformed.</exception>
    public static Phone Install(World world) => new(world);

    internal string Setting(string name) => World.Platform.Settings[name];

    /// <summary>A phone has a motor; this one only notes what it was asked to do.</summary>
    void InstallVibrator(Vibrator vibrator)
    {
        vibrator.IsPresent = true;
        vibrator.Pulsed.Add(milliseconds => Journal.Write("vibrate", ("milliseconds", milliseconds)));
        vibrator.Cancelled.Add(() => Journal.Write("vibrateCancel"));
    }
}
