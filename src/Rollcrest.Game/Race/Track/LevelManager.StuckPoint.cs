namespace Rollcrest.Game;

// The last race against rivals in a stage ends with a jump over a line of trucks, which only a fast enough bike clears.
public partial class LevelManager
{
    const float StuckRunUp = 100;
    const float StuckX = -0.7f;
    const int SpeedPerMarker = 50;
    const float MarkerSpacing = 35;
    const float MarkersOffset = 7;

    /// <summary>A last marker nearer than this, in KM/H, to the one before it takes that one's place.</summary>
    const int LeastMarkerGap = 15;

    /// <summary>At speed factor 1, how far before the run-up a jump could still fly over its pads.</summary>
    const float LongestJump = 290;

    public readonly List<Node> jumpRoadList = [];

    static float StuckPointLength => Data.CurrentMapWinCount + 2 == CurrentStage.mapWinCount ? CurrentStage.StuckPointLength : 0;

    void PlaceStuckPoint(float length)
    {
        var runUpZ = totalLength - length - StuckRunUp;
        TakeStuckPiece(StuckRampId, runUpZ);

        var rest = (int)(length % SpeedPerMarker);
        var trucks = (int)(length / SpeedPerMarker) - (rest is > 0 and < LeastMarkerGap ? 1 : 0);
        for (var truck = 1; truck <= trucks; truck++)
        {
            TakeStuckPiece(StuckTruckId, MarkerZ(truck * SpeedPerMarker));
            PlaceMarker(truck * SpeedPerMarker);
        }
        if (rest >= 1) PlaceMarker(length);

        var noRampsFrom = runUpZ - LongestJump * Data.CruisingSpeed;
        foreach (var ramp in roadItemList.Where(item => IsRamp(item) && item.Position.Z >= noRampsFrom)) ramp.Active = false;

        float MarkerZ(float speed) => totalLength - length + MarkersOffset + MarkerSpacing * speed / SpeedPerMarker;

        void PlaceMarker(float speed) => TakeStuckPiece(StuckMarkerId, MarkerZ(speed))?.FirstInTree<WorldText>()?.Text = $"- {speed.ToText()}KM/H -";
    }

    static bool IsRamp(Node item) => item.Name.Contains("100") || item.Name.Contains("102");

    Node? TakeStuckPiece(int id, float z)
    {
        var piece = Take(id, StuckX, null, z);
        if (piece is not null) jumpRoadList.Add(piece);
        return piece;
    }
}
