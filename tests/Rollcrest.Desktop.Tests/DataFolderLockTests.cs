namespace Rollcrest.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("rollcrest-lock-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("rollcrest-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void The_write_test_never_writes_through_a_link_planted_in_its_place()
    {
        var target = Path.Combine(outside, "own file");
        File.WriteAllText(target, "the player's own file");
        File.CreateSymbolicLink(Path.Combine(folder, "write-test.tmp"), target);

        new DataFolderLock(folder).Dispose();
        Assert.Equal("the player's own file", File.ReadAllText(target));
        Assert.Equal(["running.lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_write_test_that_cannot_be_made_afresh_is_the_clear_line_of_a_folder_that_cannot_be_written()
    {
        Directory.CreateDirectory(Path.Combine(folder, "write-test.tmp", "inside"));
        var refusal = Assert.Throws<StartException>(() => new DataFolderLock(folder));
        Assert.StartsWith($"The data folder \"{folder}\" cannot be written:", refusal.Message);
    }
}
