/*
 * Holds the game's data tables and finds rows in them by key, giving null where no row matches.
 * The load first lets a downloaded bundle replace tables, then writes the player's test group
 * values over the basics rows. That order puts the group's values on the rows in force.
 */
namespace Rollcrest.Game;

public sealed partial class GameData
{
    public map mapConfig = new();
    public KeysReward KeysRewardDataBase = new();
    public LuckyboxReward LuckyBoxDataBase = new();
    public stage StageDataBase = new();
    public item ItemDataBase = new();
    public Activity Activity = new();
    public FestivaIActivity FestivaIActivity = new();
    public basics BasicsDataBase = new();
    public AIConfig AIConfig = new();
    public AILevel AILevel = new();
    public SignData SignDataBase = new();
    public QuestData QuestDataBase = new();
    public QuestRewardBox QuestRewardBoxBase = new();
    public Suit SuitDataBase = new();
    public SuitActivity SuitActivity = new();
    public TimeLimitedActivity TimeLimitedActivityBase = new();
    public LevelUp LevelUp = new();
    public bikeLevel bikeLevel = new();

    /// <summary>
    /// TakeDownloadedTables walks this list, so a table left out of it is never offered to the
    /// bundle.
    /// </summary>
    public IEnumerable<Table> Tables =>
    [
        mapConfig, KeysRewardDataBase, LuckyBoxDataBase, StageDataBase, ItemDataBase, Activity, FestivaIActivity, BasicsDataBase, AIConfig,
        AILevel, SignDataBase, QuestDataBase, QuestRewardBoxBase, SuitDataBase, SuitActivity, TimeLimitedActivityBase, LevelUp, bikeLevel,
    ];

    public ItemEntity? GetItemById(int id) => ItemDataBase.Entities.Find(row => row.itemID == id);

    public StageEntity? GetStageById(int mapId) => StageDataBase.RowWith(row => row.mapId, mapId);

    public bikeLevelEntity? GetbikeLevelById(int level) => bikeLevel.Entities.Find(row => row.level == level);

    /// <summary>
    /// If several levels share a bike, the first row in table order is taken.
    /// </summary>
    public bikeLevelEntity? GetbikeLevelByBikeID(int bikeID) => bikeLevel.Entities.Find(row => row.bikeID == bikeID);

    public LevelUpEntity? GetLevelUpById(int level) => LevelUp.RowWith(row => row.level, level);

    public ActivityEntity? GetActivityById(int id) => Activity.Entities.Find(row => row.activityId == id);

    public mapEntity? GetMapFragment(int ID) => mapConfig.Entities.Find(row => row.ID == ID);

    public BasicsEntity? GetBasicsByKey(string key) => BasicsDataBase.Entities.Find(row => row.key == key);

    /// <summary>Puts the values of the player's test group in force.</summary>
    public void setBasicValue()
    {
        if (!Prefs.Has("abTest")) return;
        EngineLog.Info("abTest" + Prefs.GetText("abTest"));
        // The text needs at least two parts around a dash: "a-b-c" gives language "a" and group
        // "b" and ignores the rest, while "a" alone changes nothing.
        if (Prefs.GetText("abTest").Split('-') is not [var language, var group, ..]) return;
        // A row with no cell for this language and group keeps the value it had.
        foreach (var row in BasicsDataBase.Entities) row.value = row.Cell(language, group) ?? row.value;
    }

    void TakeDownloadedTables()
    {
        if (AssetBundleData is not { } bundle) return;
        foreach (var table in Tables) bundle.Replace(table);
        // Cleared once each table has been offered, so a later call returns at the top and
        // replaces nothing.
        AssetBundleData = null;
        BundleTrial.TablesTaken();
    }
}
