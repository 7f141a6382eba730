using System.Runtime.InteropServices;

namespace Rollcrest.Engine;

/// <summary>How many names a file has, which .NET does not tell. Read where the system's call is known; elsewhere unknown.</summary>
static class LinkCount
{
    const int CurrentFolder = -100, NoFollow = 0x100, WantLinkCount = 0x4;

    /// <summary>The names of the file, or null where they cannot be read: on another system, or with no file there.</summary>
    public static uint? Of(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return StatX(CurrentFolder, path, NoFollow, WantLinkCount, out var status) == 0 && (status.Mask & WantLinkCount) != 0 ? status.Links : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    // The kernel's own layout, the same on every processor, of which only the first fields are read.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public uint Mask, BlockSize;
        public ulong Attributes;
        public uint Links;
    }
}
