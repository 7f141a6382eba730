namespace Rollcrest.Benchmark;

/// <summary>
/// The process's peak is a moment: what was held together then, and where the game was. A thread reads the resident size
/// every few milliseconds without allocating, so that watching disturbs neither the collector nor the frames.
/// </summary>
static class MemoryWatch
{
    static readonly TimeSpan Every = TimeSpan.FromMilliseconds(3);
    static readonly byte[] status = new byte[8192];

    /// <summary>Where the game is, as the figures name it; set from the game's thread, read from the watch's.</summary>
    public static volatile string Where = "starting";

    static Peak peak;
    static Thread? watch;

    readonly record struct Peak(long Resident, long Anonymous, long Files, long Shared, long Managed, long Textures, long Meshes, string Where);

    public static void Start()
    {
        if (watch is not null || !File.Exists("/proc/self/status")) return;
        watch = new Thread(Watch) { IsBackground = true, Name = "Memory watch", Priority = ThreadPriority.AboveNormal };
        watch.Start();
    }

    public static void Print()
    {
        var seen = peak;
        if (seen.Resident == 0) return;
        Report.Line("  at its peak", $"{seen.Where}: {seen.Anonymous >> 20} MB private, {seen.Files >> 20} MB of files mapped, {seen.Shared >> 20} MB shared (compiled code), "
            + $"of the private {seen.Managed >> 20} MB managed heap, {seen.Textures >> 20} MB textures, {seen.Meshes >> 20} MB meshes");
    }

    static void Watch()
    {
        using var file = new FileStream("/proc/self/status", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        while (true)
        {
            file.Seek(0, SeekOrigin.Begin);
            var (length, read) = (0, 0);
            while ((read = file.Read(status, length, status.Length - length)) > 0) length += read;
            var text = status.AsSpan(0, length);
            var resident = Kilobytes(text, "VmRSS:"u8);
            if (resident > peak.Resident)
            {
                peak = new(resident, Kilobytes(text, "RssAnon:"u8), Kilobytes(text, "RssFile:"u8), Kilobytes(text, "RssShmem:"u8), GC.GetTotalMemory(false),
                    Renderer.Held.Textures, Renderer.Held.Meshes, Where);
            }
            Thread.Sleep(Every);
        }
    }

    static long Kilobytes(ReadOnlySpan<byte> text, ReadOnlySpan<byte> key)
    {
        var at = text.IndexOf(key);
        if (at < 0) return 0;
        var (value, i) = (0L, at + key.Length);
        while (i < text.Length && text[i] is (byte)' ' or (byte)'\t') i++;
        while (i < text.Length && text[i] is >= (byte)'0' and <= (byte)'9') value = value * 10 + text[i++] - '0';
        return value << 10;
    }
}
