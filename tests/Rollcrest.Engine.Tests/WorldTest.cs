namespace Rollcrest.Engine.Tests;

/// <summary>An empty world for each test, in which any exception of a callback fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("rollcrest-engine-").FullName;
    protected readonly Library Library = new();
    protected readonly List<string> Heard = [];
    protected readonly List<Exception> Faults = [];
    protected readonly World World;

    protected WorldTest()
    {
        World = new(new(Folder, Library) { Seed = 1 });
        World.Log.Output = TextWriter.Null;
        World.Log.Logged.Add(entry => Faults.AddRange(entry.Exception is { } error ? [error] : []));
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick();
    }

    protected Node Probed(string name, Action<string>? react = null) => new Node(name).With(new Probe(step =>
    {
        Heard.Add($"{name} {step}");
        react?.Invoke(step);
    }));

    protected static Node Live(Node node) => node.Tweak(n => n.SetParent(null));

    protected sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreate() => report("create");

        protected override void OnEnable() => report("enable");

        protected override void OnFirstFrame() => report("first");

        protected override void OnDisable() => report("disable");

        protected override void OnDestroy() => report("destroy");

        protected override void OnPause(bool paused) => report(paused ? "pause" : "resume");

        protected override void OnContactBegin(Collider other) => report($"begin {other.Node.Name}");

        protected override void OnContactEnd(Collider other) => report($"end {other.Node.Name}");
    }
}
