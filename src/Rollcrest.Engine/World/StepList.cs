/*
 * Calls one per-frame callback on the components whose class overrides it. Enlist only parks a
 * component in a joining list, and Run merges that list into the sorted members before it walks
 * them. A component enlisted during the walk therefore waits for the next Run.
 */
using System.Reflection;

namespace Rollcrest.Engine;

/// <summary>The components that override one per-frame callback, in the order of their creation.</summary>
sealed class StepList(string callback, Action<Component> step)
{
    readonly Dictionary<Type, bool> overridden = [];
    readonly List<Component> members = [];
    readonly List<Component> joining = [];

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!overridden.TryGetValue(type, out var takesPart))
        {
            var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overridden[type] = takesPart = method?.DeclaringType != typeof(Component);
        }
        if (takesPart) joining.Add(component);
    }

    public void Run()
    {
        foreach (var component in joining)
        {
            // A component that stopped and started again may still be a member: it is found and
            // not added twice.
            var place = members.BinarySearch(component, Component.ByCreation);
            if (place < 0) members.Insert(~place, component);
        }
        joining.Clear();

        var anyStopped = false;
        foreach (var component in members)
        {
            if (!component.IsRunning) anyStopped = true;
            else if (component.HadFirstFrame) component.Call(step);
        }
        if (anyStopped) members.RemoveAll(static component => !component.IsRunning);
    }
}
