namespace Rollcrest.Engine;

/// <summary>The bridge to the phone's Java side.</summary>
public static class Java
{
    public static JavaObject CurrentActivity => Platform.Current.Activity;

    /// <summary>
    /// Raised on the main thread, on a later frame than the one in which the message was sent; or, for what the phone must
    /// tell the game at once, at the next tick even while the game is paused.
    /// </summary>
    public static Signal<JavaMessage> Messages => Platform.Current.Messages;

    public static JavaObject Class(string name) =>
        Platform.Current.JavaClasses.GetValueOrDefault(name) ?? throw new TypeLoadException($"There is no Java class {name}.");

    public static JavaObject New(string className, params object?[] arguments) =>
        Class(className).Call<JavaObject>(JavaObject.Constructor, arguments);
}
