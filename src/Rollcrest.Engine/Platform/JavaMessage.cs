namespace Rollcrest.Engine;

/// <summary>A call from the Java side to a method of the scene object named <paramref name="Target"/>.</summary>
public readonly record struct JavaMessage(string Target, string Method, string Text);
