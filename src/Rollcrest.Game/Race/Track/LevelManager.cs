namespace Rollcrest.Game;

/// <summary>Builds the track of every race from the map table, and clears it away afterwards.</summary>
public partial class LevelManager : Component
{
    /// <summary>The length of one piece of road, on the ground or in the sky.</summary>
    public const float unitLength = 100;

    const string GuideMap = "Highway 66";

    public static LevelManager instance = null!;

    /// <summary>The distance between two rows of items.</summary>
    public static float fragmentHeight = 25;
    public static float totalLength = 500;

    /// <summary>Everything on the road, nearest first: the AI riders' look-ahead.</summary>
    public readonly List<Node> roadItemList = [];
    public Node MapBox = null!;

    /// <summary>The name of the current map.</summary>
    public string levelIndex = "";

    /// <summary>What was made for this track alone, rather than taken from a pool.</summary>
    readonly List<Node> roadItemList500 = [];

    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static StageEntity CurrentStage => Data.GetStageById(Data.CurrentStageLevel)!;

    public static int getStageTotalLength() => (int)(totalLength + fragmentHeight);

    /// <summary>The last race of a stage is a ride for coins, without rivals.</summary>
    public bool isRewardLevel() => CurrentStage.mapWinCount == Data.CurrentMapWinCount + 1;

    public List<Node> getRoadItemList() => roadItemList;

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        instance = this;
        Node.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame()
    {
        PoolInit();
        if (Data.isNoviceGuide == 1)
        {
            levelIndex = GuideMap;
            Data.CurrentStageLevel = 1;
            InitGuideLevel();
        }
        else
        {
            ResetLevel();
            Init(false);
        }
        ArtEnvironmentController.instance.setColor();
    }

    public void ResetLevel()
    {
        foreach (var item in roadItemList.Where(item => item.Exists())) item.Active = false;
        foreach (var made in roadItemList500) Discard(made);
        foreach (var pool in roadSpawPoolDic.Values) pool.GiveAllBack();
        Discard(RainBowIns);
        RainBowIns = null;
        roadItemList.Clear();
        roadItemList500.Clear();
        setPieces.Clear();
        coinList.Clear();
        jumpRoadList.Clear();
        indexList.Clear();
        levelIndex = CurrentStage.mapName;
        ArtEnvironmentController.instance.setColor();
    }

    static void Discard(Node? node)
    {
        if (node.Exists()) node.DestroyNow();
    }

    static Template? Load(string path)
    {
        var template = Assets.Template(path);
        if (template is null) EngineLog.Warning($"The track has no template \"{path}\".");
        return template;
    }

    /// <summary>Makes a copy of a template under a parent, at the template's own height unless <paramref name="y"/> is given.</summary>
    static Node? Place(string path, Node parent, float x, float? y, float z)
    {
        BundleTrial.CheckBuildTime();
        if (Load(path)?.Build() is not { } node) return null;
        node.LocalPosition = new(x, y ?? node.LocalPosition.Y, z);
        node.SetParent(parent);
        return node;
    }

    Node? PlaceForThisTrack(string path, Node parent, float x, float? y, float z)
    {
        var node = Place(path, parent, x, y, z);
        if (node is not null) roadItemList500.Add(node);
        return node;
    }
}
