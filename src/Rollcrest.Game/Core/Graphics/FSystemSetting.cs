/*
 * Rates the device through Performance, keeps the level in static state and passes it to the
 * display. Init must run before GetGraphicLevel gives a computed level; until then it is INVALID
 * unless one was set. SetMiscGrapicLevel runs Init itself when needed.
 */
namespace Rollcrest.Game;

/// <summary>Turns the device's performance rank into a graphic level, a quality level and a render scale.</summary>
public static class FSystemSetting
{
    const float ReducedScale = 0.6f, RestoredScale = 0.8f;

    static readonly string[] WeakChips = ["Immersion.16", "Imagination PowerVR SGX531", "PowerVR SGX 531", "PowerVR SGX 540"];

    static bool isInited, isResolutionChanged;
    static EGraphicLevel _graphicLevel = EGraphicLevel.INVALID;

    /// <summary>The level as computed, whatever was set since.</summary>
    public static EGraphicLevel CalcGraphicLevel { get; private set; }

    public static void Init()
    {
        // Set before the call to SetMiscGrapicLevel below, which would otherwise start Init again
        // without end.
        isInited = true;
        var device = Performance.defaultPerformance;
        // getRank also fills the ranks that LevelOf compares, so it has to come first.
        EngineLog.Info($"CalculateRankLevel:{device.getRank()}");
        CalcGraphicLevel = _graphicLevel = LevelOf(device);
        Display.Current.QualityLevel = (int)_graphicLevel;
        SetMiscGrapicLevel(_graphicLevel);
    }

    public static EGraphicLevel GetGraphicLevel() => _graphicLevel;

    public static void SetEGraphicLevel(EGraphicLevel level) => _graphicLevel = level;

    public static void SetMiscGrapicLevel(EGraphicLevel lv)
    {
        if (!isInited) Init();
        if (lv is EGraphicLevel.LOW or EGraphicLevel.MIDDLE) SetResolution();
    }

    public static void SetResolution()
    {
        // Calls alternate: the first gives 0.6, the second 1 on an iPhone or 0.8 elsewhere, the
        // third 0.6 again.
        isResolutionChanged = !isResolutionChanged;
        Display.Current.RenderScale = isResolutionChanged ? ReducedScale : DeviceInfo.Current.Model.Contains("iPhone") ? 1 : RestoredScale;
    }

    /// <summary>
    /// The first matching arm wins, so one weak part holds the device down: romRank 1400 allows at
    /// most MIDDLE, however fast the processor is.
    /// </summary>
    static EGraphicLevel LevelOf(Performance device) => device switch
    {
        _ when WeakChips.Any(DeviceInfo.Current.GraphicsName.Contains) => EGraphicLevel.LOW,
        { cpuRank: < 3000 } or { randerRank: < 2000 } or { romRank: < 1024 } => EGraphicLevel.LOW,
        { cpuRank: < 5000 } or { randerRank: < 4000 } or { romRank: < 1500 } => EGraphicLevel.MIDDLE,
        _ => device.getRank() switch { <= 7500 => EGraphicLevel.LOW, < 22000 => EGraphicLevel.MIDDLE, _ => EGraphicLevel.HIGH },
    };
}
