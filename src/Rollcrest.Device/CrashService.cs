/*
 * Registers the CrashReporter class and writes the traces posted to it into one file, below a line
 * made of the build and user texts. Each new trace rewrites the whole file, so an earlier run's
 * reports stay until this run has its first.
 */
using System.Text;

namespace Rollcrest.Device;

/// <summary>Keeps the last run's crash reports in the data folder, where a player can find them. Nothing is uploaded.</summary>
sealed class CrashService(string path)
{
    const int MostReports = 20;

    readonly HashSet<string> reported = [];
    string build = "", user = "";

    public static void Install(World world)
    {
        var service = new CrashService(Path.Combine(world.DataFolder, "crashes.log"));
        world.Platform.DefineClass("CrashReporter")
            .Does("init", arguments => service.build = string.Join(' ', arguments))
            .Does("setUserId", arguments => service.user = (string)arguments[0]!)
            .Does("postException", arguments => service.Report((string)arguments[0]!));
    }

    void Report(string trace)
    {
        // Masking comes before the comparison, so traces that differ only in what is masked count
        // as one. After 20 the rest are dropped.
        if (reported.Count == MostReports || !reported.Add(AddressMask.Apply(trace))) return;
        try
        {
            OwnFile.WriteAll(path, Encoding.UTF8.GetBytes(string.Concat(reported.Prepend($"{build} {user}").Select(line => line + Environment.NewLine))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A crash report could not be written: {error.Message}");
        }
    }
}
