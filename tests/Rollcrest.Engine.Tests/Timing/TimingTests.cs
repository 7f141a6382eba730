namespace Rollcrest.Engine.Tests;

public class TimingTests : WorldTest
{
    readonly Component owner;

    public TimingTests() => owner = Node.Create("Owner").Add(new Probe(_ => { }));

    [Fact]
    public void TimersRunWhileHiddenDoNotDriftAndEndByNameOrWithTheirOwner()
    {
        var (beats, cancelled) = (0, 0);
        owner.Every(0.07f, 0.07f, () => beats++);
        owner.After(1, () => cancelled++, "late");
        owner.Node.Active = false;
        Assert.True(owner.HasTimer("late"));
        owner.CancelTimer("late");
        Step(7 * 60 + 1);
        Assert.Equal((100, 0), (beats, cancelled));

        owner.Node.Destroy();
        Step(60);
        Assert.Equal((100, 0), (beats, World.Timers.Count));
    }

    [Fact]
    public void TimersFollowTheTimeScaleAndATinyPhysicsStepDoesNotHang()
    {
        (Time.Scale, Time.PhysicsStep) = (0.5f, 0);
        owner.After(1, () => Heard.Add("due"));
        Step(119);
        Assert.Empty(Heard);
        Step();
        Assert.Single(Heard);
    }

    [Fact]
    public void ARoutinePassesAMetConditionAtOnceAndEndsAtTheWaitAfterHidingItsNode()
    {
        Routine Steps()
        {
            yield return Wait.Until(() => true);
            Heard.Add("passed");
            yield return Wait.Seconds(0.5f);
            owner.Node.Active = false;
            Heard.Add("hid");
            yield return Wait.NextFrame;
            Heard.Add("never");
        }

        owner.Run(Steps());
        Assert.Equal(["passed"], Heard);
        Step(30);
        owner.Node.Active = true;
        Step(5);
        Assert.Equal(["passed", "hid"], Heard);
    }

    [Fact]
    public void ATweenRunsWhileHiddenAndNeverCompletesOnADestroyedTarget()
    {
        var (hidden, doomed) = (Node.Create("Hidden").Hidden(), Node.Create("Doomed"));
        hidden.ScaleTo(2, 0.3f).Eased(Ease.OutBack).Delayed(0.1f).Then(() => Heard.Add("hidden"));
        doomed.ScaleTo(2, 0.3f).Then(() => Heard.Add("doomed"));
        doomed.Destroy(0.1f);
        Step(24);
        Assert.Equal(["hidden"], Heard);
        Assert.Equal((new Vector3(2), 0), (hidden.Scale, World.Tweens.Count));
    }

    [Fact]
    public void ALoopedSequencePlaysItsStepsInOrderEveryRound()
    {
        var node = owner.Node;
        Tween.Sequence(node).Append(node.MoveLocalXTo(10, 0.5f)).Call(() => Heard.Add($"{node.LocalPosition.X}"))
            .Append(node.MoveLocalXTo(0, 0.5f)).Looped(2).Then(() => Heard.Add($"end {node.LocalPosition.X}"));
        Step(121);
        Assert.Equal(["10", "10", "end 0"], Heard);
    }

    [Fact]
    public void AFloatReadsWithSevenDigitsAtMost() => Assert.Equal("60", (0.6f * 100).ToText());
}
