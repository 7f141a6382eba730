using System.Reflection;
using System.Runtime.CompilerServices;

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
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
                {
                    // Such a method is compiled, or fails, when it is first called, as it would have been anyway.
                }
            }
        }
    }
}
