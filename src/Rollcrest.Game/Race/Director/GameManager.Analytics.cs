/*
 * Reports launches, player totals and time spent in the game. Online time gathers in eventData:
 * each refresh adds the time since StartCalcTime, moves that mark to now, writes the data and arms
 * a timer for what is left of the reporting interval. ReportLaunch arms the first timer, and
 * OnPause closes the count when the game pauses and restarts it on return.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    const float OnlineReportSeconds = 120;

    public EventData eventData = null!;

    protected override void OnPause(bool paused)
    {
        // On return the mark is moved before the refresh, so that the time away isn't counted as
        // online.
        if (paused) ReportPlayer();
        else eventData.StartCalcTime = Clock.Now;
        RefreshOnlineEvent();
        // Comes after the refresh, because the refresh arms the timer itself.
        if (paused) CancelTimer(nameof(RefreshOnlineEvent));
    }

    void ReportLaunch()
    {
        FEventSDK.Init();
        FEventSDK.LogEvent("customStartAPP");
        ArmOnlineClock();
        TellPublisher("user_active");
        // Clearing NewUser below keeps later launches from registering again.
        if (Data.NewUser != 1) return;
        Data.NewUser = 0;
        FEventSDK.LogEvent("register");
        TellPublisher("user_new");
        FEventSDK.LogUserInfo("Loading", Prefs.GetText("abTest", "a"));
    }

    static void TellPublisher(string type)
    {
        if (VendrelSDK.Instance.Exists()) VendrelSDK.Instance.initDcData(type, "", "", null);
    }

    static void ReportPlayer()
    {
        FEventSDK.LogUserInfo("curHaveGold", Data.coins);
        FEventSDK.LogUserInfo("curHaveDiamond", Data.Diamond);
        FEventSDK.LogUserInfo("accuLookADTimes", Data.AccuLookADTimes);
        FEventSDK.LogUserInfo("AccuLookADCompletedTimes", Data.AccuLookADCompletedTimes);
        FEventSDK.LogUserInfo("setID1", Data.GetCurSetIDOfBikeRider());
        FEventSDK.LogUserInfo("setID2", Data.GetCurSetIDOfTurboMark());
    }

    void RefreshOnlineEvent()
    {
        var now = Clock.Now;
        eventData.OnlineSeconds += (float)(now - eventData.StartCalcTime).TotalSeconds;
        eventData.StartCalcTime = now;
        if (eventData.OnlineSeconds >= OnlineReportSeconds)
        {
            FEventSDK.LogEvent("onlineTimeArrivalTwoMminutes");
            // The excess carries over: 125 seconds report once and leave 5, so the next timer runs
            // 115.
            eventData.OnlineSeconds -= OnlineReportSeconds;
        }
        eventData.WriteData();
        ArmOnlineClock();
    }

    void ArmOnlineClock()
    {
        CancelTimer(nameof(RefreshOnlineEvent));
        After(OnlineReportSeconds - eventData.OnlineSeconds, RefreshOnlineEvent);
    }

    void LogPopBoxOpened(EnumPopBoxType type) => FEventSDK.LogADViewEvent($"{type}popBox");
}
