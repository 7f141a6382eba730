using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>
/// The processor time of the calling thread alone. A busy machine stretches a frame's wall time but hardly this, which still
/// counts what the frame itself did: logic, painting, and the driver preparing its programs.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
