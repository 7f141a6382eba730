using System.Globalization;

namespace Rollcrest.Game;

/// <summary>
/// What tables from the web must mean before the game uses or keeps them: a stage is ridden on a map the game has, every
/// kind is one the game knows, every number lies in the range the game works with (<see cref="Columns"/>), every price and
/// prize fits the wallet, the stages and levels that progression walks run 1, 2, 3 and so on, and every id that a row
/// names is a row that exists. Within those bounds the numbers are the designer's to change.
/// </summary>
public static partial class TableRules
{
    static readonly string[] ItemKinds = ["bike", "rider", "mark", "turbo", "action"];
    static readonly string[] ChestKinds = ["gold", "diamond", "skin_id"];
    static readonly Type[] NeverEmpty = [typeof(item), typeof(stage), typeof(map), typeof(LevelUp), typeof(bikeLevel)];
    const int MostShown = 40;

    /// <summary>
    /// Why the tables can't be played, naming the table, the row and the field; null when they can. The tables are those
    /// that would be in force together, since a row of one names rows of others.
    /// </summary>
    public static string? Refusal(IReadOnlyCollection<Table> tables)
    {
        foreach (var table in tables)
        {
            if (table.Rows.Count == 0 && NeverEmpty.Contains(table.GetType())) return $"table {table.Name} has no rows";
            for (var index = 0; index < table.Rows.Count; index++)
            {
                var row = table.Rows[index]!;
                if ((Fault(row, index) ?? OutOfRange(row)) is { } fault) return $"table {table.Name}, row {index + 1}: {fault}";
            }
        }
        return TableLinks.Broken(tables);
    }

    /// <summary>A number outside its column's range, or a tunable outside its own.</summary>
    static string? OutOfRange(object row) => row switch
    {
        BasicsEntity tunable when Basics.TryGetValue(tunable.key, out var span) => typeof(BasicsEntity).GetFields()
            .Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(float?))
            .Select(field => field.GetValue(row) is float cell && !span.Holds(cell) ? Outside($"{field.Name} of {Quoted(tunable.key)}", Shown(cell), span) : null)
            .FirstOrDefault(fault => fault is not null),
        AIEntity tunable when Rivals.TryGetValue(tunable.key, out var span) =>
            span.Holds(tunable.value) ? null : Outside($"value of {Quoted(tunable.key)}", Shown(tunable.value), span),
        _ when Columns.TryGetValue(row.GetType(), out var spans) => row.GetType().GetFields()
            .Where(field => spans.ContainsKey(field.Name))
            .Select(field => field.GetValue(row) switch
            {
                int whole when !spans[field.Name].Holds(whole) => Outside(field.Name, Shown(whole), spans[field.Name]),
                float cell when !spans[field.Name].Holds(cell) => Outside(field.Name, Shown(cell), spans[field.Name]),
                _ => null,
            })
            .FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    static string Outside(string field, string number, Bounds span) =>
        $"{field} {number} lies outside the {Shown(span.Least)} to {Shown(span.Most)} that the game works with";

    static string Shown(double number) => number.ToString(CultureInfo.InvariantCulture);

    static string Shown(float number) => number.ToString(CultureInfo.InvariantCulture);

    static string Shown(int number) => number.ToString(CultureInfo.InvariantCulture);

