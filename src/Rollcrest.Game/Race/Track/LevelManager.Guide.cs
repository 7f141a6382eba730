/*
 * Builds the tutorial track from a fixed list of fragments. InitGuideLevel starts a new map, lays
 * ground, road and items, then adds two lines of coins and resets the riders. The coins are placed
 * from totalLength, so LayGuideTrack has to run before them.
 */
namespace Rollcrest.Game;

public partial class LevelManager
{
    static readonly int[] GuideFragments = [1, 0, 8];

    /// <summary>The tutorial's track: always the same, and made whole rather than from the pools.</summary>
    void InitGuideLevel()
    {
        StartNewMap();
        if (Data.mapConfig is { } table) LayGuideTrack(Fragment.Gather(table.Entities));
        createGuideCoins();
        GameManager.instance.ResetAI();
    }

    void LayGuideTrack(Dictionary<int, Fragment> all)
    {
        // Keeps the order 1, 0, 8 and passes over an id that the table lacks.
        List<Fragment> track = [.. GuideFragments.Where(all.ContainsKey).Select(id => all[id])];
        totalLength = LengthOf(track);
        LayGround();

        var pieces = (int)(totalLength / unitLength);
        // Cuts the length to whole road pieces: 950 with pieces of 100 gives 9 pieces and 900.
        totalLength = pieces * unitLength;
        for (var i = 0; i < pieces; i++) PlaceRoad(i == 0 ? ResPath.baseRoadStart : i == pieces - 1 ? ResPath.baseRoadEnd : AnyMiddlePiece(), i);

        // Rows are numbered across all fragments together, so each fragment carries on where the
        // last one ended.
        foreach (var (row, text) in track.SelectMany(fragment => fragment.Rows).Index())
            foreach (var (id, x) in ItemsOf(text))
                if (Place(ResPath.roadItem[id], MapBox, x, null, RowZ(row)) is { } item) roadItemList.Add(item);
    }

    /// <summary>A line on the left and then one on the right, to practise steering.</summary>
    void createGuideCoins()
    {
        var start = totalLength / 3.5f - FirstRowZ;
        for (var i = 0; i < Config.coinsInRow; i++)
        {
            var z = start + Config.farForCoins * i;
            Place(ResPath.roadItem[CoinId], MapBox, -2, coinsY, z)?.Named("col");
            // The right-hand line starts one row spacing further on than the left.
            Place(ResPath.roadItem[CoinId], MapBox, 2, coinsY, z + fragmentHeight)?.Named("col");
        }
    }
}
