namespace Rollcrest.Content;

/// <summary>
/// What the built-in stages name that the game lacks: a map, its hazard, its postcard. Start-up stops on any of these with
/// the file to change, since the game would otherwise start and only show a blank card or a road without its hazard later.
/// </summary>
public static class ShippedContent
{
    const string Root = "src/Rollcrest.Content/", StageFile = Root + "tables/stage.csv", MapsFile = "Themes in " + Root + "Maps/Maps.cs",
        HazardsFile = "LevelCharacteristicsRes in src/Rollcrest.Game/Race/Track/ResPath.cs";

    /// <summary>One line for each thing to change, in the order a person would mend them.</summary>
    public static IReadOnlyList<string> Faults() => Faults(
        BuiltInTables.Load<stage>().Entities,
        Maps.Themes.ToDictionary(theme => theme.Name, theme => theme.Icon),
        ResPath.LevelCharacteristicsRes.Keys,
        [.. Embedded.In("art").Select(Path.GetFileNameWithoutExtension)!],
        Maps.Themes.Where(theme => IconFile(theme) is not null).ToDictionary(theme => theme.Name, theme => IconFile(theme)!));

    /// <summary>
    /// A theme is set in the file of the class whose Dress it takes (Farm.cs for "FarmGrass"), which is where its Icon is
    /// written; a Dress of no class of ours leaves the file unknown.
    /// </summary>
    static string? IconFile(MapTheme theme)
    {
        var type = theme.Dress.Method.DeclaringType;
        while (type?.DeclaringType is { } outer) type = outer;
        return type is null ? null : $"{Root}Maps/{type.Name}.cs";
    }

    /// <param name="maps">Each map's name and the art its postcard is drawn from.</param>
    /// <param name="art">The names of the files in art/, without their ending.</param>
    /// <param name="iconFiles">The file in which each map's Icon is written, where it is known.</param>
    public static IReadOnlyList<string> Faults(IEnumerable<StageEntity> stages, IReadOnlyDictionary<string, string> maps,
        IEnumerable<string> hazards, IReadOnlyCollection<string> art, IReadOnlyDictionary<string, string>? iconFiles = null)
    {
        List<string> faults = [];
        var hazardNames = hazards.ToList();
        string IconOf(string map) => iconFiles?.GetValueOrDefault(map) is { } file ? $"the Icon of the theme {map} (in {file})" : $"the Icon of the theme {map}";
        // A theme's Icon misspelt shows as a stage that disagrees and a postcard missing: say it once, as the Icon to change.
        HashSet<string> iconsSaid = [];
        foreach (var stage in stages)
        {
            var where = $"{StageFile}, stage {stage.mapId}";
            if (!maps.TryGetValue(stage.mapName, out var icon))
            {
                faults.Add($"{where}: no map is named \"{stage.mapName}\"" + (SameButForCapitals(stage.mapName, maps.Keys) is { } meant
                    ? $"; \"{meant}\" is. Write its mapName \"{meant}\"."
                    : $". Give it the Name of a map in {MapsFile} ({string.Join(", ", maps.Keys)}), or add that map."));
                continue;
            }
            if (!hazardNames.Contains(stage.mapName) && SameButForCapitals(stage.mapName, hazardNames) is null)
                faults.Add($"The map \"{stage.mapName}\" of stage {stage.mapId} has no hazard: give it an entry in {HazardsFile}.");
            if (icon == stage.mapIcon) continue;
            if (!art.Contains(icon) && art.Contains(stage.mapIcon) && iconsSaid.Add(stage.mapName))
                faults.Add($"T{IconOf(stage.mapName)[1..]} is \"{icon}\", which has no postcard in {Root}art/, but {where} names \"{stage.mapIcon}\", "
                    + $"which has one: write the Icon \"{stage.mapIcon}\".");
            else if (!iconsSaid.Contains(stage.mapName))
                faults.Add($"{where}: its mapIcon is \"{stage.mapIcon}\", but {IconOf(stage.mapName)} is \"{icon}\".");
        }

        // A downloaded stage may name any map that has a hazard, so each of those needs its roads too.
        foreach (var name in hazardNames.Where(name => !maps.ContainsKey(name)))
        {
            faults.Add($"{HazardsFile} names \"{name}\", but no map is named so" + (SameButForCapitals(name, maps.Keys) is { } meant
                ? $"; \"{meant}\" is. Write it \"{meant}\" there."
                : $": name one of {string.Join(", ", maps.Keys)}, or add that map to {MapsFile}."));
        }
        foreach (var (name, icon) in maps.Where(map => !art.Contains(map.Value) && !iconsSaid.Contains(map.Key)))
            faults.Add($"{Root}art/{icon}.svg, the postcard of map {name}, is missing: it is {IconOf(name)}.");
        return faults;
    }

    static string? SameButForCapitals(string name, IEnumerable<string> names) =>
        names.FirstOrDefault(other => other != name && string.Equals(other, name, StringComparison.OrdinalIgnoreCase));
}
