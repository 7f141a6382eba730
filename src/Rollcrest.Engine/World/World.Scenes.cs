namespace Rollcrest.Engine;

public sealed partial class World
{
    SceneLoad? load;

    public string SceneName { get; private set; } = "";

    /// <summary>Opens the first scene at once.</summary>
    public void Start(string scene) => ReplaceScene(scene, [.. Library.Scene(scene)()]);

    internal SceneLoad BeginLoad(string scene) => load = new(scene, Library.Scene(scene));

    /// <summary>Nodes come to life in the order given, and their first frames follow in the same order.</summary>
    internal void ReplaceScene(string name, Node[] nodes)
    {
        foreach (var old in Root.Children.Where(node => !node.SurvivesSceneLoads).ToArray()) old.DestroyNow();
        SceneName = name;

        // Attached hidden and then shown one by one, so that creation steps run in the order of the list.
        var active = nodes.Where(node => node.Active).ToArray();
        foreach (var node in nodes) node.Hidden().SetParent(Root);
        foreach (var node in active) node.Active = true;
    }

    void AdvanceSceneLoad()
    {
        if (load is not { } current) return;
        try
        {
            current.Advance(this);
            if (!current.IsDone) return;
        }
        catch (Exception error) { EngineLog.Exception(error); }
        if (load == current) load = null;
    }
}
