namespace Rollcrest.Engine;

/// <summary>What the phone offers the game. Whoever hosts the world fills it in before the first scene.</summary>
public sealed class Platform(World world)
{
    public static Platform Current => World.Current.Platform;

    public IReadOnlyDictionary<string, string> Settings { get; set; } = new Dictionary<string, string>();
    public JavaObject Activity { get; } = new("android.app.Activity");
    public Action<Uri>? Browser { get; set; }

    public IPublisherAdNetwork PublisherAds { get; set; } = null!;
    public Func<IFullScreenAdClient> NewFullScreenAdClient { get; set; } = null!;

    internal Dictionary<string, JavaObject> JavaClasses { get; } = [];
    internal Signal<JavaMessage> Messages { get; } = new();

    public JavaObject DefineClass(string name) => JavaClasses[name] = new(name);

    public void SendMessage(string target, string method, string text = "") => world.Post(() => Messages.Raise(new(target, method, text)));

    /// <summary>A message that reaches the game at the next tick even while the phone covers it.</summary>
    public void SendMessageEvenWhilePaused(string target, string method, string text = "") =>
        world.PostEvenWhilePaused(() => Messages.Raise(new(target, method, text)));
}
