/*
 * Finds the festival entry or preheat announcement that is open now and shows its page. Both come
 * from one table, type 0 rows for the festival and type 1 for the announcement, and each needs its
 * own activity to be running. The announcement's picture is downloaded first, by a routine that
 * then either queues the page or shows it directly. Pages that show themselves go through
 * OpenInTurn with a callback that checks again when their turn comes.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public const int FestivalActivity = 1, DiscountActivity = 2, PreheatActivity = 3;
    public const string PreheatDailyKey = "FestivalsActivityPreheatDaily", PreheatSubscribeKey = "FestivalsActivityPreheatSubscribe";

    public Template FestivaIActivityUIPrefab = null!, FestivalsActivityPreheatUIPrefab = null!;
    bool isRequestingreheat;

    public FestivaIActivityEntity? GetCurrentFestivaIActivity()
    {
        if (!IsActivityRunning(FestivalActivity)) return null;
        var rows = Data.FestivaIActivity.Entities;
        // The third row holds the prize that every entry but a video one leads to.
        var prizeIsOpen = rows.Count > 2 && !Data.HaveSkinList.Contains(rows[2].itemId);
        // The first match in table order wins. A video row stays open until its own item is owned.
        // Any other row needs the prize unowned and no FAGoTo mark, such as FAGoTo12 for item 12.
        // With fewer than three rows only video rows can match.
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

    /// <summary>
    /// Drops the result, for callers that need a method returning void.
    /// </summary>
    public void OnFestivaIActivityPushVoid() => OnFestivaIActivityPush();

    /// <summary>Lines the festival page up, when a stage is open; by its turn it shows the stage open then.</summary>
    bool PushFestivalInTurn()
    {
        if (GetCurrentFestivaIActivity() is null) return false;
        OpenInTurn(nameof(FestivaIActivityUI), OnFestivaIActivityPush);
        return true;
    }

    public FestivaIActivityEntity? GetCurrentFestivalsActivityPreheat() =>
        IsActivityRunning(PreheatActivity) ? Data.FestivaIActivity.Entities.FirstOrDefault(row => row.type == 1) : null;

    public void DailyRefresh()
    {
        // IsPreheatDue wants exactly 0 here and reads a missing key as 1, so the announcement does
        // not show itself until this has been written.
        Prefs.SetInt(PreheatDailyKey, 0);
        FestivalsActivityPreheatAuto();
    }

    public void FestivalsActivityPreheatAuto()
    {
        // Tested before the download so that no picture is fetched for a page that is not due.
        if (IsPreheatDue && GetCurrentFestivalsActivityPreheat() is { } entry) Run(DownloadPreheatPicture(entry, inTurn: true));
    }

    /// <summary>
    /// Both counts must be reached: stage 2 with 2 wins qualifies, stage 3 with 1 win does not.
    /// </summary>
    static bool IsPreheatDue => Data.CurrentStageLevel >= 2 && Data.CurrentMapWinCount >= 2 && !Prefs.Has(PreheatSubscribeKey)
        && Prefs.GetInt(PreheatDailyKey, fallback: 1) == 0;

    public void OnFestivalsActivityPreheatPush()
    {
        // Opened on request, so IsPreheatDue is not asked: the page can be seen again after
        // subscribing or on a day when it has already been shown.
        if (GetCurrentFestivalsActivityPreheat() is { } entry) Run(DownloadPreheatPicture(entry, inTurn: false));
    }

    /// <param name="inTurn">The page shows itself, and so waits for the pages before it once its picture is in.</param>
    Routine DownloadPreheatPicture(FestivaIActivityEntity entry, bool inTurn)
    {
        if (isRequestingreheat) yield return Wait.NextFrame;
        isRequestingreheat = true;
        if (FestivalPictures.Request(entry.url) is not { } request) yield break;
        yield return request.Completion;
        // A failed download, or bytes that give no sprite, ends the routine without a page.
        if (request.Failed || Sprite.FromPng(entry.url, request.Bytes) is not { } picture) yield break;

        yield return Wait.Seconds(0.01f);
        isRequestingreheat = false;
        // By its turn the player may have seen the announcement, or subscribed, from the activity list.
        if (inTurn) OpenInTurn(nameof(FestivalsActivityPreheatUI), () => IsPreheatDue && ShowPreheat(picture, entry));
        else ShowPreheat(picture, entry);
    }

    bool ShowPreheat(Sprite picture, FestivaIActivityEntity entry)
    {
        var page = FestivalsActivityPreheatUIPrefab.Spawn(Node).Get<FestivalsActivityPreheatUI>();
        (page.BgSprite, page.fa) = (picture, entry);
        // Returned so that the call can stand after IsPreheatDue in the queued callback, whose
        // result then tells whether the page opened.
        return true;
    }

    /// <summary>
    /// Both ends are included: with a start of 100 and an end of 200, times 100 and 200 count as
    /// running and 201 does not. A missing row or a failed version check counts as not running.
    /// </summary>
    static bool IsActivityRunning(int id) =>
        Data.GetActivityById(id) is { } activity && Utility.VersionCheck(activity.version)
        && activity.startTime <= Utility.GetNowTime() && Utility.GetNowTime() <= activity.endTime;
}
