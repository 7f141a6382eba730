/*
 * Checks shared helpers by calling them directly, with no game launched: money text, graphics
 * scores, file operations and event dispatch. The file test works in a temporary folder that it
 * deletes before asserting. The event test records who was called in one list shared by its
 * listeners, so the order in that list is the result.
 */
namespace Rollcrest.Game.Tests;

public class ToolboxTests
{
    /// <summary>
    /// Up to 99,999 the figure is written out in full. Above that it is cut after two decimals:
    /// 999,999 becomes 999.99K, and 1,205,000 becomes 1.20, shown as 1.2M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1,000")]
    [InlineData(99_999, "99,999")]
    [InlineData(100_009, "100K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_205_000, "1.2M")]
    [InlineData(1_500_000_000, "1.5B")]
    public void Money_is_cut_and_never_rounded_up(long amount, string shown) => Assert.Equal(shown, Util.ConvertLongToShowString(amount));

    [Theory]
    [InlineData("PowerVR Rogue GE8320", 9030)]
    [InlineData("Adreno (TM) 730", 10800)]
    [InlineData("Mali-G52 MP2", 16666)]
    [InlineData("Mali-G68", 10000)]
    [InlineData("Mali-G610", 21000)]
    [InlineData("GeForce 14", 0)]
    [InlineData("GC800 LP", 320)]
    public void Graphics_chips_are_scored_by_name(string name, int score) =>
        Assert.Equal(score, Performance.GraphicsScore(new() { GraphicsName = name }));

    [Fact]
    public void A_folder_can_be_copied_into_itself_and_listed()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        FileUtil.CreateDir(FileUtil.PathCombine(root, "a", "", "b"));
        FileUtil.WriteBytes(root + "/a/b/one.txt", [1]);
        // Both names mean the same file, so this rename must leave it in place.
        FileUtil.Rename(root + "/a/b", "one.txt", "./one.txt");
        FileUtil.CopyDirectory(root + "/a", root + "/a/copy");
        List<string> files = [];
        FileUtil.GetAllFiles(root, inChildDir: true, "*.png|*.txt", files);
        FileUtil.DeleteDir(root);

        // One copy is expected, so the copying must not descend into the folder it is filling.
        Assert.Equal(["a/b/one.txt", "a/copy/b/one.txt"], files.Order());
    }

    [Fact]
    public void A_queued_event_reaches_children_first_then_listeners_by_priority_even_if_they_fail()
    {
        List<string> heard = [];
        EventDispatcher parent = new(), child = new();
        parent.AttachDispatcherNext(child);
        child.AttachListenerNext(new FailingListener("child", 0, heard), 7);
        // Records compare by value, so the second "a" equals the first and is heard once.
        foreach (var (name, priority) in new[] { ("d", 0), ("a", 100), ("c", 50), ("b", 100), ("a", 100) })
            parent.AttachListenerNow(new FailingListener(name, priority, heard), 7);
        parent.UpdateTree();

        parent.FireAsynchorEvent(7);
        parent.DispatchEvent();
        // The first dispatch after firing delivers nothing; the event arrives with the second.
        Assert.Empty(heard);
        parent.DispatchEvent();
        Assert.Equal(["child", "a", "b", "c", "d"], heard);
    }

    sealed record FailingListener(string Name, int Priority, List<string> Heard) : IEventListener
    {
        public bool OnFireEvent(uint key, object? param1, object? param2)
        {
            // The name is noted before the throw, so a listener that fails still shows up in the
            // order.
            Heard.Add(Name);
            throw new InvalidOperationException();
        }

        public int GetListenerPriority(uint eventKey) => Priority;

        public void AttachEvent() { }

        public void DetachEvent() { }
    }
}
