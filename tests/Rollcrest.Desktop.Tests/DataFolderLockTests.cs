/*
 * Checks that DataFolderLock stays inside its folder when the names it uses are already taken.
 * Each test plants a link or a directory under "write-test.tmp" or "running.lock", then takes the
 * lock and looks at what became of both sides. The two temporary folders are made afresh for each
 * test case and deleted in Dispose, so the cases share nothing.
 */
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
        // The planted link must be gone too, and the lock's own file stays behind after Dispose.
        Assert.Equal(["running.lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    public static TheoryData<string> LinkKinds => ["to nothing", "to a file", "a second name"];

    [Theory]
    [MemberData(nameof(LinkKinds))]
    public void The_lock_never_makes_or_opens_a_file_outside_through_a_link_planted_in_its_place(string kind)
    {
        var target = Path.Combine(outside, "own file");
        // For "to nothing" the target is left missing, so opening the link for creation would make
        // a file outside; the Exists check below would then fail.
        if (kind != "to nothing") File.WriteAllText(target, "the player's own file");
        var name = Path.Combine(folder, "running.lock");
        if (kind == "a second name") HardLink(target, name);
        else File.CreateSymbolicLink(name, target);

        using (new DataFolderLock(folder))
        {
            // The file outside is not held either, or a second copy of the game would take its lock for ours.
            if (kind != "to nothing") File.OpenWrite(target).Dispose();
        }
        Assert.Equal(kind != "to nothing", File.Exists(target));
        if (kind != "to nothing") Assert.Equal("the player's own file", File.ReadAllText(target));
        // A hard link has no LinkTarget, so this check speaks only for the symbolic kinds; "a
        // second name" is covered by the write during the lock and by the unchanged text.
        Assert.Null(new FileInfo(name).LinkTarget);
    }

    static void HardLink(string target, string name)
    {
        // Without -s, ln makes a hard link. The exit code is checked so that a failed setup cannot
        // pass as a good result.
        using var link = System.Diagnostics.Process.Start("ln", [target, name]);
        link.WaitForExit();
        Assert.Equal(0, link.ExitCode);
    }

    [Fact]
    public void A_write_test_that_cannot_be_made_afresh_is_the_clear_line_of_a_folder_that_cannot_be_written()
    {
        // A directory with something in it holds the name, so no file can be created there and a
        // plain delete does not clear it.
        Directory.CreateDirectory(Path.Combine(folder, "write-test.tmp", "inside"));
        var refusal = Assert.Throws<StartException>(() => new DataFolderLock(folder));
        Assert.StartsWith($"The data folder \"{folder}\" cannot be written:", refusal.Message);
    }
}
