namespace Rollcrest.Engine;

/// <summary>What the device says about itself. The defaults describe a capable phone; the device's side may put its own in place.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current { get => World.Current.Device; set => World.Current.Device = value; }

    public string UniqueId { get; init; } = "device";
    public string Model { get; init; } = "Desktop";
    public string SystemLanguage { get; init; } = "English";
    public int ProcessorCount { get; init; } = 8;
    public int MemoryMegabytes { get; init; } = 8192;
    public int GraphicsMemoryMegabytes { get; init; } = 2048;
    public string GraphicsName { get; init; } = "Desktop graphics";

    /// <summary>Megapixels a second, or -1 when unknown.</summary>
    public int PixelFillRate { get; init; } = 16000;

    public Reachability Network { get; init; } = Reachability.LocalNetwork;
}
