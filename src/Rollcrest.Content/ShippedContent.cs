namespace Rollcrest.Content;

/// <summary>
/// What the built-in stages name that the game lacks: a map, its hazard, its postcard. Start-up stops on any of these with
/// the file to change, since the game would otherwise start and only show a blank card or a road without its hazard later.
/// </summary>
public static class ShippedContent
{
    const string StageFile = "tables/stage.csv", MapsFile = "Themes in src/Rollcrest.Content/Maps/Maps.cs",
        HazardsFile = "LevelCharacteristicsRes in src/Rollcrest.Game/Race/Track/ResPath.cs";

    /// <summary>One line for each thing to change, in the order a person would mend them.</summary>
    public static IReadOnlyList<string> Faults() => Faults(
        BuiltInTables.Load<stage>().Entities,
        Maps.Themes.ToDictionary(theme => theme.Name, theme => theme.Icon),
        ResPath.LevelCharacteristicsRes.Keys,
        [.. Embedded.In("art").Select(Path.GetFileNameWithoutExtension)!]);

    /// <param name="maps">Each map's name and the art its postcard is drawn from.</param>
    /// <param name="art">The names of the files in art/, without their ending.</param>
    public static IReadOnlyList<string> Faults(IEnumerable<StageEntity> stages, IReadOnlyDictionary<string, string> maps,
        IEnumerable<string> hazards, IReadOnlyCollection<string> art)
    {
        List<string> faults = [];
        var hazardNames = hazards.ToList();
        foreach (var stage in stages)
        {
            var where = $"{StageFile}, stage {stage.mapId}";
            if (!maps.ContainsKey(stage.mapName))
            {
                faults.Add($"{where}: no map is named \"{stage.mapName}\"" + (SameButForCapitals(stage.mapName, maps.Keys) is { } meant
                    ? $"; \"{meant}\" is. Write its mapName \"{meant}\"."
                    : $". Give it the Name of a map in {MapsFile} ({string.Join(", ", maps.Keys)}), or add that map."));
                continue;
            }
            if (!hazardNames.Contains(stage.mapName) && SameButForCapitals(stage.mapName, hazardNames) is null)
                faults.Add($"The map \"{stage.mapName}\" of stage {stage.mapId} has no hazard: give it an entry in {HazardsFile}.");
            if (maps[stage.mapName] != stage.mapIcon)
                faults.Add($"{where}: its mapIcon is \"{stage.mapIcon}\", but the map {stage.mapName} has the Icon \"{maps[stage.mapName]}\" in {MapsFile}.");
        }

        // A downloaded stage may name any map that has a hazard, so each of those needs its roads too.
        foreach (var name in hazardNames.Where(name => !maps.ContainsKey(name)))
        {
            faults.Add($"{HazardsFile} names \"{name}\", but no map is named so" + (SameButForCapitals(name, maps.Keys) is { } meant
                ? $"; \"{meant}\" is. Write it \"{meant}\" there."
                : $": name one of {string.Join(", ", maps.Keys)}, or add that map to {MapsFile}."));
        }
        foreach (var (name, icon) in maps.Where(map => !art.Contains(map.Value)))
            faults.Add($"src/Rollcrest.Content/art/{icon}.svg, the postcard of map {name}, is missing: it is the Icon of {name} in {MapsFile}.");
        return faults;
    }

    static string? SameButForCapitals(string name, IEnumerable<string> names) =>
        names.FirstOrDefault(other => other != name && string.Equals(other, name, StringComparison.OrdinalIgnoreCase));
}
