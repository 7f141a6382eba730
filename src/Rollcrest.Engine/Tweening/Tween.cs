/*
 * Moves a value from where it stands to a goal as time passes. The constructor enters the tween in
 * the current world's list, whose Advance adds to the elapsed time and calls Seek. Seek turns that
 * time into a round and a progress, which Show eases and hands to the setter that begin returned.
 * The completion actions run once, after the last value has been shown.
 */
namespace Rollcrest.Engine;

/// <summary>
/// A change over time. It starts by itself, runs on hidden nodes too, and ends without its completion when its target is
/// destroyed. The starting value is read when the delay is over.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float overshoot = Easing.UsualOvershoot;
    float delay;
    double elapsed;
    int loops = 1;
    bool yoyo, completionFired;

    /// <param name="begin">Reads the starting state and returns what sets the state for an eased progress.</param>
    public Tween(SceneObject target, float seconds, Func<Action<float>>? begin)
    {
        (Target, Seconds, this.begin) = (target, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public SceneObject Target { get; }
    public bool Paused { get; set; }
    public bool IsAlive => !Ended && !Target.IsDestroyed;

    protected float Seconds { get; set; }
    internal bool Ended { get; private set; }
    internal bool InSequence { get; set; }
    /// <summary>
    /// The delay counts once, not for each round: a delay of 0.5 and 3 loops of 2 seconds give 6.5.
    /// </summary>
    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Seconds * loops;

    public static Tween Value(SceneObject target, Func<float> read, Action<float> write, float to, float seconds) => new(target, seconds, () =>
    {
        var from = read();
        // At exactly 1 the goal itself is written, since the sum could miss it by a rounding
        // error.
        return t => write(t == 1 ? to : from + (to - from) * t);
    });

    public static Tween Value(SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) => new(target, seconds, () =>
    {
        var from = read();
        return t => write(t == 1 ? to : from + (to - from) * t);
    });

    public static Sequence Sequence(SceneObject owner) => new(owner);

    public Tween Eased(Ease ease, float overshoot = Easing.UsualOvershoot)
    {
        (this.ease, this.overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>With <paramref name="yoyo"/> every second round runs backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (times, yoyo);
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => Ended = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek((float)elapsed);
    }

    internal void Seek(float time)
    {
        const float tolerance = 1e-4f;
        if (!IsAlive || time < delay) return;

        var finished = time + tolerance >= TotalSeconds;
        // With a delay of 0.5 and rounds of 2 seconds, time 3 gives 1.25: round 1, progress 0.25,
        // or 0.75 when yoyo turns it back. The last step is pinned to progress 1 of the last
        // round, so two yoyo rounds end at the start.
        var rounds = finished || Seconds <= 0 ? Math.Max(loops, 1) : (time - delay) / Seconds;
        var round = finished ? (int)rounds - 1 : (int)rounds;
        var progress = rounds - round;
        Show(yoyo && round % 2 == 1 ? 1 - progress : progress, round);

        // Checked again because the setter called by Show may have killed the tween, which must
        // then not complete.
        if (!finished || Ended) return;
        // Within a sequence it stays alive and can be sought again; completionFired keeps its
        // actions from running twice.
        Ended = !InSequence;
        if (completionFired) return;
        completionFired = true;
        completed?.Invoke();
    }

    private protected virtual void Show(float progress, int round) => (apply ??= begin!())(ease.Apply(progress, overshoot));
}