    static string? Fault(object row, int index) => UnknownKind(row) ?? row switch
    {
        StageEntity stage => KnownMap(stage.mapName) ?? Coins(stage.clearReward, "clearReward"),
        ItemEntity item => OneOf(item.itemType, ItemKinds, "itemType") ?? item.itemRewardType switch
        {
            itemRewardType.gold => Coins(item.itemBuyPrice, "itemBuyPrice"),
            itemRewardType.diamond => Diamonds(item.itemBuyPrice, "itemBuyPrice"),
            _ => null,
        },
        LevelUpEntity level => Coins(level.speedLevelPrice, "speedLevelPrice") ?? Coins(level.coinLevelprice, "coinLevelprice")
            ?? Coins(level.velocityPrice, "velocityPrice"),
        bikeLevelEntity level => Diamonds(level.diamondRewardCount, "diamondRewardCount"),
        QuestDataEntity quest => Diamonds(quest.rewardAmount, "rewardAmount"),
        QuestRewardBoxEntity prize => Amount(prize.type, prize.args, "args")
            ?? Amount(prize.discountType, prize.discountAmount, "discountAmount"),
        SignDataEntity day => day.isDiamond ? Diamonds(day.diamondAmount, "diamondAmount") : null,
        KeysRewardEntity chest => OneOf(chest.type, ChestKinds, "type") ?? chest.type switch
        {
            "gold" => Coins(Number(chest.value), "value"),
            "diamond" => Diamonds(Number(chest.value), "value"),
            _ => null,
        },
        // The first row holds diamonds and the second coins.
        LuckyboxRewardEntity box => box.rewards.Split(',')
            .Select(piece => index == 0 ? Diamonds(Number(piece), "rewards") : Coins(Number(piece), "rewards"))
            .FirstOrDefault(fault => fault is not null),
        TimeLimitedActivityDataEntity days => Amount(days.rewardType1, days.item1Id, "item1Id")
            ?? Amount(days.rewardType2, days.item2Id, "item2Id") ?? Amount(days.rewardType3, days.item3Id, "item3Id")
            ?? Amount(days.rewardType4, days.item4Id, "item4Id") ?? Amount(days.rewardType5, days.item5Id, "item5Id")
            ?? Amount(days.rewardType6, days.item6Id, "item6Id"),
        // A page that sends the player to the quests pays its adViews in diamonds.
        FestivaIActivityEntity page => page.redirect == redirect.quest ? Diamonds(page.adViews, "adViews") : null,
        _ => null,
    };

    /// <summary>A cell of an enumerated column that holds a number the game has no name for, such as 77.</summary>
    static string? UnknownKind(object row) => row.GetType().GetFields()
        .Where(field => field.FieldType.IsEnum && !Enum.IsDefined(field.FieldType, field.GetValue(row)!))
        .Select(field => $"{field.Name} {field.GetValue(row):D} is no known {field.FieldType.Name}")
        .FirstOrDefault();

    /// <summary>
    /// The name is looked up whole among the maps, never joined into a path. One written in other capitals is told which
    /// map it would be, since the name must match to the letter.
    /// </summary>
    static string? KnownMap(string name)
    {
        var maps = ResPath.LevelCharacteristicsRes;
        if (maps.ContainsKey(name)) return null;
        var meant = maps.Keys.FirstOrDefault(map => string.Equals(map, name, StringComparison.OrdinalIgnoreCase));
        return $"mapName {Quoted(name)} is no map the game has" + (meant is null ? "" : $"; {Quoted(meant)} is");
    }

    static string? OneOf(string value, string[] known, string field) =>
        known.Contains(value) ? null : $"{field} {Quoted(value)} is not one of {string.Join(", ", known)}";

    static string? Coins(double? amount, string field) => Within(amount, UIManager.MostCoins, field, "coins");

    static string? Diamonds(double? amount, string field) => Within(amount, int.MaxValue, field, "diamonds");

    static string? Amount(EnumRewardType kind, int amount, string field) => kind switch
    {
        EnumRewardType.gold => Coins(amount, field),
        EnumRewardType.diamond => Diamonds(amount, field),
        _ => null,
    };

    static string? Within(double? amount, int most, string field, string currency) => amount switch
    {
        null => $"{field} is not a whole number of {currency}",
        >= 0 when amount <= most => null,
        _ => $"{field} {amount.Value.ToString(CultureInfo.InvariantCulture)} lies outside the wallet's 0 to {most} {currency}",
    };

    /// <summary>An amount written as text, as the chests and lucky boxes hold theirs; null when it is no whole number.</summary>
    static double? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A value as the log shows it: a bundle can hold a long text, and a line should stay one line.</summary>
    internal static string Quoted(string text)
    {
        var shown = string.Concat(text.Take(MostShown).Select(letter => char.IsControl(letter) ? '?' : letter));
        return $"\"{shown}{(text.Length > MostShown ? "…" : "")}\"";
    }
}
