/*
 * Offers three commands: playing scenarios, drawing contact sheets of templates and repainting the
 * banners. Each builder declares its arguments and an action that runs when its command is chosen.
 * The scenes and model actions return their number of failures as the exit code, so zero means
 * that everything asked for was written or listed.
 */
using System.CommandLine;

namespace Rollcrest.Pictures;

static class Program
{
    static int Main(string[] args) => new RootCommand("Writes pictures of the game into pictures/.") { Scenes(), Models(), Banners() }.Parse(args).Invoke();

    static Command Scenes()
    {
        var filters = new Argument<string[]>("filter") { Description = "Words to look for in the scenarios' names." };
        var languages = new Option<string[]>("--language", "-l") { DefaultValueFactory = _ => ["EN"] }.AcceptOnlyFromAmong([.. Texts.Languages, "all"]);
        var command = new Command("scenes", "Plays scenarios.") { filters, languages };
        command.SetAction(given =>
        {
            using var studio = new Studio();
            var chosen = given.GetValue(languages)!;
            // "all" wins over any languages named beside it, and an absent filter becomes an empty
            // list, which selects every scenario.
            return Scenario.RunAll(studio, given.GetValue(filters) ?? [], chosen.Contains("all") ? Texts.Languages : chosen);
        });
        return command;
    }

    static Command Banners()
    {
        var command = new Command("banners", "Repaints the festival's banners in the content project.");
        command.SetAction(_ => FestivalBanners.WriteAll());
        return command;
    }

    static Command Models()
    {
        var prefixes = new Argument<string[]>("prefix") { Description = "Starts of template paths." };
        var clip = new Option<string?>("--clip") { Description = "Poses the models in this animation clip." };
        var time = new Option<float>("--time") { Description = "Seconds into the clip." };
        var cell = new Option<int>("--cell") { Description = "The side of each view, in pixels.", DefaultValueFactory = _ => 240 };
        var command = new Command("model", "Writes contact sheets of templates.") { prefixes, clip, time, cell };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(prefixes) ?? [];
            // Without a prefix the template paths are listed instead, before any studio is
            // created.
            if (wanted.Length == 0)
            {
                Console.WriteLine(string.Join('\n', Catalogue.Library.Names<Template>()));
                return 0;
            }
            using var studio = new Studio();
            var sheet = new ContactSheet(studio, given.GetValue(cell), given.GetValue(clip), given.GetValue(time));
            // Count calls Write once for each prefix, so one that matches nothing does not stop
            // the rest; two such out of three give exit code 2.
            return wanted.Count(prefix => !sheet.Write(prefix));
        });
        return command;
    }
}
