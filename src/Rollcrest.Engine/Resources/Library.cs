namespace Rollcrest.Engine;

/// <summary>Everything that the game can ask for by name. A name is only ever a key here, never a path on disk.</summary>
public sealed class Library
{
    readonly Dictionary<(Type, string), Lazy<object>> assets = [];
    readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];

    public TextTable Texts { get; } = new();

    /// <summary>Font files in order of preference: a character is drawn with the first that has it.</summary>
    public List<Func<Stream>> Fonts { get; } = [];

    /// <summary>The asset is made when it is first asked for, and then kept.</summary>
    public void Add<T>(string name, Func<T> make) where T : class => assets.Add((typeof(T), name), new(make));

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The scene's top nodes, in the order in which they come to life.</summary>
    public void AddScene(string name, Func<IEnumerable<Node>> build) => scenes.Add(name, build);

    public T? Find<T>(string? name) where T : class => name is not null && assets.TryGetValue((typeof(T), name), out var asset) ? (T)asset.Value : null;

    public IEnumerable<string> Names<T>() => assets.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal Func<IEnumerable<Node>> Scene(string name) => scenes[name];
}
