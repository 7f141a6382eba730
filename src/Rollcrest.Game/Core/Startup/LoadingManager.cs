/*
 * Restores the player's id, name and stage from the prefs, then starts loading the tables.
 * OnCreate sets userId, PlayerName and CurrentStageLevel and connects the publisher, because
 * GreetPublisher hands these on in the first frame. The table load runs as a routine of its own,
 * started after the stale cache is cleared and the bundle trial settled.
 */
namespace Rollcrest.Game;

/// <summary>Brings the game up: who is playing, which tables are in force, and then the main scene.</summary>
public sealed partial class LoadingManager : Component
{
    static readonly string[] tipsArr = ["loadingTip0", "loadingTip1", "loadingTip2", "loadingTip3", "loadingTip4"];

    public static string userId = "";
    public static int CurrentStageLevel = 1;

    public LoadingBar slider = null!;
    public Label progress = null!, tips = null!;

    string PlayerName = "";

    protected override void OnCreate()
    {
        // Fallback id: 1700000000 seconds on device "ab" give "1700000000ab".
        var newId = (long)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds) + DeviceInfo.Current.UniqueId;
        userId = Prefs.GetText(nameof(userId), newId);
        PlayerName = UIManager.WithinNameWidth(Prefs.GetText(nameof(PlayerName), "新玩家"));
        CurrentStageLevel = Prefs.GetInt(nameof(CurrentStageLevel), CurrentStageLevel);
        ConnectPublisher();
        if (!Prefs.Has("LanguageDirectory")) Prefs.SetText("LanguageDirectory", "CN");
        Texts.Language = Prefs.GetText("CurrentLanguage", "CN");
        EngineLog.Info("当前语言：" + DeviceInfo.Current.SystemLanguage);
        EngineLog.Enabled = KpInterface.IsDebug();
    }

    protected override void OnFirstFrame() => StartLoadConfig();

    void StartLoadConfig()
    {
        ClearStaleCache();
        BundleTrial.Settle();
        GreetPublisher();
        Run(LoadArraignedConfig());
        tips.Term = tipsArr[Rng.NewGenerator().Next(tipsArr.Length)];
    }
}
