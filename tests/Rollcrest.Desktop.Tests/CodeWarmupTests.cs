using System.Runtime;
using System.Runtime.CompilerServices;
using Rollcrest.Engine;
using Rollcrest.Game;

namespace Rollcrest.Desktop.Tests;

public class CodeWarmupTests
{
    static readonly Node Tree = new("Root");

    static readonly (ItemType Slot, string Name, string Term)[] TabRows = [(ItemType.bike, "", "")];

    static Node Tab((ItemType Slot, string Name, string Term) row, int index) => Tree;

    static CodeWarmupTests() => RuntimeHelpers.PrepareMethod(((Delegate)Tab).Method.MethodHandle);

    /// <summary>Kinds of code that a page's first opening, the tap into the race or the revive page once compiled as they ran.</summary>
    static readonly (string Kind, Action Run)[] FirstCalls =
    [
        ("this program's own", () => FrameCost.Start()),
        ("a routine's steps", () =>
        {
            foreach (var _ in Tree.Tree()) { }
        }),
        ("the comparer that the library picks for an enum of the game's", () => EqualityComparer<SuitAddType>.Default.Equals(SuitAddType.none, SuitAddType.rotGold)),
        ("a query with an index over the game's tuples, as the garage builds its tabs", () =>
        {
            foreach (var _ in TabRows.Select(Tab)) { }
        }),
    ];

    [Fact]
    public void WhatTheGameRunsIsCompiledBeforeItsFirstCall()
    {
        CodeWarmup.Compile();
        Assert.Empty(FirstCalls.Where(call => CompiledBy(call.Run) > 0).Select(call => call.Kind));
    }

    /// <summary>The methods compiled on this thread by the call, leaving out the test's own.</summary>
    static long CompiledBy(Action run)
    {
        RuntimeHelpers.PrepareMethod(run.Method.MethodHandle);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        run();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }
}
