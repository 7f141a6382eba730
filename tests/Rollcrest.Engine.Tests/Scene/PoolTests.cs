/*
 * Checks how a pool lends copies of a template, takes them back and thins them out. Each test
 * creates its own pool from the shared Crate template with just the settings it needs, then takes
 * copies and looks at which node it got, where it stands or how many are left.
 */
namespace Rollcrest.Engine.Tests;

public class PoolTests : WorldTest
{
    static readonly Template Crate = new("Crate", () => new Node("Crate").At(0, 0.5f, 0));

    [Fact]
    public void AtItsLimitAPoolTakesBackItsOldestCopy()
    {
        var pool = Pool.Create("crates", Crate, new(Preload: 1, Limit: 2));
        var taken = Enumerable.Range(0, 3).Select(z => pool.Take(new(0, pool.RestingY, z))).ToList();
        // With a limit of two, the third take has no new copy to give, so it moves the one taken
        // first, even though it is still in use.
        Assert.Same(taken[0], taken[2]);
        Assert.Equal(new(0, 0.5f, 2), taken[0].Position);
        Assert.Equal(2, pool.Count);
    }

    [Fact]
    public void OnlyIdleCopiesAreCulledAndOnlyAFewAtATime()
    {
        var pool = Pool.Create("crates", Crate, new(Preload: 8, CullAbove: 3, CullDelay: 1, CullPerPass: 2));
        var inUse = pool.Take(Vector3.Zero);
        Step(70);
        // One pass has run by now and removed two of the eight. Later passes go on until three are
        // left, the last removing only one.
        Assert.Equal(6, pool.Count);
        Step(300);
        Assert.Equal(3, pool.Node.Children.Count);
        Assert.True(inUse.Exists());
    }

    [Fact]
    public void ACopyThatWasKnockedOverComesBackUpright()
    {
        var pool = Pool.Create("crates", Crate, new(Preload: 1));
        // Turned tips the copy over before it goes back, and the single preloaded copy is the one
        // handed out again.
        pool.GiveBack(pool.Take(Vector3.Zero).Turned(40, 0, 70));
        Assert.Equal(Quaternion.Identity, pool.Take(Vector3.Zero).Rotation);
    }

    [Fact]
    public void ADestroyedCopyIsNeverHandedOut()
    {
        var pool = Pool.Create("crates", Crate, new(Preload: 1, Limit: 1));
        pool.Take(Vector3.Zero).DestroyNow();
        // The destroyed copy filled the limit of one, so the pool must notice that it is gone and
        // make another.
        Assert.True(pool.Take(Vector3.Zero).Exists());
    }
}
