/*
 * Chooses the page that greets the player in the lobby and tells whether the daily sign-in is
 * open. PopOnePage tries the festival, the running discount, a new discount and the sign-in page
 * in that order, stopping at the first that is lined up. Only if none is, and the player is no
 * novice, does it go on to the quest check and its event.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const string DiscountDayKey = "DActiveTodayFlag";

    static string TodaysDiscountFlag => DiscountDayKey + Clock.Now.Date.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static bool IsPastFirstRaces => Data.CurrentStageLevel > 1 || Data.CurrentMapWinCount > 1;

    /// <summary>The game day turns at 01:00.</summary>
    static long SignDayStartTicks => Clock.Now.AddHours(-1).Date.AddHours(1).Ticks;

    /// <summary>
    /// At 00:30 on the 5th the sign day still began at 01:00 on the 4th, so a sign-in at noon on
    /// the 4th blocks another until 01:00.
    /// </summary>
    public bool IsCanSign() => DebugConfig.instance.UnlimitedSignIn || Data.LastSignTimeTicks < SignDayStartTicks;

    public bool IsSignPoped() => Data.LastSignPopTimeTicks >= SignDayStartTicks;

    public void CheckMainUIAutoPopBox()
    {
        QuestManager.Instance.CheckIfAutoPop();
        Events.UIReturnMainCheckTLAPop.Raise();
    }

    /// <summary>At most one page greets the player.</summary>
    void PopOnePage()
    {
        var popped = Prefs.Has("FestivaIActivityFlag") && Data.FAAutoShow == 1 && PushFestivalInTurn();
        if (!string.IsNullOrEmpty(Data.DActiveTodayFlag))
        {
            // Runs even when the festival page has taken the turn, because only pages are limited
            // to one, not entrances.
            OnShowDesenoDiscount();
            popped = popped || Data.DActiveTodayFlag != TodaysDiscountFlag && PushDiscountInTurn();
        }
        // Short-circuits when a page is already lined up, so the sale's clock does not start
        // behind another page.
        popped = popped || StartDiscount();
        if (!popped && !PopSignIn() && !IsNovice) CheckMainUIAutoPopBox();
    }

    bool PopSignIn()
    {
        if (!IsCanSign() || IsSignPoped() || !IsPastFirstRaces) return false;
        OpenPopBoxInTurn(EnumPopBoxType.sign);
        Data.LastSignPopTimeTicks = Clock.Now.Ticks;
        return true;
    }
}
