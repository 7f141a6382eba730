namespace Rollcrest.Engine;

public static class Scenes
{
    public static string ActiveName => World.Current.SceneName;

    /// <summary>Begins a load. Once it is activated, all that does not survive scene loads is destroyed.</summary>
    public static SceneLoad Load(string name) => World.Current.BeginLoad(name);

    /// <summary>The first active node of that name anywhere in the scene; the name may go on as a path.</summary>
    public static Node? Find(string path)
    {
        var steps = path.Split('/', 2);
        return World.Current.Root.Tree()
            .Where(node => node.ActiveInScene && node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is not null);
    }
}
