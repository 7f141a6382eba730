/*
 * Turns the command line into an Options record and hands it to the caller's start function, whose
 * result becomes the exit code. Read declares the options and parses them; start runs only when
 * parsing found no error, and --help is answered without it. A bad option prints one line and
 * returns 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Rollcrest.Content;

namespace Rollcrest.Desktop;

sealed record Options(string DataFolder, (int Width, int Height)? Size, string? Language, string Scene)
{
    const int BadOption = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default would give
    /// an empty string.
    /// </summary>
    static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Rollcrest");

    /// <returns>The exit code.</returns>
    public static int Read(string[] args, Func<Options, int> start)
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the game keeps its files.", HelpName = "DIR", DefaultValueFactory = _ => UsualFolder };
        var size = new Option<(int, int)?>("--size") { Description = "The window's size, such as 540x960.", HelpName = "WxH", CustomParser = ReadSize };
        var language = new Option<string>("--language") { Description = "Switches the game to this language.", HelpName = string.Join('|', Texts.Languages) };
        language.AcceptOnlyFromAmong([.. Texts.Languages]);
        var scene = new Option<string>("--scene") { Description = "The scene to open.", HelpName = "NAME", DefaultValueFactory = _ => Catalogue.FirstScene };
        var command = new RootCommand("Rollcrest, a one-finger motorbike race.") { folder, size, language, scene };
        command.SetAction(given => start(new(given.GetValue(folder)!, given.GetValue(size), given.GetValue(language), given.GetValue(scene)!)));

        var parsed = command.Parse(args);
        // Invoke runs the action set above. With the library's exception handler off, what start
        // throws reaches Read's caller.
        if (parsed.Errors is not [var error, ..]) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} (see --help)");
        return BadOption;
    }

    static (int, int)? ReadSize(ArgumentResult argument)
    {
        const int longest = GpuTexture.LongestSide;
        // Exactly two whole numbers pass: 540x960 splits into 540 and 960, while 540x960x2 has
        // three parts and fails.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is >= Window.SmallestWidth and <= longest && height is >= Window.SmallestHeight and <= longest) return (width, height);
        argument.AddError($"--size must be WxH, from {Window.SmallestWidth}x{Window.SmallestHeight} to {longest}x{longest}.");
        // The error just added keeps this null from start, where a null Size means that --size was
        // not given.
        return null;
    }
}
