namespace Rollcrest.Game;

/// <summary>Leads to the store's review page, on platforms that have one.</summary>
public sealed class StoreRatingBridge : Component
{
    static StoreRatingBridge? _instance;

    public static StoreRatingBridge Instance
    {
        get
        {
            if (_instance.Exists()) return _instance;
            var node = Node.Create(nameof(StoreRatingBridge));
            node.SurvivesSceneLoads = true;
            return _instance = node.Add<StoreRatingBridge>();
        }
    }

    public void GoToCommnet() { }
}
