/*
 * Checks the order in which nodes and their components are created, enabled, given a first frame,
 * paused and destroyed, and how scene loads, signals and drawing depend on it. Probed nodes write
 * their callbacks to Heard, Live puts a node in the world, and Step runs ticks. Many tests clear
 * Heard once the start is over, so that the list they compare holds only what their own actions
 * caused.
 */
namespace Rollcrest.Engine.Tests;

public class LifecycleTests : WorldTest
{
    [Fact]
    public void ASceneCreatesEverythingBeforeAnyFirstFrameAndKeepsOnlySurvivors()
    {
        var (keeper, goner) = (Node.Create("Keeper").Tweak(n => n.SurvivesSceneLoads = true), Node.Create("Goner"));
        Library.AddScene("Next", () => [Probed("A"), Probed("B")]);
        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        Step(5);
        // A load held back stops at 0.9 and creates nothing, however many ticks pass.
        Assert.Equal(0.9f, load.Progress);
        Assert.Empty(Heard);

        load.AllowActivation = true;
        Step();
        // Both nodes are created and enabled before either has its first frame, so a first frame
        // can rely on the whole scene being there.
        Assert.Equal(["A create", "A enable", "B create", "B enable", "A first", "B first"], Heard);
        Assert.Equal((true, false), (keeper.Exists(), goner.Exists()));
    }

    /// <summary>The oldest hears first, wherever it hangs in the tree; a hidden one hears nothing.</summary>
    [Fact]
    public void APauseReachesEveryRunningComponentOldestFirst()
    {
        var (first, second) = (Live(Probed("First")), Live(Probed("Second").Holding(Probed("Hidden").Hidden())));
        // First now hangs below Second, so a walk down the tree would reach Second before it. The
        // expected order shows that age decides.
        first.SetParent(second["Hidden"].Parent);
        Live(Probed("Third"));
        Step();
        Heard.Clear();

        World.SetPaused(true);
        World.SetPaused(false);
        Assert.Equal(["First pause", "Second pause", "Third pause", "First resume", "Second resume", "Third resume"], Heard);
    }

    /// <summary>
    /// What stops its work on a pause and starts it again on the resume must hear both: one hidden in between, as a page that a
    /// video's reward closes while the video still covers the game, hears the resume once it runs again, and only then.
    /// </summary>
    [Fact]
    public void AComponentHiddenWhilePausedHearsTheResumeOnceItRunsAgain()
    {
        Live(Probed("Kept"));
        var hidden = Live(Probed("Hidden"));
        Step();
        Heard.Clear();

        World.SetPaused(true);
        hidden.Active = false;
        World.SetPaused(false);
        // The first showing brings the resume that was missed. Hiding and showing once more proves
        // that it is owed only once.
        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;
        Assert.Equal(["Kept pause", "Hidden pause", "Hidden disable", "Kept resume", "Hidden enable", "Hidden resume", "Hidden disable", "Hidden enable"], Heard);

        Heard.Clear();
        World.SetPaused(true);
        // Here the node is hidden and shown within the pause, so enabling it must not bring a
        // resume; that comes with the world's own.
        hidden.Active = false;
        hidden.Active = true;
        World.SetPaused(false);
        Assert.Equal(["Kept pause", "Hidden pause", "Hidden disable", "Hidden enable", "Kept resume", "Hidden resume"], Heard);
    }

