namespace Rollcrest.Engine.Tests;

public class PreferenceStoreTests : WorldTest
{
    string MainFile => Path.Combine(Folder, "preferences.json");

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
        Assert.Equal((int.MaxValue, 0.1f, "新玩家 \"1\"", 7), (read.Int("int"), read.Float("float"), read.Text("text"), read.Int("text", 7)));
    }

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
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"))));
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(Folder, "preferences.tmp"));
        SaveTwice();
        Assert.False(File.Exists(MainFile));
        obstacle.Delete();
        World.Preferences.Flush();
        Assert.Equal(2, new PreferenceStore(Folder).Int("coins"));
    }

    [Fact]
    public void DeletingAllLeavesNeitherCopy()
    {
        SaveTwice();
        Prefs.DeleteAll();
        World.Preferences.Flush();
        Assert.Empty(Directory.GetFiles(Folder));
    }
}
