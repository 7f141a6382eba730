/*
 * Checks the built-in tables, texts, art and maps against one another, so that a name with nothing
 * behind it fails here instead of in play. Each test runs in a game launched past the tutorial,
 * which Dispose ends. Most tests walk the rows that GameData holds and look each name up in
 * another table, the texts, the templates or the sprites, often in both directions so that unused
 * entries show as well. The failure messages say which file and row to mend, so the paths in them
 * must follow when a file moves.
 */
using System.Text.RegularExpressions;
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Launched by the initialiser, so Data is filled before a test body or one of the static
    /// helpers reads it.
    /// </summary>
    readonly TestGame game = TestGame.Launch(Profile.PastTutorial);

    static GameData Data => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Our_tables_keep_the_rules_that_a_downloaded_bundle_must_and_every_number_has_its_range()
    {
        var tables = TableBundle.Replaceable();
        // Fill writes the built-in rows into the same table objects that Refusal then judges, so
        // it has to run first.
        foreach (var table in tables) BuiltInTables.Fill(table);
        var refusal = TableRules.Refusal(tables);
        // Refusal gives null when it has no objection. Otherwise a text that starts with "table
        // stage" is rewritten to start with the path of stage.csv, and one that starts differently
        // stays as it is.
        Assert.True(refusal is null, Regex.Replace(refusal ?? "", @"^table (\w+)", "src/Rollcrest.Content/tables/$1.csv") + ".");

        // A column or tunable added without a range would take any number a server sends.
        var keyed = new Dictionary<Type, string[]> { [typeof(BasicsEntity)] = ["id"], [typeof(AIEntity)] = ["ID"] };
        // The row type is read from the first type argument of each table's generic base class, so
        // a table added to Replaceable is covered without a change here.
        foreach (var row in tables.Select(table => table.GetType().BaseType!.GetGenericArguments()[0]))
        {
            // Only int, float and nullable float fields need a range. For the two keyed row types
            // just the id column is asked for, since their tunables are checked by key in the last
            // two assertions.
            var numbers = row.GetFields().Where(field => field.FieldType == typeof(int) || field.FieldType == typeof(float) || field.FieldType == typeof(float?))
                .Select(field => field.Name).Where(name => !keyed.ContainsKey(row) || keyed[row].Contains(name));
            var spans = TableRules.Columns.GetValueOrDefault(row);
            // A row type with no entry in Columns leaves spans null; the comparison with true then
            // fails with the field's name instead of throwing.
            Assert.All(numbers, name => Assert.True(spans?.ContainsKey(name) == true,
                $"{row.Name}.{name} has no range: give it one in Columns in src/Rollcrest.Game/Core/Tables/TableRanges.cs."));
        }
        Assert.All(tables.OfType<basics>().Single().Entities, row => Assert.True(TableRules.Basics.ContainsKey(row.key),
            $"The tunable \"{row.key}\" of src/Rollcrest.Content/tables/basics.csv has no range: give it one in Basics in src/Rollcrest.Game/Core/Tables/TableRanges.cs."));
        Assert.All(tables.OfType<AIConfig>().Single().Entities, row => Assert.True(TableRules.Rivals.ContainsKey(row.key),
            $"The tunable \"{row.key}\" of src/Rollcrest.Content/tables/AIConfig.csv has no range: give it one in Rivals in src/Rollcrest.Game/Core/Tables/TableRanges.cs."));
    }

    [Fact]
    public void Every_item_that_a_table_names_exists_and_no_prize_is_a_bike()
    {
        var config = GameConfig.instance;
        // Collects the ids that can be given, lent or sold from the config and the tables. The
        // festival and suit rows may leave an item out, so their ids of 0 or less are dropped; ids
        // from the other sources are looked up whatever their value.
        int[] prizes =
        [
            config.TutorialTrialSkinId, config.FirstStageTrialSkinId, config.discount_Id1, config.discount_Id2,
            .. Data.SignDataBase.Entities.Where(row => row.isItem).Select(row => row.itemID),
            .. Data.QuestRewardBoxBase.Entities.Where(row => row.type == EnumRewardType.item).Select(row => row.args),
            .. Data.SuitActivity.Entities.Select(row => row.itemId),
            .. Data.FestivaIActivity.Entities.Select(row => row.itemId).Where(id => id > 0),
            .. Data.SuitDataBase.Entities.SelectMany(row => (int[])[row.riderID, row.markID, row.turboID]).Where(id => id > 0),
            .. Data.TimeLimitedActivityBase.Entities.SelectMany(row => (int[])[row.item2Id, row.item4Id, row.item5Id, row.item6Id]),
        ];
        // The pattern fails for an id without an item as well as for a bike, so this one check
        // covers both rules.
        Assert.All(prizes, id => Assert.True(Data.GetItemById(id) is { itemType: not "bike" }, $"item {id}"));
        var bikes = Data.ItemDataBase.Entities.Where(row => row.itemType == "bike").Select(row => row.itemID).ToList();
        // The three bike checks go from narrow to broad: each level names a real bike, each bike
        // has a level, and both tables list the bikes in the same order. A missing row therefore
        // gets its own message before the order is compared.
        Assert.All(Data.bikeLevel.Entities, level => Assert.True(bikes.Contains(level.bikeID),
            $"src/Rollcrest.Content/tables/item.csv has no bike row with itemID {level.bikeID}, which level {level.level} of src/Rollcrest.Content/tables/bikeLevel.csv names."));
        Assert.All(bikes, bike => Assert.True(Data.GetbikeLevelByBikeID(bike) is not null,
            $"src/Rollcrest.Content/tables/bikeLevel.csv has no row with bikeID {bike}, the bike {Data.GetItemById(bike)!.itemName} of src/Rollcrest.Content/tables/item.csv."));
        // SequenceEqual also catches what the two checks above let through, such as a bike that
        // has two level rows.
        Assert.True(bikes.SequenceEqual(Data.bikeLevel.Entities.Select(row => row.bikeID)),
            $"src/Rollcrest.Content/tables/bikeLevel.csv rides the bikes {string.Join(", ", Data.bikeLevel.Entities.Select(row => row.bikeID))}; src/Rollcrest.Content/tables/item.csv lists them as {string.Join(", ", bikes)}.");
    }

    [Fact]
    public void Start_up_finds_every_map_hazard_and_postcard_that_a_stage_names()
    {
        var faults = ShippedContent.Faults();
        // The faults are joined, so one run shows them all.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A new map "Glacier" on stage 15, with one mistake each.</summary>
    [Theory]
    [InlineData("none", "")]
    [InlineData("the stage names it in other capitals", "src/Rollcrest.Content/tables/stage.csv, stage 15: no map is named \"glacier\"; \"Glacier\" is. Write its mapName \"Glacier\".")]
    [InlineData("its hazard names it in other capitals", "names \"glacier\", but no map is named so; \"Glacier\" is.")]
    [InlineData("it has no hazard", "The map \"Glacier\" of stage 15 has no hazard: give it an entry in LevelCharacteristicsRes")]
    [InlineData("its postcard is missing", "src/Rollcrest.Content/art/map-glacier.svg, the postcard of map Glacier, is missing: it is the Icon of the theme Glacier (in src/Rollcrest.Content/Maps/Glacier.cs).")]
    [InlineData("the stage names another icon", "src/Rollcrest.Content/tables/stage.csv, stage 15: its mapIcon is \"map-glacer\", but the Icon of the theme Glacier (in src/Rollcrest.Content/Maps/Glacier.cs) is \"map-glacier\".")]
    [InlineData("its theme names another icon", "The Icon of the theme Glacier (in src/Rollcrest.Content/Maps/Glacier.cs) is \"map-glacer\", which has no postcard in src/Rollcrest.Content/art/, but src/Rollcrest.Content/tables/stage.csv, stage 15 names \"map-glacier\", which has one: write the Icon \"map-glacier\".")]
    public void Each_mistake_in_a_new_map_is_named_once_at_start_up(string mistake, string message)
    {
        // Here stage, map, hazard and postcard agree, and the switch then spoils one of them.
        // Desert has no stage, yet it must bring no fault of its own, as the case "none" shows.
        var stage = new StageEntity { mapId = 15, mapName = "Glacier", mapIcon = "map-glacier" };
        (string[] hazards, string[] art) = (["Glacier", "Desert"], ["map-glacier", "map-desert"]);
        switch (mistake)
        {
            case "none": break;
            case "the stage names it in other capitals": stage.mapName = "glacier"; break;
            case "its hazard names it in other capitals": hazards[0] = "glacier"; break;
            case "it has no hazard": hazards = ["Desert"]; break;
            case "its postcard is missing": art = ["map-desert"]; break;
            case "the stage names another icon": stage.mapIcon = "map-glacer"; break;
            // Nothing to do here, because this mistake is made where the maps dictionary is built,
            // below the switch.
            case "its theme names another icon": break;
            // A case name misspelt in InlineData stops here instead of quietly testing the
            // faultless setup.
            default: throw new ArgumentException($"No mistake is called \"{mistake}\".", nameof(mistake));
        }
        // Maps each map's name to its theme's Icon; in the last case the Icon is misspelt while
        // stage and postcard stay right.
        var maps = new Dictionary<string, string> { ["Glacier"] = mistake == "its theme names another icon" ? "map-glacer" : "map-glacier", ["Desert"] = "map-desert" };
        var files = new Dictionary<string, string> { ["Glacier"] = "src/Rollcrest.Content/Maps/Glacier.cs", ["Desert"] = "src/Rollcrest.Content/Maps/Desert.cs" };
        var faults = ShippedContent.Faults([stage], maps, hazards, art, files);
        // Assert.Single fails if one mistake is reported twice, for instance by both the hazard
        // check and the stage check. The expected message may be only a part of the fault.
        if (message.Length == 0) Assert.Empty(faults);
        else Assert.Contains(message, Assert.Single(faults));
    }

    [Fact]
    public void Every_term_model_and_icon_exists()
    {
        Assert.All(Data.SuitDataBase.Entities, suit => Assert.True(Texts.Has(suit.name), suit.name));
        // The map's name comes first: in other capitals, it is what to mend rather than the term.
        var maps = MapNames();
        // A map counts as existing when a template stands under its name plus /Roads/Start_road.
        // The message then searches the names again without regard to capitals, so a stage that
        // says "glacier" is told that "Glacier" exists; with no near match the sentence just ends.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Assets.Template(row.mapName + "/Roads/Start_road") is not null,
            $"src/Rollcrest.Content/tables/stage.csv, stage {row.mapId}: no map in Themes in src/Rollcrest.Content/Maps/Maps.cs is named \"{row.mapName}\""
            + (maps.Find(map => string.Equals(map, row.mapName, StringComparison.OrdinalIgnoreCase)) is { } meant ? $"; \"{meant}\" is." : ".")));
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Texts.Has(row.mapName), $"src/Rollcrest.Content/texts/core.csv lacks the term \"{row.mapName}\"."));
        // Looks for the SVG among the embedded art files, so a drawing that was never embedded
        // counts as missing too.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Embedded.In("art").Contains($"art/{row.mapIcon}.svg"),
            $"src/Rollcrest.Content/art/{row.mapIcon}.svg, the postcard of map {row.mapName}, is missing."));
        // A downloaded stage may name only these, so each must have its road.
        Assert.All(ResPath.LevelCharacteristicsRes.Keys, name => Assert.True(Assets.Template(name + ResPath.baseRoadStart) is not null,
            $"LevelCharacteristicsRes in src/Rollcrest.Game/Race/Track/ResPath.cs names \"{name}\", but no map in Themes in src/Rollcrest.Content/Maps/Maps.cs is named so"
            + (maps.Find(map => string.Equals(map, name, StringComparison.OrdinalIgnoreCase)) is { } meant ? $"; \"{meant}\" is." : ".")));
        // A postcard file alone is not enough: the icon is found through the themes, so a mapIcon
        // that no theme has as its Icon fails here even when its SVG exists.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Data.GetStageIconById(row.mapId, true) is not null,
            $"src/Rollcrest.Content/tables/stage.csv, stage {row.mapId}: its mapIcon \"{row.mapIcon}\" is the Icon of no theme; a theme's Icon is written in its own file in src/Rollcrest.Content/Maps/."));
        // The new-map page explains the map's hazard under the map's icon name.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Texts.Has(row.mapIcon), $"src/Rollcrest.Content/texts/result.csv lacks the term \"{row.mapIcon}\"."));
        // Names each language that lacks the term, so a name translated into only some of them
        // fails and the message tells which are left to write.
        Assert.All(Data.ItemDataBase.Entities, row => Assert.True(LanguagesWithout(row.itemName).Count == 0,
            $"src/Rollcrest.Content/texts/items.csv lacks the term \"{row.itemName}\" in {string.Join(", ", LanguagesWithout(row.itemName))}: the name of item {row.itemID} in src/Rollcrest.Content/tables/item.csv."));
        // Each item type has its own model lookup, and bikes and riders share one. A type outside
        // these four passes unchecked, so a new type with a model needs an arm here. Bikes get a
        // separate message because their looks are listed in Bikes.All.
        Assert.All(Data.ItemDataBase.Entities, row => Assert.True(row.itemType switch
        {
            "bike" or "rider" => Data.GetBikeRiderModelById(row.itemID) is not null,
            "mark" => Data.GetTyreModelById(row.itemID) is not null,
            "turbo" => Data.GetTurboModelById(row.itemID) is not null,
            _ => true,
        }, row.itemType == "bike"
            ? $"Item {row.itemID} of src/Rollcrest.Content/tables/item.csv rides the bike \"{row.itemModel}\", but Bikes.All in src/Rollcrest.Content/Garage/Models/Bikes/Bikes.cs has no look of that name."
            : $"Item {row.itemID} of src/Rollcrest.Content/tables/item.csv names the model \"{row.itemModel}\" (\"{row.itemModel1}\"), which no file in src/Rollcrest.Content/Garage/Models makes."));
        // Gathered once into a set, because the item rows and the rival names below both look
        // their pictures up in it.
        var sprites = Catalogue.Library.Names<Sprite>().ToHashSet();
        Assert.All(Data.ItemDataBase.Entities, row => Assert.Contains("SkinIcon/" + row.itemModel, sprites));
        var riddenLooks = Data.ItemDataBase.Entities.Where(row => row.itemType == "bike").Select(row => row.itemModel).ToHashSet();
        // The reverse of the model check above: a look that no bike row uses could not be ridden.
        Assert.All(ItemModels.BikeNames, look => Assert.True(riddenLooks.Contains(look),
            $"Bikes.All has the look \"{look}\", but src/Rollcrest.Content/tables/item.csv has no bike row with that itemModel."));
        // Icon names have at least two digits, so countryId "7" looks for icon_country_07 while
        // "12" stays as it is.
        Assert.All(BuiltInTables.Load<AIName>().Entities, row => Assert.Contains("CountryIcon/icon_country_" + row.countryId.PadLeft(2, '0'), sprites));
    }

    /// <summary>An empty cell reads as a text, so a term or a table's text that lacks a language shows nothing there, as a map's name left out.</summary>
    [Fact]
    public void Every_text_is_written_in_every_language()
    {
        // Two sources feed one list: the terms of the text files, and the texts that tables hold
        // in columns of their own. Zip pairs each language with a cell by position and stops at
        // the shorter side, so a row of texts with too few cells would pass without a word about
        // the rest.
        var empty = World.Current.Library.Texts.All.Where(entry => string.IsNullOrWhiteSpace(entry.Text))
            .Select(entry => $"{TextRow(entry.Term)}: the term \"{entry.Term}\" has no {entry.Language} text.")
            .Concat(TableTexts().SelectMany(text => Texts.Languages.Zip(text.ByLanguage)
                .Where(cell => string.IsNullOrWhiteSpace(cell.Second))
                .Select(cell => $"{text.Where} has no {cell.First} text.")))
            .ToList();
        Assert.True(empty.Count == 0, string.Join("\n", empty));
    }

    /// <summary>The file and row (counted, as in the tables, after the header) that write a term.</summary>
    static string TextRow(string term) => Embedded.In("texts")
        .Select(file => (file, row: Array.FindIndex(Embedded.ReadText(file).Split('\n'), line => line.StartsWith(term + ",", StringComparison.Ordinal))))
        .Where(found => found.row > 0).Select(found => $"src/Rollcrest.Content/{found.file}, row {found.row}").FirstOrDefault()
        ?? "src/Rollcrest.Content/texts/*.csv";

    /// <summary>Each text that a table holds in a column for each language, in the order of <see cref="Texts.Languages"/>.</summary>
    static IEnumerable<(string Where, string[] ByLanguage)> TableTexts()
    {
        // The column names follow no single pattern: the first language has a bare name in some
        // columns and _cn in others, and the second ends in Eng or _en. What counts is the place
        // in each array, which must match Texts.Languages, or the message blames the wrong
        // language.
        foreach (var row in Data.FestivaIActivity.Entities)
        {
            var where = $"src/Rollcrest.Content/tables/FestivaIActivity.csv, activityId {row.activityId}:";
            yield return ($"{where} activityTitle", [row.activityTitle, row.activityTitleEng, row.activityTitle_br, row.activityTitle_jp, row.activityTitle_kr]);
            yield return ($"{where} activeDocument", [row.activeDocument, row.activeDocumentEng, row.activeDocument_br, row.activeDocument_jp, row.activeDocument_kr]);
            yield return ($"{where} activeDescribe", [row.activeDescribe_cn, row.activeDescribe_en, row.activeDescribe_br, row.activeDescribe_jp, row.activeDescribe_kr]);
            yield return ($"{where} itemDescribe", [row.itemDescribe_cn, row.itemDescribe_en, row.itemDescribe_br, row.itemDescribe_jp, row.itemDescribe_kr]);
        }
        foreach (var row in Data.TimeLimitedActivityBase.Entities)
        {
            var where = $"src/Rollcrest.Content/tables/TimeLimitedActivity.csv, id {row.id}:";
            yield return ($"{where} name", [row.name, row.nameEng, row.name_br, row.name_jp, row.name_kr]);
            yield return ($"{where} description", [row.description, row.descriptionEng, row.description_br, row.description_jp, row.description_kr]);
        }
        foreach (var row in Data.Activity.Entities)
            yield return ($"src/Rollcrest.Content/tables/Activity.csv, activityId {row.activityId}: theme", [row.theme_cn, row.theme_en, row.theme_br, row.theme_jp, row.theme_kr]);
        foreach (var row in Data.QuestDataBase.Entities)
            yield return ($"src/Rollcrest.Content/tables/QuestData.csv, id {row.id}: description", [row.description, row.descriptionEng, row.descriptionBR, row.descriptionJP, row.descriptionKR]);
    }

    [Fact]
    public void Every_contested_race_has_its_rivals_and_every_upgrade_its_end()
    {
        // A stage with mapWinCount 5 yields the wins 0 to 3, so its last race, at win 4, needs no
        // row in AILevel.
        var races = Data.StageDataBase.Entities.SelectMany(row => Enumerable.Range(0, row.mapWinCount - 1).Select(wins => (row.mapId, wins)));
        // Except compares the pairs by value and looks one way only: surplus rows in AILevel are
        // not reported.
        var missing = races.Except(Data.AILevel.Entities.Select(row => (row.stage, row.mapWin))).ToList();
        Assert.True(missing.Count == 0, "src/Rollcrest.Content/tables/AILevel.csv lacks the rows " + string.Join(", ", missing.Select(race => $"stage {race.Item1} mapWin {race.Item2}"))
            + ": a stage has a row for every mapWin from 0 to its mapWinCount - 2.");
        // Each stage's reward must be a fragment of map.csv; several stages may name the same one.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Data.mapConfig.Entities.Any(piece => piece.Fragment == row.mapRewardID),
            $"src/Rollcrest.Content/tables/stage.csv, stage {row.mapId}: src/Rollcrest.Content/tables/map.csv has no fragment {row.mapRewardID}, its mapRewardID."));

        // The clicks of all bikes form one run of speed levels: clickCounts of 3 and 4 would need
        // the levels 1 to 7.
        var speedLevels = Data.bikeLevel.Entities.Sum(row => row.clickCount);
        var levels = Data.LevelUp.Entities.Select(row => row.level).ToList();
        // Gaps come first, then levels out of range, then order, so that the commonest slips get
        // the most exact message.
        var unwritten = Enumerable.Range(1, speedLevels).Except(levels).ToList();
        Assert.True(unwritten.Count == 0, $"src/Rollcrest.Content/tables/LevelUp.csv lacks the speed levels {string.Join(", ", unwritten)}: "
            + $"the clickCount of src/Rollcrest.Content/tables/bikeLevel.csv adds up to {speedLevels}, so it has a row for each level from 1 to {speedLevels}.");
        var unreached = levels.Where(level => level < 1 || level > speedLevels).ToList();
        Assert.True(unreached.Count == 0, $"src/Rollcrest.Content/tables/LevelUp.csv has the speed levels {string.Join(", ", unreached)}, which no bike reaches: "
            + $"the clickCount of src/Rollcrest.Content/tables/bikeLevel.csv adds up to {speedLevels}.");
        // Except treats its input as sets, so the levels 1, 2, 2, 3 pass both checks above; only
        // this comparison sees the repeat or a wrong order.
        Assert.True(levels.SequenceEqual(Enumerable.Range(1, speedLevels)), "src/Rollcrest.Content/tables/LevelUp.csv: the levels run 1, 2, 3 and so on, once each.");
        // A card stops at its first row without a price: the speed card must reach the last bike, the other two may stop earlier.
        var early = Data.LevelUp.Entities.Where(row => row.speedLevelPrice <= 0 && row.level != speedLevels).Select(row => row.level);
        Assert.True(!early.Any(), $"src/Rollcrest.Content/tables/LevelUp.csv: give speed level {string.Join(", ", early)} a speedLevelPrice; only the last row, level {speedLevels}, has none.");
        // The check of the sequence has already shown a row for each level up to speedLevels, so
        // Find returns one as long as the sum is above 0.
        var top = Data.LevelUp.Entities.Find(row => row.level == speedLevels)!;
        // The last row must have all three prices at 0, since nothing is left to buy there.
        Assert.True((top.speedLevelPrice, top.coinLevelprice, top.velocityPrice) == (0, 0, 0),
            $"src/Rollcrest.Content/tables/LevelUp.csv: the last row, level {speedLevels}, has speedLevelPrice, coinLevelprice and velocityPrice 0; "
            + $"it has {top.speedLevelPrice}, {top.coinLevelprice} and {top.velocityPrice}.");
    }

    [Fact]
    public void Every_stage_has_a_look_of_its_own_and_every_map_a_stage()
    {
        var looks = ArtEnvironmentController.instance.Looks.Count;
        var levelCount = GameConfig.instance.levelCount;
        var stages = Data.StageDataBase.Entities.Max(row => row.mapId);
        // The highest mapId sets how many looks are needed; more looks than stages are allowed.
        Assert.True(looks >= stages,
            $"Stage {looks + 1} has no look: add its sky and light to StageLooks.All in src/Rollcrest.Content/Maps/StageLooks.cs, entry {looks + 1}.");
        // levelCount must equal the number of looks exactly. With 15 looks and a levelCount of 14,
        // the message asks to raise it to 15 and names stage 15 as the one that would take stage
        // 1's look.
        Assert.True(levelCount == looks, levelCount < looks
            ? $"src/Rollcrest.Content/tables/basics.csv: raise levelCount from {levelCount} to {looks}, the number of StageLooks.All; stage {levelCount + 1} takes stage 1's look."
            : $"src/Rollcrest.Content/tables/basics.csv: lower levelCount from {levelCount} to {looks}, the number of StageLooks.All, or add the looks of stages {looks + 1} to {levelCount}.");

        // Checks the other way round from the stage rows: a map that is registered but never
        // ridden fails.
        var ridden = Data.StageDataBase.Entities.Select(row => row.mapName).ToHashSet();
        Assert.All(MapNames(), map => Assert.True(ridden.Contains(map), $"No stage rides the map {map} of Themes in src/Rollcrest.Content/Maps/Maps.cs: give it a row in src/Rollcrest.Content/tables/stage.csv."));
    }

    [Fact]
    public void No_two_bikes_and_no_two_maps_share_a_name_in_any_language()
    {
        var bikes = Data.ItemDataBase.Entities.Where(row => row.itemType == "bike").Select(row => row.itemName);
        var maps = MapNames();
        // Bikes and maps are compared apart, so a bike may share its name with a map.
        var clashes = Texts.Languages.SelectMany(language => Clashes(bikes, language, "src/Rollcrest.Content/texts/items.csv").Concat(Clashes(maps, language, "src/Rollcrest.Content/texts/core.csv"))).ToList();
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    /// <summary>
    /// Groups the terms by their text in one language, trimmed and without regard to capitals, so
    /// "Comet" and "comet " clash. Terms with no text in that language fall into the null group,
    /// which is dropped, since a missing text is no clash.
    /// </summary>
    static IEnumerable<string> Clashes(IEnumerable<string> terms, string language, string file) =>
        terms.GroupBy(term => World.Current.Library.Texts.Find(term, language)?.Trim(), StringComparer.CurrentCultureIgnoreCase)
            .Where(same => same.Key is not null && same.Count() > 1)
            .Select(same => $"{file}: {string.Join(" and ", same)} are both \"{same.Key}\" in {language}.");

    /// <summary>
    /// Counts a language as missing only when Find gives null. An empty cell is not null, so it
    /// passes here and is left to the test that reads every text.
    /// </summary>
    static List<string> LanguagesWithout(string term) => [.. Texts.Languages.Where(language => World.Current.Library.Texts.Find(term, language) is null)];

    // Each map registers its roads under its name.
    static List<string> MapNames() =>
        [.. Catalogue.Library.Names<Template>().Where(path => path.EndsWith(ResPath.baseRoadStart, StringComparison.Ordinal)).Select(path => path[..^ResPath.baseRoadStart.Length]).Order()];

    [Fact]
    public void Every_bike_shows_the_top_speed_that_the_speed_card_reaches_with_it()
    {
        // A running total, so the rows must be in the order in which the bikes are earned: with
        // clickCounts of 3 and 4 the first bike is tried at speed level 3 and the second at 7.
        var lastSpeedLevel = 0;
        foreach (var row in Data.bikeLevel.Entities)
        {
            lastSpeedLevel += row.clickCount;
            (Data.CurrentSpeedLevel, Data.CurrentUseBikeId) = (lastSpeedLevel, row.bikeID);
            // GetMaxSpeed works from the level and bike set just above. The cast cuts the fraction
            // off, so 99.7 counts as 99, and a difference of 1 is let pass.
            Assert.True(Math.Abs(row.maxSpeed - (int)Data.GetMaxSpeed()) <= 1, $"bikeLevel {row.level}: maxSpeed {row.maxSpeed}, the card shows {(int)Data.GetMaxSpeed()}");
        }
    }

    [Fact]
    public void Events_run_through_the_current_month()
    {
        var festival = Data.GetActivityById(1)!;
        Assert.InRange(Utility.GetNowTime(), festival.startTime, festival.endTime);
        // The end is inclusive: one second before the next month begins, reckoned at an offset of
        // one hour from UTC. An end moved to midnight itself would fail by that second.
        Assert.Equal(new DateTimeOffset(2027, 4, 1, 0, 0, 0, TimeSpan.FromHours(1)).ToUnixTimeSeconds() - 1, festival.endTime);
    }
}
