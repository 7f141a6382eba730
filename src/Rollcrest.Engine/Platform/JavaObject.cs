namespace Rollcrest.Engine;

/// <summary>A class or an object on the phone's Java side, called by method name.</summary>
public sealed class JavaObject(string className)
{
    internal const string Constructor = "<init>";

    readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public string ClassName => className;

    /// <summary>To pass an array as one argument, cast it to <see cref="object"/>.</summary>
    public object? Call(string method, params object?[] arguments) =>
        methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(className, method);

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    /// <summary>Gives the object a method with a result.</summary>
    public JavaObject Answers(string method, Func<object?[], object?> body)
    {
        methods[method] = body;
        return this;
    }

    /// <summary>Gives the object a method without a result.</summary>
    public JavaObject Does(string method, Action<object?[]> body) => Answers(method, arguments =>
    {
        body(arguments);
        return null;
    });

    public JavaObject Constructs(Func<object?[], JavaObject> make) => Answers(Constructor, make);
}
