namespace Rollcrest.Game;

public partial class GameManager
{
    const float ReviveLookAhead = 25, ReviveStep = 5;

    /// <summary>Room left between a revived bike and the nearest thing in its way.</summary>
    const float ReviveClearance = 0.5f;

    /// <summary>Enough to back out of a whole row of items, and a bound should they ever overlap without end.</summary>
    const int MostRevivePushes = 20;

    /// <summary>A little above the road, so that the road itself never counts as in the way.</summary>
    const float AboveTheRoad = 0.05f;

    /// <summary>
    /// A run-up before the next ramp in the bike's path, else a little past the crash; never inside a ramp or on top of
    /// anything standing on the road, so the rider gets up on clear tarmac.
    /// </summary>
    float ReviveSpot(float crashZ)
    {
        var hull = Player.rot_obj.Get<Collider>().Size;
        var spot = RampAhead(crashZ, hull.X / 2) is { } ramp ? ramp - ReviveStep : crashZ + ReviveStep;
        for (var push = 0; push < MostRevivePushes && FirstInTheWay(spot, hull) is { } blocking; push++)
            spot = blocking.Min.Z - hull.Z / 2 - ReviveClearance;
        return spot;
    }

    /// <summary>Looks along both sides of the bike as well as its middle, since a ramp off the centre line can still catch a wheel.</summary>
    static float? RampAhead(float z, float halfWidth)
    {
        float? nearest = null;
        foreach (var x in (ReadOnlySpan<float>)[-halfWidth, 0, halfWidth])
        {
            if (Rays.Cast(new(x, RideHeight, z), Vector3.UnitZ, ReviveLookAhead, Layers.BoostPlatform, out var hit) && !(hit.Point.Z >= nearest))
                nearest = hit.Point.Z;
        }
        return nearest;
    }

    /// <summary>The box of the nearest ramp or road item that a bike standing at <paramref name="z"/> would be in or touching.</summary>
    static Box? FirstInTheWay(float z, Vector3 hull)
    {
        var room = new Vector3(hull.X / 2, 0, hull.Z / 2 + ReviveClearance);
        var standing = new Box(new Vector3(-room.X, AboveTheRoad, z - room.Z), new Vector3(room.X, hull.Y, z + room.Z));
        Box? nearest = null;
        foreach (var collider in World.Current.Contacts.Overlapping(standing))
        {
            if (!IsInTheWay(collider) || collider.Bounds.Min.Z >= nearest?.Min.Z) continue;
            nearest = collider.Bounds;
        }
        return nearest;
    }

    static bool IsInTheWay(Collider collider) => collider.Layer == Layers.BoostPlatform || collider.Node.FirstAbove<roadItem>()?.type is not
        (null or RoadItemType.none or RoadItemType.speed or RoadItemType.coin or RoadItemType.key or RoadItemType.TreasureChest
        or RoadItemType.diamond or RoadItemType.water or RoadItemType.N2O or RoadItemType.rainbowEnd);
}
