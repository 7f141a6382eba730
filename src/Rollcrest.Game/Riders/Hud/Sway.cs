namespace Rollcrest.Game;

/// <summary>Swings a hint's hand or arrow from side to side, frame by frame, so that it moves while the tutorial holds time still.</summary>
public sealed class Sway(float reach, float pace = 1) : Component
{
    float restX, cnt;

    protected override void OnCreate() => restX = Node.LocalPosition.X;

    protected override void OnFrame() => Node.LocalPosition = Node.LocalPosition with { X = restX + MathF.Sin((cnt += 0.05f) * pace) * reach };
}
