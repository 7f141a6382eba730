/*
 * Offers the game table bundles made from the shipped sheets with a change, and checks whether
 * each is taken or refused, which tables are then in force and whether a race can still start.
 * Sheets reads the tables as text, Shipped, Swollen or the test itself alters them, and Zip packs
 * them into the bytes that the server hands out. Most refusal tests launch once with the good
 * bundle to fill the cache, swap the server's answer and relaunch. A clear reward of 175 then
 * tells the cached download from the built-in tables, which give 150.
 */
using System.Collections;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

/// <summary>Bundles that are well formed but would leave nothing playable, and what the player is left with.</summary>
public sealed class PlayableBundleTests : IDisposable
{
    // A change a designer may make, so that the tables in force tell the downloaded ones from the built-in ones.
    const int DownloadedClearReward = 175;

    readonly LoopbackServer server = new();

    public PlayableBundleTests()
    {
        server.Answers["getconfig"] = """{ "arraignedVersion": 8 }"""u8.ToArray();
        server.Answers["getnewabtest"] = "jp-b"u8.ToArray();
        server.Answers["gettablebundle"] = Good;
    }

    public void Dispose() => server.Dispose();

    static GameData Data => GameData.Instance;

    /// <summary>
    /// The first stage pays 175 here in place of the shipped 150, and nothing else differs.
    /// </summary>
    static byte[] Good => Shipped("stage", "15001,150,", $"15001,{DownloadedClearReward},");

    Profile Released => Profile.PastTutorial with
    {
        Settings = $$"""{ "apiUrl": "{{server.Address}}", "targetChannel": "android", "versionName": "1.2.7" }""",
    };

    /// <summary>
    /// Each case gives a table, the text to find in it, its replacement and the start of the reason
    /// that must be logged. A map name must match in case too, as "highway 66" shows. A reward of
    /// 1000000001 is one above the 1000000000 that a later test sees accepted.
    /// </summary>
    public static TheoryData<string, string, string, string> Meaningless => new()
    {
        { "stage", "1,Highway 66,", "1,Atlantis,", "table stage, row 1: mapName \"Atlantis\"" },
        { "stage", "1,Highway 66,", "1,../../etc/passwd,", "table stage, row 1: mapName \"../../etc/passwd\"" },
        { "stage", "1,Highway 66,", "1,highway 66,", "table stage, row 1: mapName \"highway 66\"" },
        { "item", "1,bikeMoped,bike,", "1,bikeMoped,77,", "table item, row 1: itemType \"77\"" },
        { "item", ",BikeMoped,,d_activity,", ",BikeMoped,,77,", "table item, row 1: itemRewardType 77" },
        { "stage", "map-highway,5,1080,", "map-highway,0,1080,", "table stage, row 1: mapWinCount 0" },
        { "stage", "map-highway,5,1080,", "map-highway,5,-1000,", "table stage, row 1: mapLength -1000" },
        { "LevelUp", "\n1,100,", "\n1,2147483647,", "table LevelUp, row 1: speedLevelPrice 2147483647" },
        { "LevelUp", "\n1,100,", "\n1,-2147483648,", "table LevelUp, row 1: speedLevelPrice -2147483648" },
        { "item", ",RiderPirate,,diamond,120,", ",RiderPirate,,diamond,2147483647,", "table item, row {row}: itemBuyPrice" },
        { "stage", "15001,150,", "15001,1000000001,", "table stage, row 1: clearReward 1000000001" },
        { "QuestRewardBox", "1,gold,600,", "1,gold,2147483647,", "table QuestRewardBox, row 1: args 2147483647" },
        { "SignData", "1,cycle,1,false,0,true,10", "1,cycle,1,false,0,true,-2147483648", "table SignData, row 1: diamondAmount" },
    };

    [Theory]
    [MemberData(nameof(Meaningless))]
    public void A_bundle_that_means_nothing_playable_is_refused_and_the_cache_stays(string table, string from, string to, string logged)
    {
        // The first launch caches the good bundle, so the relaunch has something to lose.
        using var game = TestGame.Launch(Released);
        var cached = File.ReadAllBytes(LoadingManager.CachePath);
        server.Answers["gettablebundle"] = Shipped(table, from, to);
        game.Relaunch();

        Assert.Equal(cached, File.ReadAllBytes(LoadingManager.CachePath));
        // A row named by its place in the file moves when a row is added above it, so find where it stands now.
        logged = logged.Replace("{row}", RowOf(table, from).ToString(CultureInfo.InvariantCulture));
        Assert.Contains(game.Log, entry => entry.Kind == LogKind.Error && entry.Message.StartsWith("The table bundle is refused: " + logged));
        // 175 shows that the cached tables stayed in force, not the built-in ones.
        Assert.Equal(DownloadedClearReward, Data.GetStageById(1)!.clearReward);
        ARaceStartsOnARoad(game);
    }

