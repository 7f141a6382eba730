namespace Rollcrest.Game;

public partial class UIManager
{
    public const int FestivalActivity = 1, DiscountActivity = 2, PreheatActivity = 3;
    public const string PreheatDailyKey = "FestivalsActivityPreheatDaily";

    public Template FestivaIActivityUIPrefab = null!, FestivalsActivityPreheatUIPrefab = null!;
    bool isRequestingreheat;

    public FestivaIActivityEntity? GetCurrentFestivaIActivity()
    {
        if (!IsActivityRunning(FestivalActivity)) return null;
        var rows = Data.FestivaIActivity.Entities;
        // The third row holds the prize that every entry but a video one leads to.
        var prizeIsOpen = rows.Count > 2 && !Data.HaveSkinList.Contains(rows[2].itemId);
        return rows.FirstOrDefault(row => row.type == 0 && (row.redirect == redirect.ad
            ? !Data.HaveSkinList.Contains(row.itemId)
            : prizeIsOpen && !Prefs.Has("FAGoTo" + row.itemId)));
    }

    public bool OnFestivaIActivityPush()
    {
        if (GetCurrentFestivaIActivity() is not { } entry) return false;
        FestivaIActivityUIPrefab.Spawn(Node).Get<FestivaIActivityUI>().fa = entry;
        return true;
    }

    public void OnFestivaIActivityPushVoid() => OnFestivaIActivityPush();

    public FestivaIActivityEntity? GetCurrentFestivalsActivityPreheat() =>
        IsActivityRunning(PreheatActivity) ? Data.FestivaIActivity.Entities.FirstOrDefault(row => row.type == 1) : null;

    public void DailyRefresh()
    {
        Prefs.SetInt(PreheatDailyKey, 0);
        FestivalsActivityPreheatAuto();
    }

    public void FestivalsActivityPreheatAuto()
    {
        if (Data.CurrentStageLevel < 2 || Data.CurrentMapWinCount < 2 || Prefs.Has("FestivalsActivityPreheatSubscribe")) return;
        if (Prefs.GetInt(PreheatDailyKey, fallback: 1) == 0) OnFestivalsActivityPreheatPush();
    }

    public void OnFestivalsActivityPreheatPush()
    {
        if (GetCurrentFestivalsActivityPreheat() is { } entry) Run(DownloadPreheatPicture(entry));
    }

    Routine DownloadPreheatPicture(FestivaIActivityEntity entry)
    {
        if (isRequestingreheat) yield return Wait.NextFrame;
        isRequestingreheat = true;
        if (FestivalPictures.Request(entry.url) is not { } request) yield break;
        yield return request.Completion;
        if (request.Failed || Sprite.FromPng(entry.url, request.Bytes) is not { } picture) yield break;

        yield return Wait.Seconds(0.01f);
        var page = FestivalsActivityPreheatUIPrefab.Spawn(Node).Get<FestivalsActivityPreheatUI>();
        (page.BgSprite, page.fa) = (picture, entry);
        isRequestingreheat = false;
    }

    static bool IsActivityRunning(int id) =>
        Data.GetActivityById(id) is { } activity && Utility.VersionCheck(activity.version)
        && activity.startTime <= Utility.GetNowTime() && Utility.GetNowTime() <= activity.endTime;
}
