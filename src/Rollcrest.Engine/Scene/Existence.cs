using System.Diagnostics.CodeAnalysis;

namespace Rollcrest.Engine;

public static class Existence
{
    /// <summary>False for null and for a destroyed object. The one way to ask whether something is there.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
