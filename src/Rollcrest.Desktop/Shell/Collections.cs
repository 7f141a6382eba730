using System.Runtime;

namespace Rollcrest.Desktop;

/// <summary>
/// A race is in sight from the lobby's tap to the cover back, and a young collection there stops a frame for 5 to 20 ms. The
/// runtime is told to hold its collections over that stretch; the full collection under the cover back takes the race's
/// garbage with the last track's. Should a race allocate more than it was given, the runtime collects once and carries on as
/// it always has.
/// </summary>
static class Collections
{
    /// <summary>
    /// Well over what a whole race allocates on every thread, a crash, the revive page and its video, the result page and the
    /// way back included: 13 to 19 MB, which the runtime would otherwise have collected once. Room set aside takes no memory
    /// until it is used, but the garbage in it stays until the cover, so a player who leaves the result page standing for
    /// minutes holds this much of small objects at most, and as much again of large ones, before the runtime collects as before.
    /// </summary>
    const long RaceAllowance = 48L << 20;

    /// <summary>
    /// How many times the room was set aside. The runtime counts each as a full collection, though it collects nothing and
    /// pauses well under a millisecond, so that a frame's report leaves them out.
    /// </summary>
    public static int Held { get; private set; }

    /// <summary>
    /// From the lobby's tap to the cover back, whether or not the runtime kept the room: a race that outgrew it, or a runtime that
    /// could not set it aside, still moves on screen, and a moment there without a finger down is no still screen.
    /// </summary>
    static volatile bool raceInSight;

    static long allocatedAtTheTap;

    /// <summary>
    /// From the lobby's tap to the cover back, once every thread together has allocated a quarter of the race's room, what a
    /// whole race allocates by itself: the code warm-up's garbage beside a race tapped in the lobby's first second took the
    /// rest within two seconds, and under load the room ran out before the cover back with a little more than half of it
    /// counted.
    /// </summary>
    public static bool IsRaceRoomRunningLow => raceInSight ? GC.GetTotalAllocatedBytes() - allocatedAtTheTap > RaceAllowance / 4 : Clock() < lowUntil;

    /// <summary>
    /// A race that ran low stays low while the lobby comes back from under the cover. The code warm-up, let go at the cover back,
    /// brought a young collection within a third of a second, as the cover lifted: it copied the lobby just built, 13 to 16 ms
    /// in sight. Let go once the lobby stands, its garbage is collected at a quiet moment there.
    /// </summary>
    internal const long LobbyComingBackMilliseconds = 2000;

    internal static Func<long> Clock = () => Environment.TickCount64;

    static long lowUntil = long.MinValue;

    /// <summary>How many times a quiet moment was used to collect.</summary>
    internal static int QuietlyCollected => quiet.Collected;

    /// <summary>Holds collections off until <see cref="Resume"/>. It collects nothing itself: the room is added, not freed.</summary>
    public static void HoldOff()
    {
        Resume();
        (raceInSight, allocatedAtTheTap) = (true, GC.GetTotalAllocatedBytes());
        try
        {
            if (GC.TryStartNoGCRegion(RaceAllowance, disallowFullBlockingGC: true)) Held++;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A runtime that cannot set the room aside collects as it always has.
        }
    }

    static readonly QuietCollector quiet = new(
        allocated: () => GC.GetTotalAllocatedBytes(),
        allocatedHere: () => GC.GetAllocatedBytesForCurrentThread(),
        collections: () => GC.CollectionCount(0),
        isHeld: () => raceInSight || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion,
        collect: () => GC.Collect(0, GCCollectionMode.Forced, blocking: true));

    /// <summary>Before each frame is drawn: see <see cref="QuietCollector"/>.</summary>
    public static void BeforeFrame(string scene) => quiet.BeforeFrame(scene);

    /// <summary>After each frame is shown: see <see cref="QuietCollector"/>.</summary>
    public static void AfterFrame(bool pointerHeld) => quiet.AfterFrame(pointerHeld);

    /// <summary>Lets the runtime collect again, if a race held it off and did not outgrow its allowance.</summary>
    public static void Resume()
    {
        if (IsRaceRoomRunningLow) lowUntil = Clock() + LobbyComingBackMilliseconds;
        raceInSight = false;
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The race outgrew its room and the runtime has already collected.
        }
    }
}
