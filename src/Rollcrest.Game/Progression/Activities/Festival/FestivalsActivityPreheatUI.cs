/*
 * Shows the preheat page with its picture, a subscribe button and a running countdown.
 * OnFirstFrame needs BgSprite set, and starts startTime, which rewrites the text through
 * CountdownText about once a second. Subscribing is a saved preference, and ShowSubscription reads
 * it back to swap the button for the success label.
 */
namespace Rollcrest.Game;

/// <summary>Announces the next festival, and counts down to it.</summary>
public sealed class FestivalsActivityPreheatUI : Component
{
    const string SubscribedKey = "FestivalsActivityPreheatSubscribe";
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    public FestivaIActivityEntity fa = null!;
    public Sprite BgSprite = null!;

    Node Panel => Node["Panel"];

    /// <summary>
    /// The bounds are inclusive: 3600 is still 60 minutes and 00 seconds, while 3700 gives 01 hour
    /// and 01 minute.
    /// </summary>
    public static string CountdownText(long seconds) => seconds switch
    {
        <= 0 => "00:00",
        <= Hour => TwoUnits(seconds / Minute, "minute", seconds % Minute, "second"),
        <= Day => TwoUnits(seconds / Hour, "hour", seconds % Hour / Minute, "minute"),
        _ => TwoUnits(seconds / Day, "day", seconds % Day / Hour, "hour"),
    };

    public void OnSubscribeBtn()
    {
        Prefs.SetInt(SubscribedKey, 1);
        ShowSubscription();
    }

    public void OnCloseBtn() => Node.CloseAndDestroy(Panel);

    protected override void OnCreate() => Prefs.SetInt(UIManager.PreheatDailyKey, 1);

    protected override void OnFirstFrame()
    {
        Panel.PopIn();
        Panel.Get<Image>("Image").Sprite = BgSprite;
        ShowSubscription();
        Run(startTime());
    }

    static string TwoUnits(long large, string largeUnit, long small, string smallUnit) =>
        $"{large:d2}{Texts.Get(largeUnit)}:{small:d2}{Texts.Get(smallUnit)}";

    void ShowSubscription()
    {
        var subscribed = Prefs.Has(SubscribedKey);
        (Panel["SubscribeBtn"].Active, Panel["SuccessLable"].Active) = (!subscribed, subscribed);
    }

    Routine startTime()
    {
        var totalTime = (GameData.Instance.GetActivityById(UIManager.PreheatActivity)?.endTime ?? 0) - Utility.GetNowTime();
        while (totalTime >= 0)
        {
            yield return Wait.Seconds(1);
            // At 0 the loop runs once more: totalTime drops to -1, which CountdownText shows as
            // 00:00, and the loop ends.
            Panel["DesenoText"].Label().Text = CountdownText(--totalTime);
        }
    }
}
