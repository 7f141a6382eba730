/*
 * Checks that saved preferences survive damaged files, failing disks and odd values. Tests write
 * through Prefs and World.Preferences, or put text straight into the main and previous files, then
 * open a new PreferenceStore on the same folder to see what a fresh start would read. Opening a
 * store is not a pure read: it may set a damaged file aside or delete a leftover. A write passes
 * through a side file before it reaches the main one, and several tests block one of those paths
 * to make saving fail.
 */
namespace Rollcrest.Engine.Tests;

public class PreferenceStoreTests : WorldTest
{
    string MainFile => Path.Combine(Folder, "preferences.json");

    string PreviousFile => Path.Combine(Folder, "preferences.previous.json");

    /// <summary>
    /// Leaves 2 in the main file and 1 in the previous one, so a test can tell from the number
    /// which copy was read.
    /// </summary>
    void SaveTwice()
    {
        foreach (var coins in new[] { 1, 2 })
        {
            Prefs.SetInt("coins", coins);
            World.Preferences.Flush();
        }
    }

    [Fact]
    public void EveryKindOfValueComesBackExactly()
    {
        Prefs.SetInt("int", int.MaxValue);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetText("text", "新玩家 \"1\"");
        World.Preferences.Flush();
        var read = new PreferenceStore(Folder);
        // Asking for a number under a key that holds other text gives the caller's default, 7.
        Assert.Equal((int.MaxValue, 0.1f, "新玩家 \"1\"", 7), (read.Int("int"), read.Float("float"), read.Text("text"), read.Int("text", 7)));
    }

