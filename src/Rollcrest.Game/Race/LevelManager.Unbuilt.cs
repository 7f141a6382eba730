/*
 * Holds the track's shared lists and lengths; the lists start empty, isRewardLevel answers false,
 * and ResetLevel and Init have empty bodies.
 */
namespace Rollcrest.Game;

public partial class LevelManager : Component
{
    public static LevelManager instance = null!;
    public float getStageTotalLength() => 0;
    public static float totalLength;
    public List<Node> roadItemList = [];
    public List<Node> roadResList = [];
    public bool isRewardLevel() => false;
    public float rainbowPosZ;
    public void ResetLevel() { }
    public void Init(bool isTry) { }
}