    [Fact]
    public void ALoadedSceneWaitsBehindTheOldOneUntilTheWindowIsReadyForIt()
    {
        var ready = false;
        // The load is allowed to activate, but the window is not ready, so the old scene stays and
        // the new one is not even created.
        World.Display.IsReadyForScene = () => ready;
        var old = Live(Probed("Loading"));
        Library.AddScene("Next", () => [Probed("A")]);
        var load = Scenes.Load("Next");
        Step(5);
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));
        Assert.DoesNotContain("A create", Heard);

        ready = true;
        Step();
        Assert.Equal((true, false), (load.IsDone, old.Exists()));
        Assert.Contains("A first", Heard);
    }

    [Fact]
    public void ACopyLivesAtOnceButAHiddenChildWaitsUntilItIsShown()
    {
        // Spawning creates and enables the visible part before it returns, without a step. The
        // hidden tab has heard nothing yet.
        var copy = new Template("Page", () => Probed("Page").Holding(Probed("Tab").Hidden())).Spawn();
        Assert.Equal("Page(Clone)", copy.Name);
        Assert.Equal(["Page create", "Page enable"], Heard);

        copy["Tab"].Active = true;
        Step();
        // The first two entries were checked above. Page's first frame also waited for this step,
        // and comes before the tab's.
        Assert.Equal(["Tab create", "Tab enable", "Page first", "Tab first"], Heard[2..]);
    }

    [Fact]
    public void DestructionIsDeferredHappensOnceAndMayCreateAndDestroyOthers()
    {
        var other = Live(Probed("Other"));
        var box = Live(Probed("Box", step =>
        {
            // Runs in the middle of Box's destruction, and changes the world that is being cleaned
            // up.
            if (step != "disable") return;
            Live(Probed("Next"));
            other.Destroy();
        }));
        Step();
        Heard.Clear();

        box.Destroy();
        box.Destroy();
        // Destroy only marks the node; it goes in the next step. The second call adds nothing, as
        // Box is heard only once below.
        Assert.True(box.Exists());
        Step();
        // Other, marked during the clean-up, still goes in the same step, after Box. Next, created
        // there, has its first frame in that step too.
        Assert.Equal(["Box disable", "Next create", "Next enable", "Box destroy", "Other disable", "Other destroy", "Next first"], Heard);
        Assert.False(box.Exists());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        // Bad is older than Good, so it throws before Good's turn; Good's first frame shows that
        // the failure did not stop the round.
        Live(Probed("Bad", step => _ = step == "first" ? throw new InvalidOperationException() : 0));
        Live(Probed("Good"));
        Step();
        Assert.Contains("Good first", Heard);
        Assert.IsType<InvalidOperationException>(Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void ASignalRaisesOverASnapshotAndSkipsOnlyDestroyedOwners()
    {
        var signal = new Signal();
        var (hidden, dead) = (Node.Create("Hidden").Hidden(), Node.Create("Dead"));
        // A handler added during a raise is not part of that raise, so "late" must be missing.
        signal.Add(() => signal.Add(() => Heard.Add("late")));
        signal.Add(() => Heard.Add("hidden"), hidden);
        signal.Add(() => Heard.Add("dead"), dead);
        dead.DestroyNow();
        signal.Raise();
        // A hidden owner still hears the signal; only the destroyed one is passed over.
        Assert.Equal(["hidden"], Heard);
    }

    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(-18, -16, 5)]
    public void EulerAnglesReadBackWithinAFullTurn(float x, float y, float z)
    {
        var read = new Node("Turned").Turned(x, y, z).LocalEuler;
        // Angles come back between 0 and 360, so -18 reads as 342 and -16 as 344. The distance
        // allows for rounding on the way through a rotation.
        Assert.True(Vector3.Distance(read, new(Maths.Wrap(x, 360), Maths.Wrap(y, 360), Maths.Wrap(z, 360))) < 0.01f, $"{read}");
    }

    [Fact]
    public void DrawingBlendsBetweenTicksButNotAcrossATeleport()
    {
        var bike = Node.Create("Bike");
        var rider = Node.Create("Rider", bike);
        Step();
        bike.Position = new(0, 0, 4);
        // A quarter of the way from 0, where the last tick left the bike, to 4 is 1. The rider has
        // not moved itself and gets this through its parent.
        Assert.Equal(1, rider.DrawMatrix(0.25f).Translation.Z);
        Step();
        bike.Teleport(default);
        // The step made 4 the earlier position, so blending would give 3. A teleport drops that
        // past.
        Assert.Equal(0, rider.DrawMatrix(0.25f).Translation.Z);
    }
}
