namespace Rollcrest.Game;

/// <summary>
/// What tables must mean to each other. A save counts its stage and levels as numbers from 1, so the rows of progression
/// run 1, 2, 3 and so on, once each: with a gap or a repeat a saved stage or level would name no row, or the wrong one.
/// And a row that names another row (a bike, a prize, a track, the rivals of a race) names one that is there.
/// </summary>
static class TableLinks
{
    public static string? Broken(IReadOnlyCollection<Table> tables)
    {
        var stages = Rows<stage, StageEntity>(tables);
        var bikes = Rows<bikeLevel, bikeLevelEntity>(tables);
        var levels = Rows<LevelUp, LevelUpEntity>(tables);
        var items = Rows<item, ItemEntity>(tables);
        return Counted("stage", stages, row => row.mapId, "mapId") ?? Counted("bikeLevel", bikes, row => row.level, "level")
            ?? Counted("LevelUp", levels, row => row.level, "level") ?? SpeedLevels(bikes, levels) ?? Bikes(bikes, items)
            ?? Tracks(stages, Rows<map, mapEntity>(tables)) ?? Rivals(stages, Rows<AILevel, AILevelEntity>(tables))
            ?? Prizes(tables, items);
    }

    static List<TRow> Rows<TTable, TRow>(IEnumerable<Table> tables) where TTable : Table<TRow> where TRow : new() =>
        tables.OfType<TTable>().FirstOrDefault()?.Entities ?? [];

    static string? Counted<TRow>(string table, List<TRow> rows, Func<TRow, int> id, string field)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            if (id(rows[index]) != index + 1)
            {
                return $"table {table}, row {index + 1}: {field} {id(rows[index])} should be {index + 1}, as the {field}s run 1, 2, 3 and so on, once each";
            }
        }
        return null;
    }

    /// <summary>Each bike level is ridden for its clickCount speed levels, one after another.</summary>
    static string? SpeedLevels(List<bikeLevelEntity> bikes, List<LevelUpEntity> levels)
    {
        var reached = bikes.Sum(row => row.clickCount);
        return levels.Count == reached ? null
            : $"table LevelUp has {levels.Count} levels, but the clickCount of table bikeLevel adds up to {reached} speed levels, and each needs its row";
    }

    static string? Bikes(List<bikeLevelEntity> bikes, List<ItemEntity> items)
    {
        var known = items.Where(row => row.itemType == "bike").Select(row => row.itemID).ToHashSet();
        return bikes.Select((row, index) => known.Contains(row.bikeID) ? null : $"table bikeLevel, row {index + 1}: bikeID {row.bikeID} is no bike of table item")
            .FirstOrDefault(fault => fault is not null);
    }

    static string? Tracks(List<StageEntity> stages, List<mapEntity> pieces)
    {
        var fragments = pieces.Select(row => row.Fragment).ToHashSet();
        return stages.Select((row, index) => row.mapRewardID == 0 || fragments.Contains(row.mapRewardID) ? null
                : $"table stage, row {index + 1}: mapRewardID {row.mapRewardID} is no fragment of table map")
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>Every race of a stage but its reward race is ridden against the rivals of its own row.</summary>
    static string? Rivals(List<StageEntity> stages, List<AILevelEntity> rivals)
    {
        var rows = rivals.Select(row => (row.stage, row.mapWin)).ToHashSet();
        return stages.SelectMany(stage => Enumerable.Range(0, stage.mapWinCount - 1).Select(wins => (stage.mapId, wins)))
            .Where(race => !rows.Contains(race))
            .Select(race => $"table AILevel has no row for stage {race.mapId} mapWin {race.wins}, a race that is ridden against rivals")
            .FirstOrDefault();
    }

    /// <summary>An item given away exists, and is no bike: the bike a player rides follows the bike level alone.</summary>
    static string? Prizes(IReadOnlyCollection<Table> tables, List<ItemEntity> items)
    {
        var known = items.DistinctBy(row => row.itemID).ToDictionary(row => row.itemID, row => row.itemType);
        string? Prize(string where, int id) => known.TryGetValue(id, out var kind)
            ? kind == "bike" ? $"{where} {id} is a bike, which only a bike level gives" : null
            : $"{where} {id} is no item of table item";

        // The value and each test group's column, which is the value in force for the group's players.
        var basics = Rows<basics, BasicsEntity>(tables);
        var trials = basics.Where(row => row.key is "新手教程试用皮肤ID" or "第一关试用皮肤ID" or "discount_Id1" or "discount_Id2")
            .SelectMany(row => typeof(BasicsEntity).GetFields()
                .Select(field => (field.Name, Cell: field.GetValue(row) as float?))
                .Where(cell => cell.Cell is not null)
                .Select(cell => Prize($"table basics, row {basics.IndexOf(row) + 1}: {cell.Name} of {TableRules.Quoted(row.key)}", (int)cell.Cell!.Value)));
        return trials
            .Concat(Each(Rows<SignData, SignDataEntity>(tables), "SignData", (row, where) => row.isItem ? Prize(where + "itemID", row.itemID) : null))
            .Concat(Each(Rows<QuestRewardBox, QuestRewardBoxEntity>(tables), "QuestRewardBox",
                (row, where) => row.type == EnumRewardType.item ? Prize(where + "args", row.args) : null))
            .Concat(Each(Rows<SuitActivity, SuitActivityEntity>(tables), "SuitActivity", (row, where) => Prize(where + "itemId", row.itemId)))
            .Concat(Each(Rows<FestivaIActivity, FestivaIActivityEntity>(tables), "FestivaIActivity",
                (row, where) => row.itemId > 0 ? Prize(where + "itemId", row.itemId) : null))
            .Concat(Each(Rows<Suit, SuitDataEntity>(tables), "Suit", (row, where) =>
                ((string, int)[])[("riderID", row.riderID), ("markID", row.markID), ("turboID", row.turboID)] is var parts
                    ? parts.Where(part => part.Item2 > 0).Select(part => Prize(where + part.Item1, part.Item2)).FirstOrDefault(fault => fault is not null)
                    : null))
            .Concat(Each(Rows<TimeLimitedActivity, TimeLimitedActivityDataEntity>(tables), "TimeLimitedActivity", (row, where) =>
                ((EnumRewardType Kind, int Id, string Field)[])
                [
                    (row.rewardType1, row.item1Id, "item1Id"), (row.rewardType2, row.item2Id, "item2Id"), (row.rewardType3, row.item3Id, "item3Id"),
                    (row.rewardType4, row.item4Id, "item4Id"), (row.rewardType5, row.item5Id, "item5Id"), (row.rewardType6, row.item6Id, "item6Id"),
                ] is var slots
                    ? slots.Where(slot => slot.Kind == EnumRewardType.item).Select(slot => Prize(where + slot.Field, slot.Id)).FirstOrDefault(fault => fault is not null)
                    : null))
            .Concat(Each(Rows<KeysReward, KeysRewardEntity>(tables), "KeysReward", (row, where) =>
                row.type == "skin_id" ? int.TryParse(row.value, out var id) ? Prize(where + "value", id) : $"{where}value is no item id" : null))
            .FirstOrDefault(fault => fault is not null);
    }

    static IEnumerable<string?> Each<TRow>(List<TRow> rows, string table, Func<TRow, string, string?> fault) =>
        rows.Select((row, index) => fault(row, $"table {table}, row {index + 1}: "));
}
