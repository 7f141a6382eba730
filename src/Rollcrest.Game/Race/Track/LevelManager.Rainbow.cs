/*
 * Decides whether a track gets a rainbow ramp, and builds the ramp and the sky road it leads to.
 * CreateRainBowTable makes the draw, adds a ramp fragment to the track's list and has
 * CreateRainBowMap stock the sky road. PlaceFragments later turns that fragment into a ramp
 * through PlaceRainbowRamp. The sky road outlives a track, while its rewards are replaced at each
 * stocking.
 */
namespace Rollcrest.Game;

public partial class LevelManager
{
    const int IntroductoryRainbowId = 16002;
    const int FirstStartItemRainbowId = 17000;

    /// <summary>The ramp that leads up to the sky road, on a track that has one.</summary>
    public Node? RainBowIns;
    public float rainbowPosZ = 450;

    readonly List<Node> rainbomColins = [];
    Node? skyRoad;

    static bool IntroducesRainbow => Data is { CurrentStageLevel: 2, CurrentMapWinCount: 0 };

    /// <summary>
    /// The cap is the five entries of RainBowReward, which also keeps BuildSkyRoad inside the three
    /// of RainBowRandom. A length of 700 still gives 5 pieces.
    /// </summary>
    static int SkyRoadPieces => Math.Min((int)(Config.RainbowRewardLength / unitLength), ResPath.RainBowReward.Count);

    /// <summary>The chance that this track gets a rainbow. A stage that is running out of races makes sure of one.</summary>
    public float RainbowRandomness()
    {
        // Tested before the cap on rainbowOccured, so a forced rainbow appears even when the cap
        // is reached.
        if (IntroducesRainbow || Data.IsShowRainbow == 1) return 1;
        if (Data.rainbowOccured >= Config.RainbowCountMax) return 0;
        // Counts this race but not the closing reward ride: with mapWinCount 8 and 4 wins, 3 are
        // left. A RainbowCountMin of 2 would still leave that to chance, and the next race would
        // be certain.
        var racesLeft = CurrentStage.mapWinCount - 1 - Data.CurrentMapWinCount;
        return racesLeft > Config.RainbowCountMin ? Config.RainbowRampChance : 1;
    }

    static void ForgetRainbow()
    {
        UIManager.Instance.RainbowPos.Active = false;
        GameManager.instance.preIsRainBow = false;
        GameManager.instance.CompeRecord.isRainbowLevel = false;
    }

    void CreateRainBowTable(List<Fragment> track, bool isTry)
    {
        if (Data.CurrentStageLevel == 1 || isRewardLevel()) return;
        var random = Rng.NewGenerator();
        if (RainbowRandomness() < (float)random.NextDouble()) return;
        Data.rainbowOccured++;
        UIManager.Instance.RainbowPos.Active = true;
        GameManager.instance.preIsRainBow = true;
        var ramps = RainbowRamps(isTry);
        if (!fragments.TryGetValue(ramps[random.Next(ramps.Length)], out var rainbow)) return;
        track.Add(rainbow);
        CreateRainBowMap(rainbowPosZ);
    }

    /// <summary>
    /// The comparison with 17000 is evaluated before the equality, so isTry selects ids from 17000
    /// up and its absence those below. The introductory ramp stays out of both draws.
    /// </summary>
    static int[] RainbowRamps(bool isTry) => IntroducesRainbow
        ? [IntroductoryRainbowId]
        : [.. ResPath.roadItem.Keys.Where(id => id is >= Fragment.FirstRainbowId and not IntroductoryRainbowId && id >= FirstStartItemRainbowId == isTry)];

    void PlaceRainbowRamp(int id, float z)
    {
        // Uses Place rather than PlaceForThisTrack because ResetLevel discards RainBowIns itself.
        RainBowIns = Place(ResPath.roadItem[id], MapBox, 1, 0, z);
        foreach (var group in RainBowIns?.Children ?? [])
        {
            foreach (var item in ItemsUnder(group))
            {
                roadItemList.Add(item);
                group.Active = true;
                if (item.FirstInTree<roadItem>()!.type == RoadItemType.rainbow) rainbowPosZ = group.Position.Z;
            }
        }
    }

    /// <summary>Stocks the sky road and leaves it scaled to nothing; the bike that takes the ramp moves it into place.</summary>
    void CreateRainBowMap(float posZ)
    {
        // Built again only if the node is gone, and then PlayerController must receive the new one
        // too.
        if (!skyRoad.Exists()) PlayerController.instance.RainbowRoad = skyRoad = BuildSkyRoad();
        skyRoad.LocalPosition = new(0, PlayerController.instance.RainbowHeight, posZ);
        skyRoad.Scale = Vector3.Zero;
        rainbomColins.ForEach(Discard);
        rainbomColins.Clear();
        for (var i = 0; i < SkyRoadPieces; i++)
            if (Place(ResPath.RainBowReward[i], skyRoad, 0, 0, i * unitLength) is { } rewards) rainbomColins.Add(rewards);
        GameManager.instance.CompeRecord.isRainbowLevel = true;
    }

    static Node BuildSkyRoad()
    {
        var road = Node.Create("Rainbom");
        for (var i = 0; i < SkyRoadPieces; i++)
        {
            var surface = i == 0 ? ResPath.RainBowStart : i == SkyRoadPieces - 1 ? ResPath.RainBowEnd : ResPath.RainBowRandom[i - 1];
            Place(surface, road, 0, 0, i * unitLength);
        }
        Place(ResPath.baseRoadResCollision, road, 0, 0, 0)?.Scaled(1, 1, Config.RainbowRewardLength / fragmentHeight);
        return road;
    }
}
