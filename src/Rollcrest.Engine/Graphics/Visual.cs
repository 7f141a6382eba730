/*
 * Adds itself to the stage's Visuals while enabled and remembers its index there, so that leaving
 * needs no search.
 */
namespace Rollcrest.Engine;

/// <summary>Something that cameras draw in the world.</summary>
public abstract class Visual : Component
{
    int slot;

    protected internal override void OnEnable()
    {
        slot = Stage.Current.Visuals.Count;
        Stage.Current.Visuals.Add(this);
    }

    protected internal override void OnDisable()
    {
        var visuals = Stage.Current.Visuals;
        var last = visuals[^1];
        // The last visual fills the gap and takes over this slot, so the list's order is not kept.
        visuals[last.slot = slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
