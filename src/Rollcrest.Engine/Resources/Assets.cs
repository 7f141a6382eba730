/*
 * Forwards lookups to the current world's library, so what a name finds depends on World.Current.
 */
namespace Rollcrest.Engine;

/// <summary>Resources by name; null when there is no such name.</summary>
public static class Assets
{
    public static T? Find<T>(string? name) where T : class => World.Current.Library.Find<T>(name);

    /// <summary>
    /// The added slash keeps folder "a/b" from counting "a/bc/x"; names in deeper folders count
    /// too.
    /// </summary>
    public static int Count<T>(string folder) => World.Current.Library.Names<T>().Count(name => name.StartsWith(folder + "/", StringComparison.Ordinal));

    public static Template? Template(string? name) => Find<Template>(name);

    public static Sprite? Sprite(string? name) => Find<Sprite>(name);

    public static Sound? Sound(string? name) => Find<Sound>(name);

    public static void UnloadUnused() => Display.Current.ReleaseUnused();
}
