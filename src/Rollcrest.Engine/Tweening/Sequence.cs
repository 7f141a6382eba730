/*
 * Builds a timeline as a list of steps with start times, and plays it by seeking the tweens in it.
 * Show turns progress into a time, and PlayTo goes through the steps in the order they were added,
 * not by start time.
 */
namespace Rollcrest.Engine;

/// <summary>Tweens and calls on one timeline. A looped sequence starts again from the top.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, 0, null)
{
    readonly List<Step> steps = [];
    /// <summary>
    /// Only Append moves this, so a Join after a Call or an Insert still starts with the last
    /// appended tween.
    /// </summary>
    float lastStart;
    int shownRound;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.InSequence = true;
        steps.Add(new(at, tween, null));
        Seconds = MathF.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence Call(Action action)
    {
        steps.Add(new(Seconds, null, action));
        return this;
    }

    private protected override void Show(float progress, int round)
    {
        if (round != shownRound)
        {
            shownRound = round;
            // The old round is played to its end first, so that steps the last frame had not
            // reached are not lost.
            PlayTo(Seconds);
            foreach (var step in steps) step.Done = false;
        }
        PlayTo(progress * Seconds);
    }

    void PlayTo(float time)
    {
        foreach (var step in steps)
        {
            // Ended is read again for each step, so a call that ends the sequence also holds back
            // the steps after it.
            if (step.Done || time < step.Start || Ended) continue;
            step.Done = step.Tween is null || time - step.Start >= step.Tween.TotalSeconds;
            step.Tween?.Seek(time - step.Start);
            step.Action?.Invoke();
        }
    }

    sealed record Step(float Start, Tween? Tween, Action? Action)
    {
        public bool Done;
    }
}