    [Fact]
    public void A_bad_cache_left_by_an_older_build_is_not_used()
    {
        using var game = TestGame.Launch(Released);
        File.WriteAllBytes(LoadingManager.CachePath, Shipped("stage", "1,Highway 66,", "1,../../etc/passwd,"));
        // With a 404 for the bundle, the planted cache is the only downloaded table source that
        // the relaunch can find.
        server.Answers.Remove("gettablebundle", out _);
        game.Relaunch();

        Assert.Contains(game.Log, entry => entry.Message.StartsWith("The table bundle is refused: table stage, row 1: mapName"));
        // 150 is the built-in reward: with the cache refused and no download, the game falls back
        // on its own tables.
        Assert.Equal(("Highway 66", 150), (Data.GetStageById(1)!.mapName, Data.GetStageById(1)!.clearReward));
        ARaceStartsOnARoad(game);
    }

    /// <summary>
    /// The cases unpack to 120,000,000 and 30,000,000 bytes, while the padding of repeated newlines
    /// packs down to very little. The size of the download therefore gives no warning.
    /// </summary>
    [Theory]
    [InlineData(15, 8_000_000)]
    [InlineData(15, 2_000_000)]
    public void A_swollen_bundle_is_refused_before_it_is_unpacked_whole(int tables, int bytesEach)
    {
        using var game = TestGame.Launch(Released);
        var cached = File.ReadAllBytes(LoadingManager.CachePath);
        var swollen = Swollen(tables, bytesEach);
        server.Answers["gettablebundle"] = swollen;
        game.Relaunch();

        Assert.Equal(cached, File.ReadAllBytes(LoadingManager.CachePath));
        // The shift by 20 turns bytes into whole units of 1,048,576, as the message counts them.
        var refusal = $"The table bundle is unreadable: its tables unpack to more than {TableBundle.MostUnpackedBytes >> 20} MB";
        Assert.Contains(game.Log, entry => entry.Message == refusal);
        Assert.Equal(DownloadedClearReward, Data.GetStageById(1)!.clearReward);
        ARaceStartsOnARoad(game);

        // Refused having unpacked at most the limit (its bytes, and its text at two bytes a letter), not the whole.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Opened directly on this thread, because the counter covers only what the current thread
        // allocates.
        Assert.Null(TableBundle.Open(swollen));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L * TableBundle.MostUnpackedBytes);
    }

    /// <summary>
    /// The first case sits on the highest reward that is taken.
    /// </summary>
    [Theory]
    [InlineData("stage", "15001,150,", "15001,1000000000,", "clearReward", "1000000000")]
    [InlineData("LevelUp", "\n1,100,0.6,", "\n1,90,0.65,", "speedEffect", "0.65")]
    [InlineData("AILevel", "1,1,0,0.440,0.571,0,6,40,", "1,1,0,0.9,1.2,1,2,100,", "chanceToGetJump", "100")]
    public void A_bundle_with_a_designers_change_is_taken_and_kept(string table, string from, string to, string field, string value)
    {
        server.Answers["gettablebundle"] = Shipped(table, from, to);
        using var game = TestGame.Launch(Released);

        Assert.Equal(server.Answers["gettablebundle"], File.ReadAllBytes(LoadingManager.CachePath));
        // The tables are of different types, so the row list and the field are reached by name
        // through reflection.
        var inForce = Data.Tables.Single(own => own.Name == table);
        var first = ((IList)inForce.GetType().GetField("Entities")!.GetValue(inForce)!)[0]!;
        // The invariant culture keeps 0.65 from being printed with a comma on some machines.
        Assert.Equal(value, Convert.ToString(first.GetType().GetField(field)!.GetValue(first), CultureInfo.InvariantCulture));
        ARaceStartsOnARoad(game);
    }

    /// <summary>The event list in the player's language, from a bundle with the events' other languages or from one made before the tables had them.</summary>
    [Theory]
    [InlineData("KR", false, "3일 랠리", "등불 카니발", "다음 카니발")]
    [InlineData("JP", false, "3デイズラリー", "ランタンカーニバル", "次回のカーニバル")]
    [InlineData("BR", false, "Rali de Três Dias", "Festival das Lanternas", "Próximo Festival")]
    [InlineData("KR", true, "Three-Day Rally", "Lantern Carnival", "Next Carnival")]
    public void An_event_reads_in_the_players_language_or_in_english_from_a_bundle_without_it(string language, bool older, params string[] titles)
    {
        var sheets = Sheets();
        var now = new DateTime(2027, 3, 25, 12, 30, 0);
        // The festival and its announcement run this week, as the built-in tables set them to this month.
        var week = $"{new DateTimeOffset(now.AddDays(-3)).ToUnixTimeSeconds()},{new DateTimeOffset(now.AddDays(3)).ToUnixTimeSeconds()},";
        // Rows 1 and 3 ship with zeros for start and end, and here they get three days either side
        // of the game's set time, 22 to 28 March 2027.
        sheets["Activity"] = sheets["Activity"].Replace("\n1,0,0,", "\n1," + week).Replace("\n3,0,0,", "\n3," + week);
        // Both event tables lose the columns together, so every title has to fall back to English.
        if (older) (sheets["FestivaIActivity"], sheets["TimeLimitedActivity"]) = (InChineseAndEnglish(sheets["FestivaIActivity"]), InChineseAndEnglish(sheets["TimeLimitedActivity"]));
        server.Answers["gettablebundle"] = Zip(sheets);
        using var game = TestGame.Launch(Released with { Language = language, Stage = 2, Wins = 2, Now = now });

        // Had the bundle been refused, the titles could have come from the built-in tables, so
        // this comes first.
        Assert.Equal(server.Answers["gettablebundle"], File.ReadAllBytes(LoadingManager.CachePath));
        game.GoHome();
        game.Tap("MoreBtn");
        game.Tap("ActivityBtn");
        game.Wait(1);
        var rows = game.Widget("ActivityList").AllInTree<ActivityInfoUI>().ToList();
        Assert.Equal(titles, rows.Select(row => row.title.Text));
        Assert.All(rows, row => Assert.False(string.IsNullOrWhiteSpace(row.description.Text)));
    }

    /// <summary>The sheet as it was before its texts had columns for Japanese, Portuguese and Korean, its last six.</summary>
    static string InChineseAndEnglish(string sheet)
    {
        // Without quotes every comma separates two cells, which the plain split below relies on.
        Assert.DoesNotContain("\"", sheet);
        // A row of eight cells keeps its first two. A blank line, such as the one after a final
        // newline, is passed through, since its single cell is too few to take six from.
        return string.Join('\n', sheet.Split('\n').Select(line => line.Length == 0 ? line : string.Join(',', line.Split(',')[..^6])));
    }

    [Fact]
    public void A_bundle_of_one_table_is_judged_with_the_tables_it_would_join()
    {
        using var game = TestGame.Launch(Released);
        var cached = File.ReadAllBytes(LoadingManager.CachePath);
        // The bundle brings only bikeLevel, so bike 4242 can be found missing only by looking in
        // the item table that the game already has.
        server.Answers["gettablebundle"] = Zip(new() { ["bikeLevel"] = Sheets()["bikeLevel"].Replace("\n4,5,4,106,", "\n4,5,4242,106,") });
        game.Relaunch();

        Assert.Equal(cached, File.ReadAllBytes(LoadingManager.CachePath));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("The table bundle is refused: table bikeLevel, row 4: bikeID 4242 is no bike of table item"));
        Assert.Equal(4, Data.GetbikeLevelById(4)!.bikeID);
    }

    /// <summary>Tables with fewer stages and levels than a player has reached, and then tables with them all again.</summary>
    [Fact]
    public void A_shorter_table_never_takes_a_players_progress_or_bikes_away()
    {
        var sheets = Sheets();
        // The 1 is the header line, so twelve stages are left, and six bike levels below.
        sheets["stage"] = string.Join('\n', sheets["stage"].Split('\n').Take(1 + 12));
        sheets["bikeLevel"] = string.Join('\n', sheets["bikeLevel"].Split('\n').Take(1 + 6));
        // The header and 27 rows are left, which is why the two upgrade levels read 27 further
        // down.
        sheets["LevelUp"] = string.Join('\n', sheets["LevelUp"].Split('\n').Take(1 + 3 + 4 + 4 + 5 + 5 + 6));
        server.Answers["gettablebundle"] = Zip(sheets);
        int[] bikes = [1, 2, 3, 4, 5, 6, 7, 8];
        // The save lies past the end of all the shortened tables: stage 14 of 12, bike level 8 of
        // 6, and upgrade levels 40 and 35 of 27.
        using var game = TestGame.Launch((Released with { Stage = 14, Wins = 3 }).With("CurrentBikeLevel", 8).With("CurrentSpeedLevel", 40)
            .With("CurrentCoinBonusLevel", 35).With("haveBikeStr", "1,2,3,4,5,6,7,8,11,200,300,400,"));

        // In play each value is held to the last row its table has.
        Assert.Equal((12, 6, 27, 27), (Data.CurrentStageLevel, Data.CurrentBikeLevel, Data.CurrentSpeedLevel, Data.CurrentCoinBonusLevel));
        ARaceStartsOnARoad(game);
        game.Wait(3);
        // The save itself must keep the true values, even after a race has run on the shortened
        // tables. Writing the held values back would lose the player's progress for good.
        Assert.Equal([14, 3, 8, 40, 35], ((string[])["CurrentStageLevel", "CurrentMapWinCount", "CurrentBikeLevel", "CurrentSpeedLevel", "CurrentCoinBonusLevel"]).Select(key => Prefs.GetInt(key)));
        // The first argument is the larger set: bikes 1 to 8 must all be owned, and others may be
        // too.
        Assert.Subset(Data.HaveSkinList.ToHashSet(), bikes.ToHashSet());

        server.Answers["gettablebundle"] = Good;
        game.Relaunch();
        // With the full tables back, the game reads the untouched save and the old progress
        // returns.
        Assert.Equal((14, 3, 8, 40, 35), (Data.CurrentStageLevel, Data.CurrentMapWinCount, Data.CurrentBikeLevel, Data.CurrentSpeedLevel, Data.CurrentCoinBonusLevel));
        Assert.Subset(Data.HaveSkinList.ToHashSet(), bikes.ToHashSet());
    }

    /// <summary>
    /// The common proof that the game is playable: the lobby stands on a road, a tap starts the
    /// race at once, and the race has both a start and an end piece.
    /// </summary>
    internal static void ARaceStartsOnARoad(TestGame game)
    {
        game.WaitUntil(() => game.IsInLobby);
        Assert.True(LevelManager.instance.startResIns.Exists(), "The lobby stands on no road.");
        game.Tap(TestGame.Centre);
        Assert.Equal(GameState.playing, GameManager.instance.gameState);
        Assert.True(LevelManager.instance.startResIns.Exists() && LevelManager.instance.endResIns.Exists(), "The race has no road.");
    }

    /// <summary>The shipped tables with one change, which must find its place.</summary>
    /// <summary>The row of the shipped table that holds <paramref name="cells"/>, counted from 1 below the header.</summary>
    static int RowOf(string table, string cells)
    {
        var sheet = Sheets()[table];
        // The header's newline counts as 1, so text in the first row gives 1. Text that itself
        // begins with a newline would count one row too few, and missing text makes the range
        // throw.
        return sheet[..sheet.IndexOf(cells, StringComparison.Ordinal)].Count(letter => letter == '\n');
    }

    internal static byte[] Shipped(string table, string from, string to)
    {
        var sheets = Sheets();
        // Fails the test when the shipped table no longer holds the text, since Replace would
        // otherwise change nothing and the bundle would be good.
        Assert.Contains(from, sheets[table]);
        // Replace changes every occurrence, so the text must be long enough to be found only once.
        sheets[table] = sheets[table].Replace(from, to);
        return Zip(sheets);
    }

    /// <summary>The shipped tables, the first <paramref name="tables"/> of them padded with blank lines, which read as no rows.</summary>
    static byte[] Swollen(int tables, int bytesEach)
    {
        var sheets = Sheets();
        Assert.True(sheets.Count >= tables);
        // A newline is one byte in UTF-8, so a sheet of 3,000 bytes gets 7,997,000 of them to
        // reach 8,000,000. bytesEach must not be smaller than the sheet, as a negative count
        // throws.
        foreach (var name in sheets.Keys.Take(tables)) sheets[name] += new string('\n', bytesEach - Encoding.UTF8.GetByteCount(sheets[name]));
        return Zip(sheets);
    }

    /// <summary>By table name; the rivals' names are not part of a bundle.</summary>
    static Dictionary<string, string> Sheets() => Embedded.In("tables").Where(sheet => sheet != "tables/AIName.csv")
        .ToDictionary(sheet => sheet["tables/".Length..^".csv".Length], Embedded.ReadText);

    static byte[] Zip(Dictionary<string, string> sheets)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in sheets)
            {
                // The writer closes at the end of each pass, because an archive being created
                // allows only one open entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name + ".csv").Open());
                writer.Write(text);
            }
        }
        // Read only after the archive is disposed, which is when it writes the directory that
        // makes the zip readable. ToArray still works on the stream that this closes.
        return bytes.ToArray();
    }
}
