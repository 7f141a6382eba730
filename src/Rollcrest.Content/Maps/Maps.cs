/*
 * Lists the maps and registers their icons and road templates in the library, with the weather
 * effects. Pieces are built by the callbacks, not during Register.
 */
namespace Rollcrest.Content;

static class Maps
{
    internal static readonly MapTheme[] Themes = [Highway.Theme, Kyoto.Theme, Hawaii.Theme, Farm.Theme, IceLake.Theme, Manhattan.Theme, Desert.Theme];

    public static void Register(Library library)
    {
        Weather.Register(library);
        foreach (var theme in Themes)
        {
            library.Add($"MapCircleIcon/{theme.Icon}", () => MapIcons.Circle(theme.Icon));
            library.Add($"MapRectangleIcon/{theme.Icon}", () => MapIcons.Rectangle(theme.Icon));
            // One instance per theme, so start, middle and end pieces share its cache of
            // stretches.
            var pieces = new RoadPieces(theme);
            library.AddTemplate($"{theme.Name}/Roads/Start_road", pieces.Start);
            library.AddTemplate($"{theme.Name}/Roads/End_Road", pieces.End);
            // Variants count from 0, template names from 1.
            foreach (var variant in Enumerable.Range(0, 3))
                library.AddTemplate($"{theme.Name}/Roads/Normal_road_type{variant + 1}", () => pieces.Middle(variant));
        }
    }
}
