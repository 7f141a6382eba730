/*
 * Scores the device for FSystemSetting. getRank runs estimateRank on first use and keeps the sum,
 * while the parts stay in the public fields, which are 0 until then. GraphicsScore recognises the
 * chip family in the device's graphics name, reads the version after it, looks up fill and
 * triangle rates, and lets rankWith turn them into points.
 */
namespace Rollcrest.Game;

/// <summary>How capable the device is, as one number: the sum of its memories and of scores for its processor and graphics chip.</summary>
public sealed partial class Performance
{
    const int MostCores = 12, UnknownChipScore = 1000;

    public int romRank, graphicsMemoryRank, cpuRank, randerRank;
    int? _devicePerformanceRank;

    public static Performance defaultPerformance => field ??= new();

    public int getRank() => _devicePerformanceRank ??= estimateRank();

    public int estimateRank()
    {
        var device = DeviceInfo.Current;
        var cores = Math.Clamp(device.ProcessorCount, 1, MostCores);
        // At 2048000 kHz the division gives 2000, so three cores score 0.75 * 6000 = 4500.
        cpuRank = (int)(discountForMultiCore(cores) * (cores * (HWInfo.getCpuMaxFre() / 1024)));
        romRank = device.MemoryMegabytes;
        graphicsMemoryRank = device.GraphicsMemoryMegabytes;
        // A score of 0 stands for a chip that could not be rated and becomes 1000.
        randerRank = GraphicsScore(device) is var score and not 0 ? score : UnknownChipScore;
        return romRank + cpuRank + graphicsMemoryRank + randerRank;
    }

    /// <summary>
    /// The share at which each core counts: 1 for one core, 0.75 for three, nearing 0.5 for many.
    /// The total still grows with each core.
    /// </summary>
    public static float discountForMultiCore(int coreNum) => (coreNum + 3f) / (coreNum + 1f) * 0.5f;

    public static int rankWith(int gpuCoreNum, int pixelFillrate, int triangleRate) =>
        (int)(discountForMultiCore(gpuCoreNum) * (gpuCoreNum * (pixelFillrate + triangleRate)));

    public static int GraphicsScore(DeviceInfo device)
    {
        var name = device.GraphicsName.ToLowerInvariant();
        // The shorter "vr" finds the version in both spellings.
        if (name.Contains("powervr") || name.Contains("power vr")) return MultiCoreScore(name, "vr", powervrInfo);
        // Multiplying first keeps the loss to the last fraction: 1001 points give 3003 / 5 = 600.
        if (name.Contains("adreno")) return Score(Lookup(adrenoInfo, NumberAfter(name, "adreno", out _))) * 3 / 5;
        if (name.Contains("tegra")) return Score(Lookup(nvidiaInfo, NumberAfter(name, "tegra", out _)));
        // Versions 13 to 15 get no rates and so score 0, which estimateRank replaces.
        if (name.Contains("geforce")) return Score(NumberAfter(name, "geforce", out _) switch { >= 16 => (1600, 120), <= 12 => (1200, 71), _ => (0, 0) });
        if (name.Contains("mali")) return MultiCoreScore(name, "mali", maliInfo);
        if (name.Contains("gc")) return GcScore(name);
        if (device.PixelFillRate != -1) return Score((device.PixelFillRate, 0));
        EngineLog.Error("Unknown GPU:" + device.GraphicsName);
        return 0;
    }

    static int MultiCoreScore(string name, string family, (int Version, int Fill, int Triangles)[] chips)
    {
        var rates = Lookup(chips, NumberAfter(name, family, out var position));
        // Starts from where NumberAfter left the position and skips two characters to reach the
        // core count. A count below 1 is taken as one core.
        position += 2;
        return Score(rates, Math.Max(1, Util.transferString2IntFrom(name, ref position)));
    }

    static int GcScore(string name)
    {
        var version = NumberAfter(name, "gc", out _);
        var (fill, triangles) = Lookup(gcInfo, version);
        return Score(version switch
        {
            800 when name.EndsWith("g+", StringComparison.Ordinal) => (fill + 250, triangles + 25),
            800 when name.EndsWith("lp", StringComparison.Ordinal) => (fill - 10, triangles - 30),
            1000 when name.EndsWith('t') => (2800, 200),
            _ => (fill, triangles),
        });
    }

    static int Score((int Fill, int Triangles) rates, int cores = 1) => rankWith(cores, rates.Fill, rates.Triangles);

    /// <summary>
    /// The word must occur in the name, since the result of IndexOf is used unchecked. end comes
    /// back as the position after reading, for a caller that reads on.
    /// </summary>
    static int NumberAfter(string name, string word, out int end)
    {
        end = name.IndexOf(word, StringComparison.Ordinal) + word.Length;
        return Util.transferString2IntFrom(name, ref end);
    }

    /// <summary>
    /// Rows must run from newest to oldest. An exact version wins; one above the first row takes
    /// that row's rates with 3000 more fill; any other takes the first row older than itself, or
    /// the last row if none is.
    /// </summary>
    static (int Fill, int Triangles) Lookup((int Version, int Fill, int Triangles)[] chips, int version)
    {
        const int newerChipBonus = 3000;
        var exact = Array.FindIndex(chips, chip => chip.Version == version);
        if (exact < 0 && version > chips[0].Version) return (chips[0].Fill + newerChipBonus, chips[0].Triangles);
        var row = exact >= 0 ? chips[exact] : chips.FirstOrDefault(chip => chip.Version <= version, chips[^1]);
        return (row.Fill, row.Triangles);
    }
}
