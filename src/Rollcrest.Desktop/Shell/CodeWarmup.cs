using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>
/// The game's code is compiled on first use, which was much of a page's first opening and of the finish. One thread of its own
/// compiles the rules and the pages ahead, while the game loads and the player looks at the lobby.
/// </summary>
static class CodeWarmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static int started;

    /// <summary>The rules, the content, the engine, the phone's stand-ins and the drawing, whose race-only parts (tweens,
    /// contacts, cards in the world, the video) were otherwise compiled in the frame of the tap into the race or of the revive;
    /// the rest of what is loaded would only cost memory.</summary>
    static readonly string[] Compiled = ["Rollcrest.Game", "Rollcrest.Content", "Rollcrest.Engine", "Rollcrest.Device", "Rollcrest.Desktop"];

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => Compiled.Contains(assembly.GetName().Name)).ToArray();
        new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    static void Compile(Assembly[] assemblies)
    {
        var instances = new HashSet<MethodBase>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is not { } body) continue;
                Prepare(method);
                Called(method, body, instances, null);
            }
        }

        // A list or a dictionary of the game's own values, such as the rank rows' pairs of points or the suit's bonuses, has code
        // of its own, which a frame of the finish or of the tap into the race compiled for the first time: those that the game's
        // code names, and a few steps of what they call in turn, such as a list's growing.
        var reached = new List<MethodBase>(instances);
        for (var (from, step) = (0, 0); step < InstanceSteps; step++)
        {
            var end = reached.Count;
            for (var i = from; i < end; i++)
            {
                Prepare(reached[i]);
                if (reached[i].GetMethodBody() is { } body) Called(reached[i], body, instances, reached);
            }
            from = end;
        }
        RehearseThePhoto();
    }

    const int InstanceSteps = 3;

    /// <summary>
    /// The finish photo encodes the screen, checks the file and reads it back, and the album sorts its files by date: the
    /// libraries' code for that, which the game's own above does not reach, was 78 methods compiled in the frame of the first
    /// finish of a launch. A tiny picture goes the same way once here.
    /// </summary>
    static void RehearseThePhoto()
    {
        using var bitmap = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        var png = file.ToArray();
        Png.Measure(png);
        using var image = SKImage.FromEncodedData(png);
        List<string> names = [""];
        _ = names.OrderByDescending(_ => DateTime.UnixEpoch).ThenByDescending(name => name, StringComparer.Ordinal).ToList();
        _ = names.Select(name => name.Length).Append(0).ToList();
    }

    static void Prepare(MethodBase method)
    {
        try
        {
            if (method.DeclaringType is { IsGenericType: true } type) RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. type.GetGenericArguments().Select(argument => argument.TypeHandle)]);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or NotSupportedException)
        {
            // Such a method is compiled, or fails, when it is first called, as it would have been anyway.
        }
    }

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Adds the methods of generic types over value types that a method calls or makes, each closed over its arguments.</summary>
    static void Called(MethodBase method, MethodBody body, HashSet<MethodBase> instances, List<MethodBase>? found)
    {
        if (body.GetILAsByteArray() is not { } il) return;
        var (typeArguments, methodArguments) = (method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var code)) return;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called && IsOwnInstance(called)
                        && instances.Add(called)) found?.Add(called);
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
                {
                    // A token that cannot be resolved here is left to be compiled where it is used.
                }
            }
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>Code that only this game's values have: shared code for references, and the library's own, is compiled already.</summary>
    static bool IsOwnInstance(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract && method.DeclaringType is { IsGenericType: true } type
        && !method.IsGenericMethod && type.GetGenericArguments().Any(argument => argument.IsValueType);
}
