/*
 * Turns the rows of the chosen fragments into items on the road and fills roadItemList in the
 * order they are read. PlaceFragments gives each row its z, ItemsOf gives each entry its x, and
 * PlaceItem takes the item from a pool or else builds it. Building a large item near the finish
 * can lengthen the road.
 */
namespace Rollcrest.Game;

public partial class LevelManager
{
    const float FirstRowZ = 12.5f;
    const float LaneWidth = 1.4f;
    const float OuterLaneX = 3.5f;

    /// <summary>A large item further than this into the last piece of road would crowd the finish.</summary>
    const float ClearOfFinish = 30;

    static float RowZ(int row) => FirstRowZ + row * fragmentHeight;

    void PlaceFragments(List<Fragment> track, bool mayLengthen)
    {
        // With totalLength 500 the limit is 500 - 100 + 30 = 430. It is worked out once, before
        // any lengthening.
        var tooLate = mayLengthen ? totalLength - unitLength + ClearOfFinish : float.MaxValue;
        var row = 0;
        foreach (var fragment in track)
        {
            if (fragment.IsRainbow)
            {
                PlaceRainbowRamp(fragment.Id, RowZ(row + 1));
                // A ramp fragment of 4 rows met at row 6 stands at row 7, and its own rows then
                // fill rows 8 to 11.
                row += fragment.Rows.Count / 2;
            }
            foreach (var text in fragment.Rows)
            {
                var z = RowZ(row++);
                foreach (var (id, x) in ItemsOf(text)) PlaceItem(id, x, z, tooLate);
            }
        }
    }

    void PlaceItem(int id, float x, float z, float tooLate)
    {
        if (Take(id, x, null, z) is { } pooled)
        {
            roadItemList.Add(pooled);
            return;
        }
        if (z >= tooLate) LengthenRoad();
        if (PlaceForThisTrack(ResPath.roadItem[id], MapBox, x, null, z) is not { } group) return;
        foreach (var item in ItemsUnder(group))
        {
            roadItemList.Add(item);
            item.Active = true;
        }
    }

    static Node[] ItemsUnder(Node group) => [.. group.Children.Where(child => child.FirstInTree<roadItem>() is not null)];

    /// <summary>Reads a row such as "0,101,0,0,202,0": one item id for each lane from the left, 0 for none.</summary>
    static IEnumerable<(int Id, float X)> ItemsOf(string? row)
    {
        if (string.IsNullOrEmpty(row)) yield break;
        foreach (var (lane, entry) in row.Split(',').Index())
        {
            // A 0 is skipped silently, while text that is not a number, or an id missing from
            // roadItem, is logged and leaves its lane empty. Lanes 0 to 5 lie at -3.5, -2.1, -0.7,
            // 0.7, 2.1 and 3.5.
            if (!int.TryParse(entry, out var id) || id >= 1 && !ResPath.roadItem.ContainsKey(id))
                EngineLog.Warning($"The map row \"{row}\" names an unknown item \"{entry}\".");
            else if (id >= 1)
                yield return (id, MathF.Min(lane * LaneWidth - OuterLaneX, OuterLaneX));
        }
    }
}
