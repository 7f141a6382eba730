namespace Rollcrest.Game;

/// <summary>What a rider means to do about a road item or, without one, a change of lane begun at <paramref name="StartZ"/>.</summary>
public readonly record struct AIRoadItemOperation(roadItem? Item, AIOperation Operation, float StartZ = 0)
{
    public bool IsForRainbowRamp => Item?.type == RoadItemType.rainbowObstacle;

    public int Priority => IsForRainbowRamp ? 20 : Operation switch
    {
        AIOperation.randomMove => 1,
        AIOperation.eludeBarrier => 3,
        _ => 2,
    };
}
