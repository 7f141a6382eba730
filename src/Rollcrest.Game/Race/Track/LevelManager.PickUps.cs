/*
 * Puts coins, the key and the chest on the track by reading roadItemList, which must be filled
 * first. A reward track gets whole coin patterns; another track gets coin lines before randomly
 * drawn items. The key and the chest share PlaceTreasure, which draws an anchor and notes it in
 * indexList. createLevelCharacteristics skips noted anchors, so set pieces keep clear of these two
 * only if they are laid later.
 */
namespace Rollcrest.Game;

public partial class LevelManager
{
    const float coinsY = 0.75f;
    const float CoinLineLead = 6;
    const float TreasureY = 1;
    /// <summary>
    /// LayCoinLines draws an index from 3 up to, but not including, Count - 5. Nine items leave
    /// just index 3, and at seven the upper bound would fall below the lower one.
    /// </summary>
    const int FewestItemsForCoins = 9;
    const int FewestItemsForTreasure = 5;
    const int LastHarmlessItemId = 199;

    /// <summary>Nothing is put at a track's first few items, which pass before the rider is up to speed.</summary>
    const int FirstAnchorIndex = 3;

    public readonly List<Node> coinList = [];
    public Node? keyResIns, chestResIns;

    /// <summary>The items at which a key, a chest or a set piece already stands.</summary>
    readonly List<Node> indexList = [];

    int getCoinsTimes() => Config.howManyCoins / Config.coinsInRow;

    void createCoins(Node parent)
    {
        if (isRewardLevel()) LayRewardCoins(parent);
        else if (roadItemList.Count >= FewestItemsForCoins) LayCoinLines();
    }

    void LayRewardCoins(Node parent)
    {
        var random = Rng.NewGenerator();
        var rows = (int)(totalLength / fragmentHeight);
        // With totalLength 500 and fragmentHeight 25 there are 20 rows, so patterns start at rows
        // 0, 2 and so on to 16, the last at z 402.5.
        for (var row = 0; row < rows - 3; row += 2)
        {
            var pattern = ResPath.RewardGoldItem[random.Next(ResPath.RewardGoldItem.Count)];
            if (PlaceForThisTrack(pattern, parent, 0, coinsY, fragmentHeight * row + 2.5f) is not { } coins) continue;
            foreach (var coin in coins.Children) coin.Active = true;
        }
    }

    void LayCoinLines()
    {
        var random = Rng.NewGenerator();
        // The name, type and z filters run after Take, so a rejected item is not replaced and a
        // track can get fewer lines than getCoinsTimes.
        var items = Enumerable.Range(0, roadItemList.Count)
            .Select(_ => roadItemList[random.Next(FirstAnchorIndex, roadItemList.Count - 5)])
            .Distinct()
            .Take(getCoinsTimes())
            .Where(item => !item.Name.Contains("09") && item.FirstInTree<roadItem>()?.type != RoadItemType.rainbowObstacle)
            .DistinctBy(item => item.Position.Z);
        foreach (var item in items) LayCoinLineBefore(item.Position);
    }

    void LayCoinLineBefore(Vector3 item)
    {
        var x = item.X < -2 ? item.X + 1 : item.X;
        for (var i = 0; i < Config.coinsInRow; i++)
            if (Take(CoinId, x, coinsY, item.Z - CoinLineLead - Config.farForCoins * i) is { } coin) coinList.Add(coin.Named("front"));
    }

    /// <summary>Either may hold the other back, so neither always goes first.</summary>
    void CreateKeyAndChest()
    {
        var keyFirst = Rng.NewGenerator().NextDouble() <= 0.5;
        if (keyFirst) createKey();
        createTreasureChest();
        if (!keyFirst) createKey();
    }

    void createKey()
    {
        if (Data.keys == 2 && chestResIns is { ActiveInScene: true }) return;
        // With 20 items the key draws from indexes 3 to 9 and the chest from 11 to 18, so they
        // cannot share an anchor. A failed placement keeps the old node, whose active state
        // createTreasureChest reads.
        keyResIns = PlaceTreasure(KeyId, Config.KeySpawnChance, FirstAnchorIndex, roadItemList.Count / 2, ahead: 0.25f) ?? keyResIns;
    }

    void createTreasureChest()
    {
        if (Data.keys >= 2 && (!keyResIns.Exists() || keyResIns.ActiveInScene)) return;
        chestResIns = PlaceTreasure(ChestId, Config.ChestSpawnChance, roadItemList.Count / 2 + 1, roadItemList.Count - 1, ahead: 0) ?? chestResIns;
    }

    Node? PlaceTreasure(int id, float chance, int from, int below, float ahead)
    {
        // The caller still receives a node here, but a hidden one, so the ActiveInScene checks see
        // it as absent from the track.
        if (isRewardLevel() || roadItemList.Count < FewestItemsForTreasure) return Take(id, 1, TreasureY, ahead)?.Hidden();
        var random = Rng.NewGenerator();
        if (chance < (float)random.NextDouble()) return null;
        var anchors = Anchors(from, below, LastHarmlessItemId).ToList();
        if (anchors.Count < 2) return null;
        var anchor = anchors[random.Next(anchors.Count)];
        indexList.Add(anchor);
        return Take(id, anchor.LocalPosition.X, TreasureY, anchor.Position.Z + ahead);
    }

    /// <summary>Items named like "land_101 (1)" whose number lies between 100 and <paramref name="lastId"/>.</summary>
    IEnumerable<Node> Anchors(int from, int below, int lastId) => roadItemList.Take(below).Skip(from).Where(item =>
        item.Name.Split('(') is [var stem, _, ..] && stem.Split('_') is [_, var number, ..]
        && int.TryParse(number, out var id) && id >= 100 && id <= lastId);
}
