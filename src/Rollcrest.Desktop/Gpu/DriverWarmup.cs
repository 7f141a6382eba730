using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rollcrest.Desktop;

/// <summary>
/// On a fresh install the software driver compiled each of the rehearsal's ways of drawing in the window's own frames, for
/// several seconds of the loading screen and the lobby, and a race started early met the rest (105-135 ms frames). Contexts
/// share nothing that the driver compiles, but it keeps its programs in its disk cache, which every context reads: so
/// threads of their own, each with a context of its own, draw the rehearsal first, side by side, and the window's context
/// then loads nearly every step from the cache in under a millisecond, where compiling it took 25-150 ms. Where no second
/// context can be made, the window rehearses alone, as before.
/// </summary>
static unsafe class DriverWarmup
{
    /// <summary>The driver writes its cache on a thread of its own, a moment after it has compiled.</summary>
    static readonly TimeSpan Written = TimeSpan.FromMilliseconds(40);

    /// <summary>However the warm-up fares, the window's rehearsal goes on alone after this.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(12);

    /// <summary>Each compiles on a core of its own; on 15 cores six finished sooner than four, and eight no sooner than six.</summary>
    const int MostThreads = 6;

    /// <summary>What a quit waits for a thread in the middle of a compile, so as not to pull the driver from under it.</summary>
    static readonly TimeSpan Parting = TimeSpan.FromMilliseconds(300);

    static Board? current;

    [ThreadStatic]
    static bool onWarmup;

    /// <summary>True on a warm-up thread, whose textures and meshes are thrown away with its context and are none of the window's work.</summary>
    public static bool IsOwnThread => onWarmup;

    /// <summary>On the window's thread, as soon as its context is current.</summary>
    public static void Start()
    {
        if (current is not null || OffscreenContext.OfCurrent() is not { } recipe) return;
        var board = current = new Board(Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads));
        for (var i = 0; i < board.Threads.Length; i++)
        {
            board.Threads[i] = new Thread(() => Work(board, recipe)) { IsBackground = true, Name = "Driver warm-up" };
            board.Threads[i].Start();
        }
    }

    /// <summary>Whether the window may draw this step of its rehearsal: a warm-up thread has, or none will.</summary>
    public static bool IsReady(int step) => current is not { } board || board.IsReady(step);

    /// <summary>With the window, which a thread still compiling holds up for a moment at most.</summary>
    public static void Stop()
    {
        if (current is not { } board) return;
        current = null;
        board.Stopping = true;
        var waiting = Stopwatch.StartNew();
        foreach (var thread in board.Threads) thread.Join(Parting - TimeSpan.FromTicks(Math.Min(waiting.Elapsed.Ticks, Parting.Ticks)));
    }

    static void Work(Board board, OffscreenContext.Recipe recipe)
    {
        onWarmup = true;
        try
        {
            using var context = OffscreenContext.Open(recipe, DriverRehearsal.Side);
            if (context is null)
            {
                board.Failed = true;
                return;
            }
            // What Raylib set as it opened the window, and the game keeps: the driver tells its programs apart by these as well.
            Gl.DepthFunc(Gl.LessOrEqual);
            Gl.CullFace(Gl.Back);
            Gl.Enable(Gl.SeamlessCubes);
            using var rehearsal = new DriverRehearsal(new Shaders(), new Batch());
            var screen = new Surface(0, 0, 0, DriverRehearsal.Side, DriverRehearsal.Side);
            for (var step = board.Take(); !board.Stopping && step < rehearsal.Count; step = board.Take())
            {
                rehearsal.Rehearse(step, screen);
                Gl.Finish();
                board.Done[step] = Stopwatch.GetTimestamp();
            }
        }
        catch (Exception)
        {
            board.Failed = true;
        }
        finally
        {
            // The contexts' programs, threads and caches are gone with them, and their memory goes back to the system.
            if (board.Leave() == 0) NativeHeap.GiveBackFreed();
        }
    }

    sealed class Board(int threads)
    {
        readonly long started = Stopwatch.GetTimestamp();
        int next = -1, working = threads;

        public Thread[] Threads { get; } = new Thread[threads];

        /// <summary>When each step was drawn.</summary>
        public ConcurrentDictionary<int, long> Done { get; } = [];

        public volatile bool Failed, Stopping;

        /// <summary>The steps go to the threads in the rehearsal's order, each to whichever is free first.</summary>
        public int Take() => Interlocked.Increment(ref next);

        /// <returns>How many are still working.</returns>
        public int Leave() => Interlocked.Decrement(ref working);

        public bool IsReady(int step) => Failed || Stopwatch.GetElapsedTime(started) > Longest
            || Done.TryGetValue(step, out var done) && Stopwatch.GetElapsedTime(done) > Written;
    }
}
