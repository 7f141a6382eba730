/*
 * Holds the tweens that run by themselves, advances them together and then sweeps out those that
 * ended, lost their target or joined a sequence.
 */
namespace Rollcrest.Engine;

public sealed class Tweens
{
    readonly List<Tween> running = [];

    public int Count => running.Count;

    internal void Add(Tween tween) => running.Add(tween);

    internal IEnumerable<Tween> Of(SceneObject target) => running.Where(tween => tween.Target == target && tween.IsAlive && !tween.InSequence);

    internal void Advance(float seconds)
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.InSequence || tween.Paused) continue;
            try { tween.Advance(seconds); }
            catch (Exception error)
            {
                tween.Kill();
                EngineLog.Exception(error);
            }
        }
        running.RemoveAll(static tween => tween.InSequence || !tween.IsAlive);
    }
}
