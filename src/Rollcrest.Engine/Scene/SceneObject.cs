namespace Rollcrest.Engine;

/// <summary>A node or a component: something that can be destroyed while others still hold it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }
}
