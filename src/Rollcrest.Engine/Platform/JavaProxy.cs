namespace Rollcrest.Engine;

/// <summary>An object of the game that the Java side sees as an implementation of one of its interfaces.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public virtual object? Invoke(string methodName, object?[] args) => throw new MissingMethodException(interfaceName, methodName);
}
