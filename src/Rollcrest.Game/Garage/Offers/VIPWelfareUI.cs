namespace Rollcrest.Game;

/// <summary>The daily gift of diamonds.</summary>
public sealed class VIPWelfareUI : OfferPage
{
    const string StampKey = "VIPWelfareTodayFlag";

    static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The stamp is in UTC, while the game day turns at 01:00 local time.</summary>
    public static bool IsDue => Data.isNoviceGuide != 1
        && (!DateTime.TryParse(Prefs.GetText(StampKey), Invariant, out var taken) || GameDay(ToLocal(taken)) < GameDay(Clock.Now));

    /// <summary>The stamp as the clock of this launch can read it: a gift taken ahead of the clock was taken now.</summary>
    public static string FitStamp()
    {
        var stamp = Prefs.GetText(StampKey);
        if (!DateTime.TryParse(stamp, Invariant, out var taken)) return stamp;
        var fromUtc = Clock.Now.Ticks - Clock.UtcNow.UtcDateTime.Ticks;
        var fitted = new DateTime(SavedClock.LastTime(StampKey, taken.Ticks + fromUtc) - fromUtc).ToString(Invariant);
        if (fitted != taken.ToString(Invariant)) Prefs.SetText(StampKey, fitted);
        return fitted;
    }

    Node Panel => Node["Panel"];

    protected override void OnFirstFrame()
    {
        Panel.PopIn();
        Panel["AwardText"].Label().Text = "+" + Config.VIPWelfareDiamonds;
    }

    public void GetWelfareBtn()
    {
        Hub.CreateDiamondEffect(Panel["image_diamonds"]);
        Hub.UpdateDiamondUI(Config.VIPWelfareDiamonds);
        CurrencyLog.In(Config.VIPWelfareDiamonds, "diamond", "VIP福利钻石收入");
        VendrelSDK.Instance.currencyObtainEvent("VIP福利弹窗", "领取福利", "free", "0", "diamond", Config.VIPWelfareDiamonds.ToText());
        Prefs.SetText(StampKey, Clock.UtcNow.UtcDateTime.ToString(Invariant));
        Hub.RefreshWelfareEntrance();
        OnCloseBtn();
    }

    public void OnCloseBtn() => Node.CloseAndDestroy(Panel);

    static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTime(new DateTimeOffset(utc.Ticks, TimeSpan.Zero), Clock.Zone).DateTime;

    static long GameDay(DateTime local) => (local.Ticks - TimeSpan.TicksPerHour) / TimeSpan.TicksPerDay;
}