    /// <summary>
    /// None of these files yields a single usable value. In the first, the text ends right after
    /// the 2, which could be the start of a longer number, so it is not believed either.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 2")]
    [InlineData("")]
    [InlineData("[2]")]
    [InlineData("{\"coins\": 1e999}")]
    [InlineData("{\"coins\": [2]}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyIsUsed(string damaged)
    {
        SaveTwice();
        File.WriteAllText(MainFile, damaged);
        Assert.Equal(1, new PreferenceStore(Folder).Int("coins"));
        // The damaged text is kept under another name, unchanged, and only once.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"))));
    }

    /// <summary>
    /// Here the file is sound but for one value. A number written as text still counts, so "0.5e4"
    /// gives 5000, while a number too large, a list or a nested object gives the default. The inner
    /// coins of the nested object must not pass for the outer one.
    /// </summary>
    [Theory]
    [InlineData("true", -1)]
    [InlineData("null", -1)]
    [InlineData("[5, [6]]", -1)]
    [InlineData("{\"coins\": {\"coins\": 5}}", -1)]
    [InlineData("1e400", -1)]
    [InlineData("NaN", -1)]
    [InlineData("-Infinity", -1)]
    [InlineData("\"5000\"", 5000)]
    [InlineData("\"0.5e4\"", 5000)]
    [InlineData("thirty million digits", -1)]
    [InlineData("a long text cut between the halves of an escaped pair", -1)]
    public void AValueOfTheWrongKindCostsOnlyItself(string stored, int coins)
    {
        var value = stored switch
        {
            "thirty million digits" => $"\"{new string('9', 30_000_000)}\"",
            "a long text cut between the halves of an escaped pair" => $"\"{new string('a', 16 * 1024 - 1)}\\ud83d\\ude00\"",
            _ => stored,
        };
        File.WriteAllText(MainFile, $$"""{"keys": 3, "coins": {{value}}, "name": "Rex", "sensitivity": 0.25}""");
        var read = new PreferenceStore(Folder);
        Assert.Equal((coins, 3, "Rex", 0.25f), (read.Int("coins", -1), read.Int("keys"), read.Text("name"), read.Float("sensitivity")));
        Assert.InRange(read.Text("coins").Length, 0, 16 * 1024);
        // The neighbours were readable, so the file stays in use and is not set aside.
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged-*"));
    }

    /// <summary>
    /// In all three, a and b are complete before the damage. The c is cut short or stands behind
    /// it, so 12 is not taken, and the d of 10 in the second row is passed over as well; both come
    /// from the previous copy.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1, \"b\": \"new\", \"c\": 12")]
    [InlineData("{\"a\": 1, \"b\": \"new\", ## \"c\": 12, \"d\": 10}")]
    [InlineData("{\"a\": 1, \"b\": \"new\", \"c\": \"twel")]
    public void AFileDamagedPartWayKeepsWhatCameBeforeAndTakesTheRestFromThePreviousCopy(string damaged)
    {
        File.WriteAllText(PreviousFile, """{"a": 0, "b": "old", "c": 7, "d": 9}""");
        File.WriteAllText(MainFile, damaged);
        var read = new PreferenceStore(Folder);
        Assert.Equal((1, "new", 7, 9), (read.Int("a"), read.Text("b"), read.Int("c"), read.Int("d")));

        File.Delete(PreviousFile);
        read = new PreferenceStore(Folder);
        // Without a previous copy the lost keys are simply absent, not zero or cut values.
        Assert.Equal((1, "new", false, false), (read.Int("a"), read.Text("b"), read.Has("c"), read.Has("d")));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged-*"));
    }

    [Fact]
    public void AValueDeletedBeforeTheDamageIsNotBroughtBackFromThePreviousCopy()
    {
        // The previous copy still holds a race's pay and a consent that the newer file, in its readable part, no longer has.
        File.WriteAllText(PreviousFile, """{"Accepted": "True", "UnclaimedRaceCoins": 168, "coins": 100, "keys": 1}""");
        // In the previous copy, the two keys that must stay gone stand before coins, the last key
        // still readable here, so their absence is a deletion. There keys stands after coins,
        // where the damage may have swallowed it, so it is brought back.
        File.WriteAllText(MainFile, """{"Diamond": 2, "coins": 268, ## "keys": 3}""");
        var read = new PreferenceStore(Folder);
        Assert.Equal((2, 268, false, false, 1), (read.Int("Diamond"), read.Int("coins"), read.Has("Accepted"), read.Has("UnclaimedRaceCoins"), read.Int("keys")));
    }

    [Fact]
    public void ALinkWhereTheSaveIsFirstWrittenLeavesTheFileItLeadsToAlone()
    {
        var outside = Directory.CreateTempSubdirectory("rollcrest-outside-").FullName;
        var theirs = Path.Combine(outside, "theirs.txt");
        File.WriteAllText(theirs, "not the game's");
        // The link sits at the side path, where a save is written first. Following it would
        // overwrite the file outside the folder.
        File.CreateSymbolicLink(OwnFile.SideOf(MainFile), theirs);

        SaveTwice();
        Assert.Equal("not the game's", File.ReadAllText(theirs));
        Assert.Equal(2, new PreferenceStore(Folder).Int("coins"));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void ADiskThatRefusesTheSaveIsAskedAtACalmPaceAndToldOfOnlyWhenThatChanges()
    {
        List<LogEntry> errors = [];
        World.Log.Logged.Add(entry => errors.AddRange(entry.Kind == LogKind.Error ? [entry] : []));
        List<bool> told = [];
        World.Preferences.SavingChanged.Add(() => told.Add(World.Preferences.IsFailing));
        // A directory in the main file's place makes every save fail until it is removed.
        Directory.CreateDirectory(MainFile);

        // Each write is let finish before the next frame, as it does on an idle machine, so the pace is the game's own.
        var before = World.Preferences.Attempts;
        for (var frame = 1; frame <= 30 * Time.TicksPerSecond; frame++)
        {
            // The value changes in each frame, so there is something to save throughout the 30
            // seconds.
            Prefs.SetInt("coins", frame);
            Step();
            World.Preferences.WaitUntilWritten();
        }
        Assert.Equal([true], told);
        Assert.Single(errors);
        // Two to four tries in 30 seconds show that a failure puts off the next try, instead of
        // one being made for every changed frame.
        Assert.InRange(World.Preferences.Attempts - before, 2, 4);

        Directory.Delete(MainFile);
        // No value is set from here on. Ten seconds must be enough for the store to try again by
        // itself and save the last one.
        Step(10 * Time.TicksPerSecond);
        World.Preferences.WaitUntilWritten();
        Assert.Equal([true, false], told);
        Assert.InRange(new PreferenceStore(Folder).Int("coins"), 30 * Time.TicksPerSecond, int.MaxValue);
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        // A directory at the side path stops the save at its first stage, so no main file appears.
        var obstacle = Directory.CreateDirectory(OwnFile.SideOf(MainFile));
        SaveTwice();
        Assert.False(File.Exists(MainFile));
        obstacle.Delete();
        // Nothing was set since the failure, so this flush writes only if the store still counts
        // the value as unsaved.
        World.Preferences.Flush();
        Assert.Equal(2, new PreferenceStore(Folder).Int("coins"));
    }

    [Fact]
    public void TheSideFileOfAnOlderVersionGoesWhenTheSaveIsRead()
    {
        var older = Path.Combine(Folder, "preferences.tmp");
        File.WriteAllText(older, """{"coins": 7}""");
        _ = new PreferenceStore(Folder);
        Assert.False(File.Exists(older));
    }

    [Fact]
    public void DeletingAllLeavesNeitherCopy()
    {
        SaveTwice();
        Prefs.DeleteAll();
        World.Preferences.Flush();
        // A previous copy left behind would bring the deleted values back at the next start.
        Assert.Empty(Directory.GetFiles(Folder));
    }
}
