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

    const BindingFlags Inherited = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static int started;

    /// <summary>The rules, the content, the engine, the phone's stand-ins and the drawing (this program, named for the game), whose
    /// race-only parts (tweens, contacts, cards in the world, the video) were otherwise compiled in the frame of the tap into the race
    /// or of the revive; the rest of what is loaded would only cost memory. Each is loaded here if nothing has needed it yet, as the
    /// phone's stand-ins are not when the window opens.</summary>
    static readonly string[] Compiled = ["Rollcrest.Game", "Rollcrest.Content", "Rollcrest.Engine", "Rollcrest.Device", "Rollcrest"];

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(CompileOrLeave) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    /// <summary>An exception left on this thread would end the game, for the sake of a head start that it can do without.</summary>
    static void CompileOrLeave()
    {
        try
        {
            Compile();
        }
        catch (Exception)
        {
            // What is not compiled yet is compiled when it is first called, as it would have been anyway.
        }
    }

    /// <summary>On the calling thread.</summary>
    internal static void Compile() => Compile([.. Compiled.Select(Loaded).OfType<Assembly>()]);

    static Assembly? Loaded(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            // A host that leaves one out, such as the tests', never runs its code either.
            return null;
        }
    }

    static void Compile(Assembly[] assemblies)
    {
        // First: they take a few milliseconds where the rest takes seconds on a busy machine, the first ride meets the art within
        // seconds of the tap, and the rest waits while a race runs low on room, which would have left the photo to the finish.
        RehearseTheVectorArt();
        RehearseThePhoto();
        own = [.. assemblies];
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
        // code names, and a few steps of what they call in turn, such as a list's growing; what the last step finds is compiled too.
        var reached = new List<MethodBase>(instances);
        for (var (from, step) = (0, 0); from < reached.Count; step++)
        {
            var end = reached.Count;
            for (var i = from; i < end; i++)
            {
                Prepare(reached[i]);
                if (step < InstanceSteps && reached[i].GetMethodBody() is { } body) Called(reached[i], body, instances, reached);
            }
            from = end;
        }
    }

    /// <summary>
    /// The vector art's reader has code of its own for each kind of element, first met when a picture with it is read: the rider's
    /// mark, a polygon, was 19 methods in a frame of the first ride. Every kind that the game's art and its built pictures use is
    /// read and drawn once here.
    /// </summary>
    static void RehearseTheVectorArt()
    {
        const string Kinds = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="4" height="4" viewBox="0 0 4 4">
              <defs>
                <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
                <radialGradient id="b"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>
              </defs>
              <g id="c" opacity="0.5"><path d="M0 0L4 4Z" fill="url(#a)"/><circle cx="2" cy="2" r="1" fill="url(#b)"/></g>
              <rect width="2" height="2" rx="1"/><ellipse cx="2" cy="2" rx="1" ry="2"/><polygon fill="#123456" points="0,0 4,0 2,3"/>
              <use xlink:href="#c" x="1"/>
            </svg>
            """;
        using var svg = new Svg.Skia.SKSvg();
        if (svg.FromSvg(Kinds) is not { } read) return;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        using var picture = recorder.EndRecording();
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }

    static readonly TimeSpan RaceWait = TimeSpan.FromMilliseconds(100);

    static HashSet<Assembly> own = [];

    const int InstanceSteps = 3;

    /// <summary>
    /// The finish photo encodes the screen, checks the file and reads it back, and the album sorts its files by date: the
    /// libraries' code for that, which the game's own above does not reach, was 78 methods compiled in the frame of the first
    /// finish of a launch. A tiny picture goes the same way once here, named by the date as the album names it, and painted
    /// from its own pixels as its print is: the date's digits alone took 3.4 ms of the finish's frame.
    /// </summary>
    static void RehearseThePhoto()
    {
        using var bitmap = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _ = DateTime.UnixEpoch.ToString("yyyy-MM-dd-HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture);
        using (var print = SpriteSources.Sharing(new byte[2 * 2 * 4], 2, 2))
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(print, SKRect.Create(2, 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        var png = file.ToArray();
        Png.Measure(png);
        using var image = SKImage.FromEncodedData(png);
        List<string> names = [""];
        _ = names.OrderByDescending(_ => DateTime.UnixEpoch).ThenByDescending(name => name, StringComparer.Ordinal).ToList();
        _ = names.Select(name => name.Length).Append(0).ToList();
    }

    /// <summary>
    /// A race holds collections off from its tap to the cover back, and this thread's garbage, some 13 MB a second, counts
    /// against the race's room: a race tapped in the lobby's first second outgrew it, and collected for 21-43 ms in sight. So
    /// once the room runs low it waits until the cover back, and what the race meets after that is compiled then, as it would have
    /// been without it. Waiting from the tap on left the finish to compile its own, a frame of 28 ms.
    /// </summary>
    static void Prepare(MethodBase method)
    {
        while (Collections.IsRaceRoomRunningLow) Thread.Sleep(RaceWait);
        try
        {
            // A method that implements an interface, such as a routine's MoveNext, was passed over until it had an entry point of its
            // own: the garage's first opening compiled its bike list's routine, and the tap into the race the stamina counter's.
            method.MethodHandle.GetFunctionPointer();
            var arguments = (method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []).Select(argument => argument.TypeHandle).ToArray();
            if (arguments.Length == 0) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or NotSupportedException
            or InvalidOperationException)
        {
            // Such a method is compiled, or fails, when it is first called, as it would have been anyway.
        }
    }

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Adds the methods of generic types and generic methods over value types that a method calls or makes, each closed over
    /// its arguments.</summary>
    static void Called(MethodBase method, MethodBody body, HashSet<MethodBase> instances, List<MethodBase>? found)
    {
        if (body.GetILAsByteArray() is not { } il) return;
        var (typeArguments, methodArguments) = (method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        void Add(MethodBase called)
        {
            if (instances.Add(called)) found?.Add(called);
        }
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var code)) return;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                try
                {
                    var called = method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    if (called is not null && IsOwnInstance(called))
                    {
                        Add(called);
                        foreach (var more in AlsoRun(called, code == OpCodes.Newobj)) Add(more);
                    }
                    foreach (var walking in called is null ? [] : ArrayWalk(called)) Add(walking);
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

    /// <summary>
    /// What runs besides the method itself, unseen in the code that calls it: the type's initialiser; for a value made, the methods
    /// it answers an interface with, such as a query's MoveNext; and for the comparer that a list or a record asks for, the one
    /// that the library picks at run time for the value, such as an enum's, whose Equals the garage's suits compiled.
    /// </summary>
    static IEnumerable<MethodBase> AlsoRun(MethodBase called, bool made)
    {
        if (called.DeclaringType is not { } type) yield break;
        if (type.TypeInitializer is { } initialiser) yield return initialiser;
        // The library's own queries and collections each have many ways to answer, of which a value only ever takes one or two.
        if (made && own.Contains(type.Assembly))
        {
            foreach (var virtualMethod in type.GetMethods(Declared).Where(candidate => candidate.IsVirtual && IsOwnInstance(candidate))) yield return virtualMethod;
        }
        // But a query made over the game's values has its own code for them: what a loop asks of it, such as a page builder's
        // Select with an index over an array of tuples, which the garage's and the settings' first openings compiled; and what the
        // next step of the query asks of the one before, such as a sort's ToArray of the textures long unused, which the way back
        // to the lobby compiled.
        else if (made && type.IsGenericType)
        {
            foreach (var answering in Walked(type).Concat(type.GetMethods(Inherited).Where(candidate => candidate.IsVirtual)).Where(IsOwnInstance))
                yield return answering;
        }
        if (called is MethodInfo { Name: "get_Default", IsStatic: true } getter && type.IsGenericType
            && type.GetGenericTypeDefinition() is var definition && (definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>)))
        {
            // Asking for it makes it, which is all that its type's initialiser does.
            if (Made(getter)?.GetType() is { IsGenericType: true } picked)
                foreach (var comparing in picked.GetMethods(Declared).Concat<MethodBase>(picked.GetConstructors(Declared)).Where(IsOwnInstance)) yield return comparing;
        }
    }

    static IEnumerable<MethodBase> Walked(Type type) => type.IsInterface ? [] : type.GetInterfaces()
        .Where(face => face == typeof(System.Collections.IEnumerable) || face == typeof(System.Collections.IEnumerator) || face == typeof(IDisposable)
            || face.IsGenericType && face.GetGenericTypeDefinition() is var definition && (definition == typeof(IEnumerable<>) || definition == typeof(IEnumerator<>)))
        .SelectMany(face => type.GetInterfaceMap(face).TargetMethods);

    static readonly Dictionary<Type, MethodBase[]> ArrayWalks = [];

    /// <summary>
    /// An array of the game's values walked as a sequence, through a query or a loop over a list's interface, takes an enumerator
    /// that the runtime makes for that value, such as the garage's tabs' rows: the first walk compiled it.
    /// </summary>
    static IEnumerable<MethodBase> ArrayWalk(MethodBase called)
    {
        if (called.DeclaringType is not { } type) return [];
        var walked = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>) ? type.GetGenericArguments()
            : type == typeof(Enumerable) && called.IsGenericMethod ? called.GetGenericArguments() : [];
        return walked.Where(value => value.IsValueType && !value.ContainsGenericParameters).SelectMany(ArrayWalkOf);
    }

    static MethodBase[] ArrayWalkOf(Type value)
    {
        if (ArrayWalks.TryGetValue(value, out var known)) return known;
        MethodBase[] found = [];
        try
        {
            var array = Array.CreateInstance(value, 1);
            if (typeof(IEnumerable<>).MakeGenericType(value).GetMethod(nameof(IEnumerable<>.GetEnumerator))!.Invoke(array, null)?.GetType() is { } walker)
                found = [.. walker.GetMethods(Declared).Concat<MethodBase>(walker.GetConstructors(Declared)).Where(IsOwnInstance)];
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or TargetInvocationException)
        {
            // A value that cannot stand in an array, such as a span, is never walked as one.
        }
        return ArrayWalks[value] = found;
    }

    static object? Made(MethodInfo getter)
    {
        try
        {
            return getter.Invoke(null, null);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Code that only this game has: the library's shared code for references is compiled already, but not that of the game's own
    /// generic types, such as its signals or the list that a one-element collection makes, nor any code over the game's values.
    /// </summary>
    static bool IsOwnInstance(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract && method.DeclaringType is { } type
        && (type.IsGenericType && (own.Contains(type.Assembly) || type.GetGenericArguments().Any(argument => argument.IsValueType))
            || method.IsGenericMethod && (own.Contains(type.Assembly) || method.GetGenericArguments().Any(argument => argument.IsValueType)));
}
