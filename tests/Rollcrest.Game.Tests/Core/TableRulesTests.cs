using System.Text.RegularExpressions;
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

/// <summary>Tables that read well and pass for the designer's, but would break a race, a save or a page.</summary>
public sealed class TableRulesTests
{
    public static TheoryData<string, string, string, string> Broken => new()
    {
        // Numbers out of range.
        { "stage", "1080,15001,150,0", "1080,15001,150,2000000000", "table stage, row 1: StuckPointLength 2000000000 lies outside the 0 to 1000 that the game works with" },
        { "LevelUp", "\n1,100,0.6,", "\n1,100,0,", "table LevelUp, row 1: speedEffect 0 lies outside the 0.3 to 1.5" },
        { "stage", "map-highway,5,1080,", "map-highway,1,1080,", "table stage, row 1: mapWinCount 1 lies outside the 2 to 10" },
        { "stage", "map-highway,5,1080,", "map-highway,11,1080,", "table stage, row 1: mapWinCount 11 lies outside the 2 to 10" },
        { "AILevel", "1,1,0,0.440,0.571,0,6,40,", "1,1,0,0.440,0.571,0,6,140,", "table AILevel, row 1: chanceToGetJump 140 lies outside the 0 to 100" },
        { "basics", "触屏特技转速,9,", "触屏特技转速,0,", "table basics, row 2: value of \"触屏特技转速\" 0 lies outside the 1 to 90" },
        { "basics", "重力加速度,0.009,,", "重力加速度,0.009,0,", "table basics, row 18: cn_a of \"重力加速度\" 0 lies outside the 0.001 to 0.1" },
        { "basics", "地图长度秒数配置,37,", "地图长度秒数配置,120,", "table basics, row 73: value of \"地图长度秒数配置\" 120 lies outside the 10 to 60" },
        { "AIConfig", "AIChanceToGetJump,60", "AIChanceToGetJump,160", "table AIConfig, row 7: value of \"AIChanceToGetJump\" 160 lies outside the 0 to 100" },
        // The ids that progression walks.
        { "stage", "\n2,Kyoto,", "\n3,Kyoto,", "table stage, row 2: mapId 3 should be 2, as the mapIds run 1, 2, 3 and so on, once each" },
        { "stage", "\n2,Kyoto,", "\n1,Kyoto,", "table stage, row 2: mapId 1 should be 2" },
        { "bikeLevel", "\n2,4,2,102,", "\n1,4,2,102,", "table bikeLevel, row 2: level 1 should be 2" },
        { "LevelUp", "\n2,150,", "\n3,150,", "table LevelUp, row 2: level 3 should be 2" },
        // One more speed upgrade on the first bike than the ladder has rows, however many bikes we ship.
        { "bikeLevel", "\n1,3,1,100,", "\n1,4,1,100,", $"table LevelUp has {LevelUpRows} levels, but the clickCount of table bikeLevel adds up to {SpeedLevels + 1} speed levels" },
        // References.
        { "stage", "\n7,Desert,", "\n7,desert,", "table stage, row 7: mapName \"desert\" is no map the game has; \"Desert\" is" },
        { "bikeLevel", "\n4,5,4,106,", "\n4,5,4242,106,", "table bikeLevel, row 4: bikeID 4242 is no bike of table item" },
        { "bikeLevel", "\n4,5,4,106,", "\n4,5,11,106,", "table bikeLevel, row 4: bikeID 11 is no bike of table item" },
        { "stage", "1080,15001,150,0", "1080,15009,150,0", "table stage, row 1: mapRewardID 15009 is no fragment of table map" },
        { "AILevel", "\n1,1,0,", "\n1,2,7,", "table AILevel has no row for stage 1 mapWin 0, a race that is ridden against rivals" },
        { "SuitActivity", "205,1", "4242,1", "table SuitActivity, row 1: itemId 4242 is no item of table item" },
        { "basics", "新手教程试用皮肤ID,32,", "新手教程试用皮肤ID,1,", "table basics, row 61: value of \"新手教程试用皮肤ID\" 1 is a bike, which only a bike level gives" },
        { "QuestRewardBox", "1,gold,600,", "1,item,4242,", "table QuestRewardBox, row 1: args 4242 is no item of table item" },
        // A test group's column is the value in force for its players.
        { "basics", "第一关试用皮肤ID,111,,", "第一关试用皮肤ID,111,4242,", "table basics, row 62: cn_a of \"第一关试用皮肤ID\" 4242 is no item of table item" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Tables_that_would_break_the_game_are_refused_naming_the_table_row_and_field(string table, string from, string to, string refusal)
    {
        // A fault of our own tables fails every case alike: say so, rather than pass it off as this change's refusal.
        var own = TableRules.Refusal(Shipped(table, from, from));
        Assert.True(own is null, $"Our tables are refused before this case's change: "
            + Regex.Replace(own ?? "", @"^table (\w+)", "src/Rollcrest.Content/tables/$1.csv") + ".");
        Assert.StartsWith(refusal, TableRules.Refusal(Shipped(table, from, to)));
    }

    [Fact]
    public void Rivals_with_a_header_alone_are_refused()
    {
        var tables = Shipped("AILevel", "id,", "id,");
        tables.OfType<AILevel>().Single().Fill(Embedded.ReadText("tables/AILevel.csv").Split('\n')[0]);
        Assert.StartsWith("table AILevel has no row for stage 1 mapWin 0", TableRules.Refusal(tables));
    }

    static int LevelUpRows => BuiltInTables.Load<LevelUp>().Entities.Count;
    static int SpeedLevels => BuiltInTables.Load<bikeLevel>().Entities.Sum(row => row.clickCount);

    /// <summary>Every table a bundle may hold, as we ship them but for one change, which must find its place.</summary>
    static Table[] Shipped(string name, string from, string to)
    {
        var tables = TableBundle.Replaceable();
        foreach (var table in tables)
        {
            var sheet = Embedded.ReadText($"tables/{table.Name}.csv");
            if (table.Name == name)
            {
                Assert.Contains(from, sheet);
                sheet = sheet.Replace(from, to);
            }
            table.Fill(sheet);
        }
        return tables;
    }
}
