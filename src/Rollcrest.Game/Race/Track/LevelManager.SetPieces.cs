namespace Rollcrest.Game;

public partial class LevelManager
{
    const int FirstStageWithSetPieces = 3;
    const int LastHazardItemId = 299;
    const int SetPieceTries = 50;
    const float FirstSetPieceZ = 125;
    const float SetPieceLead = 3.5f;
    const float SetPieceOuterX = 2.5f;

    /// <summary>The copies of the map's set piece on this track, from the nearest to the farthest.</summary>
    public readonly List<Node> setPieces = [];

    /// <summary>Spreads the map's own set piece along the track, one copy to each equal share of the anchors.</summary>
    void createLevelCharacteristics(Node parent)
    {
        if (Data.CurrentStageLevel < FirstStageWithSetPieces || isRewardLevel()) return;
        if (!ResPath.LevelCharacteristicsRes.TryGetValue(levelIndex, out var path)) return;
        var anchors = Anchors(FirstAnchorIndex, roadItemList.Count - 1, LastHazardItemId).Where(item => item.Position.Z >= FirstSetPieceZ).ToList();
        var wanted = Math.Min(anchors.Count, Config.MaxObstaclesPerLevel);
        if (wanted < 1) return;

        var random = Rng.NewGenerator();
        var share = anchors.Count / wanted;
        var margin = Math.Min(share - 1, 2);
        HashSet<float> lastz = [];
        for (int placed = 0, tries = 0; placed < wanted && tries < SetPieceTries; tries++)
        {
            var anchor = anchors[random.Next(placed * share, (placed + 1) * share - margin)];
            var z = anchor.Position.Z - SetPieceLead;
            if (indexList.Contains(anchor) || !lastz.Add(z)) continue;
            var x = anchor.LocalPosition.X > -OuterLaneX ? MathF.Min(anchor.LocalPosition.X, SetPieceOuterX) : -SetPieceOuterX;
            if (PlaceForThisTrack(path, parent, x, 0, z) is { } piece) setPieces.Add(piece);
            indexList.Add(anchor);
            placed++;
        }
    }
}
