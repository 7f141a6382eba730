using System.Globalization;
using System.Text;

namespace Rollcrest.Device;

/// <summary>Describes this computer to the game as a phone would describe itself.</summary>
static class Hardware
{
    const string IdFile = "device-id", CoreKilohertz = "3000000";

    // The id is 32 digits; anything much longer is no id of ours.
    const int IdBytes = 64;

    public static void Install(World world)
    {
        // The graphics name stays neutral: the game's chip tables would rank a desktop card below a ten-year-old phone.
        world.Device = new() { UniqueId = DeviceId(world.DataFolder), SystemLanguage = CultureInfo.InstalledUICulture.EnglishName };
        var frequency = new JavaObject("java.lang.String").Answers("toCharArray", _ => CoreKilohertz.ToCharArray());
        world.Platform.DefineClass("CPUInfo").Constructs(_ => new JavaObject("CPUInfo").Answers("getMaxCpuFreq", _ => frequency));
    }

    /// <summary>Random, so that it tells nothing about the computer.</summary>
    static string DeviceId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFile);
        var id = Guid.NewGuid();
        try
        {
            // What a link leads to is no id of ours: a new one replaces the link.
            if (!OwnFile.IsLinkOrShared(path) && File.Exists(path) && Guid.TryParse(OutsideFile.ReadText(path, IdBytes), out var kept)) return kept.ToString("N");
            Directory.CreateDirectory(dataFolder);
            OwnFile.WriteAll(path, Encoding.ASCII.GetBytes(id.ToString("N")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device id could not be kept: {error.Message}");
        }
        return id.ToString("N");
    }
}
