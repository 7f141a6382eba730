/*
 * Makes tweens that move, scale, resize, turn or shake a node, and kills those of an object. The
 * plain ones hand Tween.Value a way to read the property, a way to write it and the goal.
 * TurnLocalTo and Punch instead give the tween a function that reads the starting value when it is
 * run, and returns the one that writes each step.
 */
namespace Rollcrest.Engine;

public static class NodeTweens
{
    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) => Tween.Value(node, () => node.Scale, v => node.Scale = v, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.Position, v => node.Position = v, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, v => node.LocalPosition = v, position, seconds);

    /// <summary>
    /// Only X is replaced, in the position as it stands at each write, so a tween of Y can run at
    /// the same time.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.X, v => node.LocalPosition = node.LocalPosition with { X = v }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.Y, v => node.LocalPosition = node.LocalPosition with { Y = v }, y, seconds);

    /// <summary>
    /// Goes through a Vector3 with Z at 0, which is dropped again on writing.
    /// </summary>
    public static Tween MoveAnchoredTo(this Node node, Vector2 position, float seconds) =>
        Tween.Value(node, () => new Vector3(node.AnchoredPosition, 0), v => node.AnchoredPosition = v.AsVector2(), new(position, 0), seconds);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Tween.Value(node, () => new Vector3(node.Size, 0), v => node.Size = v.AsVector2(), new(size, 0), seconds);

    /// <summary>Takes the short way round on each axis.</summary>
    public static Tween TurnLocalTo(this Node node, Vector3 angles, float seconds) => new(node, seconds, () =>
    {
        var from = node.LocalEuler;
        // The turn is added to the starting angles, so the last ones written may differ from those
        // asked for by full turns.
        var turn = new Vector3(Maths.ShortestTurn(from.X, angles.X), Maths.ShortestTurn(from.Y, angles.Y), Maths.ShortestTurn(from.Z, angles.Z));
        return t => node.LocalEuler = from + turn * t;
    });

    /// <summary>Swings out by <paramref name="amount"/> and settles where it began. Elasticity is how far it swings the other way.</summary>
    public static Tween PunchScale(this Node node, Vector3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1) =>
        Punch(node, () => node.Scale, v => node.Scale = v, amount, seconds, swingsPerSecond, elasticity);

    public static Tween PunchPosition(this Node node, Vector3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalPosition, v => node.LocalPosition = v, amount, seconds, swingsPerSecond, elasticity);

    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in World.Current.Tweens.Of(target)) tween.Kill();
    }

    static Tween Punch(Node node, Func<Vector3> read, Action<Vector3> write, Vector3 amount, float seconds, int swingsPerSecond, float elasticity) =>
        new Tween(node, seconds, () =>
        {
            var rest = read();
            // Counts half waves, at least one: 10 a second for 0.5 s gives 5 - 1 = 4.
            var swings = MathF.Max(1, MathF.Round(swingsPerSecond * seconds) - 1);
            return t =>
            {
                // The swing fades to nothing at t = 1. The divisor brings the first crest to the
                // full amount: with 4 swings it comes at t = 0.125, where 1 * 0.875 / 0.875 = 1.
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
                write(rest + amount * (swing < 0 ? swing * elasticity : swing));
            };
        }).Eased(Ease.Linear);
}
