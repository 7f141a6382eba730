namespace Rollcrest.Engine;

/// <summary>A multicast event without an argument. See <see cref="Signal{T}"/>.</summary>
public class Signal
{
    readonly Listeners<Action> listeners = new();

    public int Count => listeners.Count;

    public void Add(Action listener, SceneObject? owner = null) => listeners.Add(listener, owner);

    public void Remove(Action listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    public void Raise() => listeners.Raise(0, static (listener, _) => listener());
}

/// <summary>
/// A multicast event, raised in the order of adding over a snapshot of its listeners. A listener belongs to the component
/// whose method it is, or to the owner given, and is skipped once that is destroyed.
/// </summary>
public class Signal<T>
{
    readonly Listeners<Action<T>> listeners = new();

    public int Count => listeners.Count;

    public void Add(Action<T> listener, SceneObject? owner = null) => listeners.Add(listener, owner);

    public void Remove(Action<T> listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    public void Raise(T argument) => listeners.Raise(argument, static (listener, value) => listener(value));
}
