namespace Rollcrest.Game;

public partial class LevelManager
{
    const int CoinId = 15, ChestId = 16, KeyId = 17, StuckRampId = 300, StuckMarkerId = 301, StuckTruckId = 302;

    static readonly (string Name, int[] Ids, PoolSettings Settings)[] PoolTable =
    [
        ("spawn", [CoinId], new(Preload: 20, CullAbove: 40)),
        ("spawn", [ChestId, KeyId, 104], new(Preload: 1, Limit: 1)),
        ("spawn", [10, 201, 202, 203, 204, 205], new(Preload: 2, Limit: 15)),
        ("spawn", [100, 101, 102], new(Preload: 5, Limit: 15)),
        ("spawn", [103], new(Preload: 5, Limit: 30)),
        ("spawnJumpRoad", [StuckRampId], new(Preload: 1, Limit: 1)),
        ("spawnJumpRoad", [StuckMarkerId, StuckTruckId], new(Preload: 1, Limit: 20)),
    ];

    readonly Dictionary<int, Pool> roadSpawPoolDic = [];

    void PoolInit()
    {
        foreach (var (name, ids, settings) in PoolTable)
            foreach (var id in ids)
                if (Load(ResPath.roadItem[id]) is { } template) roadSpawPoolDic[id] = Pool.Create(name + id, template, settings, Node);
    }

    /// <summary>Takes an item from its pool, at its template's own height unless <paramref name="y"/> is given.</summary>
    Node? Take(int id, float x, float? y, float z)
    {
        // Every piece of a track passes here or through Place, so a table that asks for endless pieces is stopped here.
        BundleTrial.CheckBuildTime();
        return roadSpawPoolDic.TryGetValue(id, out var pool) ? pool.Take(new(x, y ?? pool.RestingY, z)) : null;
    }
}
