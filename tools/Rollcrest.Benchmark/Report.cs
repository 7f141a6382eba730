namespace Rollcrest.Benchmark;

static class Report
{
    const string LoadFile = "/proc/loadavg";

    /// <summary>A busy machine stretches every time, so each line says how busy it was.</summary>
    static string Load => File.Exists(LoadFile) ? $"load {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";

    public static void Line(string figure, string measured, string aim = "") =>
        Console.WriteLine($"{figure,-34}{measured,-64}{(aim == "" ? "" : "aim " + aim),-18} {Load}");
}
