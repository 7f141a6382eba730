namespace Rollcrest.Game;

public partial class LevelManager
{
    const float RoadY = -0.15f;
    const int MiddlePieces = 4;
    const float GroundLengthPerScale = 20;

    /// <summary>The middle pieces of road, rearmost first. The player's bike moves them ahead of itself as it rides.</summary>
    public readonly List<Node> roadResList = [];
    public Node? startResIns, endResIns, baseRoadCollisionIns;

    /// <summary>The stage whose road pieces are standing.</summary>
    int oldLevelIndex;

    void StartNewMap()
    {
        Discard(MapBox);
        MapBox = Node.Create("MapBox");
        roadResList.Clear();
    }

    /// <summary>Rounds the track to whole pieces and lays them, moving those of the last track where it can.</summary>
    void LayRoad()
    {
        var pieces = (int)MathF.Round(totalLength / unitLength, MidpointRounding.AwayFromZero);
        totalLength = pieces * unitLength;
        if (pieces < 1) return;
        if (!startResIns.Exists()) startResIns = PlaceRoad(ResPath.baseRoadStart, 0);
        for (var i = 1; i <= MiddlePieces && i < pieces - 1; i++)
        {
            if (i <= roadResList.Count) MoveRoad(roadResList[i - 1], i);
            else if (PlaceRoad(AnyMiddlePiece(), i) is { } piece) roadResList.Add(piece);
        }
        if (endResIns.Exists()) MoveRoad(endResIns, pieces - 1);
        else endResIns = PlaceRoad(ResPath.baseRoadEnd, pieces - 1);
    }

    void LengthenRoad()
    {
        totalLength += unitLength;
        endResIns?.LocalPosition += unitLength * Vector3.UnitZ;
    }

    void LayGround()
    {
        if (!baseRoadCollisionIns.Exists()) baseRoadCollisionIns = Place(ResPath.baseRoadResCollision, MapBox, 0, 0, 0);
        baseRoadCollisionIns?.Scale = new(1, 1, totalLength / GroundLengthPerScale);
    }

    static string AnyMiddlePiece() => ResPath.baseRoadRandom[Rng.Range(0, ResPath.baseRoadRandom.Count)];

    Node? PlaceRoad(string piece, int index) => Place(levelIndex + piece, MapBox, 0, RoadY, index * unitLength);

    static void MoveRoad(Node piece, int index) => piece.Teleport(new(0, RoadY, index * unitLength));
}
