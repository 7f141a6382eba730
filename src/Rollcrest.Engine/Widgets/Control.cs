namespace Rollcrest.Engine;

/// <summary>A widget that answers a tap on any graphic on or beneath its node. While disabled it leaves the tap to a control above it.</summary>
public abstract class Control : Component
{
    /// <summary>When false the control swallows the tap and is drawn faded.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is drawn sunken under the finger and faded while not interactable. False for a whole-screen catcher.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>
    /// Starts a race, pays or plays a video. A tap meant for something that has just gone, or that follows a tap lost so, never
    /// reaches it; see <see cref="PointerRouter.Guard"/>.
    /// </summary>
    public bool Costly { get; set; }

    public bool IsPressed { get; internal set; }
    public bool TakesInput => IsRunning && Interactable && Group.AllowsInput(Node);

    /// <param name="point">On the canvas.</param>
    protected internal abstract void OnTap(Vector2 point);
}
