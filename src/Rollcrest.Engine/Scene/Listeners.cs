/*
 * Calls delegates in the order they were added, each tied to an optional owner whose destruction
 * silences it. Add and Remove build a new array without the dead entries, while Raise walks the
 * array it began with.
 */
namespace Rollcrest.Engine;

sealed class Listeners<TListener> where TListener : Delegate
{
    // Replaced on every change and never altered, which is what makes raising re-entrant.
    Entry[] entries = [];

    public int Count => entries.Length;

    /// <summary>
    /// Without a given owner, a method of a SceneObject belongs to that object; a lambda that
    /// captures locals has none and stays until removed.
    /// </summary>
    public void Add(TListener listener, SceneObject? owner) =>
        entries = [.. entries.Where(entry => entry.IsAlive), new(listener, owner ?? listener.Target as SceneObject)];

    public void Remove(TListener listener) => entries = [.. entries.Where(entry => entry.IsAlive && !entry.Listener.Equals(listener))];

    public void Clear() => entries = [];

    public void Raise<T>(T argument, Action<TListener, T> call)
    {
        foreach (var entry in entries)
        {
            // Asked just before each call, since an earlier listener may have destroyed this
            // owner.
            if (!entry.IsAlive) continue;
            try { call(entry.Listener, argument); }
            catch (Exception error) { EngineLog.Exception(error); }
        }
    }

    readonly record struct Entry(TListener Listener, SceneObject? Owner)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}
