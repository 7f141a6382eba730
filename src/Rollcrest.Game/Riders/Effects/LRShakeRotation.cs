namespace Rollcrest.Game;

/// <summary>Rattles its node left and right in bursts, to catch the eye.</summary>
public sealed class LRShakeRotation : Component
{
    public float StrengthArc = 30;
    public int SingleShakeTimes = 3;
    public float SingleShakeTime = 0.1f;
    public float Interval = 1;

    int shakedTimes;
    Tween? curTweener;

    protected override void OnEnable()
    {
        // A burst still pending from before would otherwise run beside the new one.
        CancelTimer(nameof(First));
        shakedTimes = 0;
        First();
    }

    protected override void OnDisable() => curTweener?.Kill();

    void First()
    {
        if (!IsRunning) return;
        curTweener = Tween.Sequence(this)
            .Append(Node.TurnLocalTo(new(0, 0, StrengthArc), SingleShakeTime / 4))
            .Append(Node.TurnLocalTo(new(0, 0, -StrengthArc), SingleShakeTime / 2))
            .Append(Node.TurnLocalTo(Vector3.Zero, SingleShakeTime / 4))
            .Then(ShakeOrRest);
    }

    void ShakeOrRest()
    {
        if (++shakedTimes < SingleShakeTimes)
        {
            First();
            return;
        }
        shakedTimes = 0;
        After(Interval, First);
    }
}
