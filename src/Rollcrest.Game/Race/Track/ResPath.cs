/*
 * Holds the template paths that the track builder loads, as fixed strings, numbered families and
 * tables keyed by map name or item id. Road pieces are completed with the map's name by PlaceRoad,
 * while the other paths are used whole. The item table also decides which ids a map row may name
 * and which ramps can be drawn.
 */
namespace Rollcrest.Game;

/// <summary>Where the templates of the track are found.</summary>
public static class ResPath
{
    // These three follow a map's name.
    public const string baseRoadStart = "/Roads/Start_road";
    public const string baseRoadEnd = "/Roads/End_Road";
    /// <summary>
    /// On the map "Desert" the second entry becomes "Desert/Roads/Normal_road_type2".
    /// </summary>
    public static readonly IReadOnlyList<string> baseRoadRandom = Numbered("/Roads/Normal_road_type", 3);

    public const string baseRoadResCollision = "Road_collisions";

    public const string RainBowStart = "SkyRainBowRoads/Normal_RainBowroad_Start";
    public const string RainBowEnd = "SkyRainBowRoads/Normal_RainBowroad_End";
    /// <summary>
    /// BuildSkyRoad takes these for the pieces between start and end, so there must be at least two
    /// fewer here than in RainBowReward.
    /// </summary>
    public static readonly IReadOnlyList<string> RainBowRandom = Numbered("SkyRainBowRoads/Normal_RainBowroad_type", 3);
    public static readonly IReadOnlyList<string> RainBowReward =
        ["SkyRainBowRoads/RainBowroad_start", .. Numbered("SkyRainBowRoads/RainBowroad_type", 3), "SkyRainBowRoads/RainBowroad_End"];

    public static readonly IReadOnlyList<string> RewardGoldItem = Numbered("RewardLevel/RewardGold_", 7);

    /// <summary>Each map's own set piece.</summary>
    public static readonly IReadOnlyDictionary<string, string> LevelCharacteristicsRes = new Dictionary<string, string>
    {
        ["Hawaii"] = "NewParts_2020_2/Water_PF_001",
        ["FarmGrass"] = "NewParts_2020_2/ShitPart_PF_001",
        ["Kyoto"] = "NewParts_2020_2/Panda_PF_001",
        ["Highway 66"] = "NewParts_2020_2/N20_PF_001",
        ["Ice Lake"] = "NewParts_2020_2/SnowMan_PF",
        ["Manhattan"] = "NewParts_2020_2/WellLid_PF",
        ["Desert"] = "NewParts_2020_2/Tornado_FX",
    };

    /// <summary>By the id that the map table uses.</summary>
    public static readonly IReadOnlyDictionary<int, string> roadItem = new OrderedDictionary<int, string>(
    [
        .. Land(1, 18), .. Land(100, 105), .. Land(201, 205),
        .. Rainbows(16000, 16001, 16002, 16003, 16004, 17000, 17001, 17003, 17004),
        new(300, "Jumproad"), new(301, "Jumproadnail"), new(302, "JumproadTruck"),
        .. Land(500, 509),
    ]);

    static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => stem + number)];

    /// <summary>
    /// Both ends are included, and ids are padded to two digits: 1 gives "land_01" and 100 gives
    /// "land_100". Ranges must not overlap, because a repeated key makes the dictionary's
    /// constructor throw.
    /// </summary>
    static IEnumerable<KeyValuePair<int, string>> Land(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => KeyValuePair.Create(id, $"land_{id:00}"));

    static IEnumerable<KeyValuePair<int, string>> Rainbows(params int[] ids) =>
        ids.Select(id => KeyValuePair.Create(id, $"SkyRainBowRoads/Rainbow_{id}"));
}
