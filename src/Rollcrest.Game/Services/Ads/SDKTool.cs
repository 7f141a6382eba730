namespace Rollcrest.Game;

/// <summary>The ad router: every video and interstitial is asked for here and sent to the service of the channel.</summary>
public sealed partial class SDKTool : Component
{
    const int PushSecondsPerStamina = 300, PushSecondsWhenFull = 10000;
    const int MostCountedMinutes = 60;

    public static SDKTool Instance = null!;

    /// <summary>The prompt to allow notifications may still be offered.</summary>
    public bool notification = true;

    static GameData Data => GameData.Instance;

    protected override void OnCreate()
    {
        Instance = this;
        Java.Messages.Add(Receive);
    }

    protected override void OnFirstFrame()
    {
        saveTime(StaminaSystem.Instance.CurStaminaAmount);
        Every(60, 60, SetPlayedTotalDuration);
        if (!KpInterface.IsPublisherChannel)
        {
            LoadFullScreenVideoAd();
            Every(StaleCheckPeriod, StaleCheckPeriod, LoadFullScreenAdDetection);
        }
        StartIntervalClock();
    }

    /// <summary>Schedules the push that says that stamina is full again.</summary>
    public void saveTime(int CurStaminaAmount)
    {
        var seconds = (GameConfig.instance.MaxStamina - CurStaminaAmount) * PushSecondsPerStamina;
        AndroidSDK.saveTime(seconds > 0 ? seconds : PushSecondsWhenFull, Texts.Get("PushMessageTitle"), Texts.Get("PushMessageContent"));
    }

    /// <summary>1 in the first 24 hours since registration, 2 in the next, and 3 ever after.</summary>
    public int getRegisteredDays()
    {
        var registered = long.TryParse(Data.RegisterTimeTicks, out var ticks) ? ticks : Data.RegisterTime.Ticks;
        return (int)Math.Clamp((Clock.Now.Ticks - registered) / TimeSpan.TicksPerDay + 1, 1, 3);
    }

    public void SaveImage(byte[] imageData) => AndroidSDK.SaveImage(imageData);

    public void isOpenNotification() => AndroidSDK.isOpenNotification();

    public void registerPush() => AndroidSDK.registerPush();

    void SetPlayedTotalDuration()
    {
        if (++Data.PlayedTotalDuration >= MostCountedMinutes || getRegisteredDays() > 2)
        {
            CancelTimer(nameof(SetPlayedTotalDuration));
            return;
        }
        Prefs.SetInt(nameof(Data.PlayedTotalDuration), Data.PlayedTotalDuration);
        DurationInDays($"{getRegisteredDays()}_{Data.PlayedTotalDuration}");
    }
}
