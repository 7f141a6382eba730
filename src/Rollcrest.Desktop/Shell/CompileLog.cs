using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>
/// For developers: with ROLLCREST_COMPILE_LOG set, the window prints, beside the frame report, each method that the game loop's own thread compiles, with the
/// moment of the frame that compiled it, so that what the frame report counts as "methods compiled" can be named and moved ahead.
/// </summary>
sealed class CompileLog : EventListener
{
    public const string Variable = "ROLLCREST_COMPILE_LOG";

    /// <summary>The runtime's own events of the compiler, its "JIT" keyword.</summary>
    const EventKeywords Compiler = (EventKeywords)0x10;

    readonly long loopThread = OperatingSystem.IsLinux() ? CurrentOsThread() : -1;

    /// <summary>What the frame now drawn shows, set by the loop: read on the listener's own thread, so a name may land one frame late.</summary>
    public volatile string Moment = "starting";

    CompileLog() { }

    public static CompileLog? FromEnvironment() => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? null : new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Compiler);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not ("MethodJittingStarted_V1" or "MethodJittingStarted") || loopThread > 0 && e.OSThreadId != loopThread) return;
        string Field(string name) => e.PayloadNames?.IndexOf(name) is >= 0 and var i ? e.Payload![i]?.ToString() ?? "" : "";
        Console.WriteLine($"compiled {Moment}: {Field("MethodNamespace")}::{Field("MethodName")}{Field("MethodSignature")}");
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int CurrentOsThread();
}
