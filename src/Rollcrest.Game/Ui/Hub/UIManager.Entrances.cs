/*
 * Shows, counts down and removes the lobby's discount and suit entrances, and spawns the discount
 * page and the limited reward button. Showing an entrance starts a one-second timer that rewrites
 * its remaining time. When the time is up or the goods are owned, the timer cancels itself and
 * destroys the entrance. Entrances are looked up by path on each use, so once one is destroyed the
 * lookup gives null and the code skips it.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Template SkinDiscountUIPrefab = null!, MainLimitRewardBtn = null!;

    // An entrance is destroyed when its offer ends, and stays away for the rest of the run.
    Node? DiscountEntrance => MainUI.Find("Panel/DesenoDiscount");
    Node? SuitEntrance => MainUI.Find("Panel/DesenoSuit");

    /// <summary>
    /// Closes at whichever comes first, the end date or the player owning discount_Id1. An end date
    /// of 0, which StartDiscount reads as not yet started, also counts as closed.
    /// </summary>
    static bool IsDiscountOpen => Utility.GetNowTime() < Data.DiscountActivityEDate && !Data.HaveSkinList.Contains(Config.discount_Id1);
    bool IsSuitOfferOpen => Utility.GetNowTime() < Data.SuiActivityEDate && !IsHavaSuitSkin();

    public void OnShowDesenoDiscount()
    {
        // The pattern matches only an entrance that is present and hidden, so a repeated call
        // starts no second countdown.
        if (DiscountEntrance is not { Active: false } entrance || Utility.GetNowTime() >= Data.DiscountActivityEDate) return;
        Every(0, 1, ActivityCountdown);
        ShowEntrance(entrance, true);
    }

    static bool IsDiscountOffered => IsDiscountOpen && Data.GetActivityById(DiscountActivity) is { } activity && Utility.VersionCheck(activity.version);

    public bool OnDiscountActivePush(bool isAuto)
    {
        if (!IsDiscountOffered) return false;
        SkinDiscountUIPrefab.Spawn(Node);
        VendrelSDK.Instance.SceneClick(LobbyFeature, "主界面-限时套装");
        // Only an automatic showing marks the day; opening the page by hand leaves the flag as it
        // was.
        if (isAuto) Prefs.SetText(DiscountDayKey, TodaysDiscountFlag);
        return true;
    }

    bool PushDiscountInTurn()
    {
        if (!IsDiscountOffered) return false;
        // The offer is tested above to tell the caller whether a page was lined up, and again
        // inside OnDiscountActivePush, since it may have ended by the time its turn comes.
        OpenInTurn(nameof(SkinDiscountUI), () => OnDiscountActivePush(true));
        return true;
    }

    public void OpenSuitActivityEntrance()
    {
        if (SuitEntrance is not { } entrance) return;
        // The timer starts only on the change from hidden to shown, so later calls do not start it
        // again.
        if (IsSuitOfferOpen && !entrance.Active)
        {
            Data.isSAEDCountdown = true;
            Every(0, 1, SuitActivityCountdown);
        }
        ShowEntrance(entrance, IsSuitOfferOpen);
    }

    /// <summary>
    /// All is true for an empty table, so with no suit pieces the suit counts as owned and its
    /// offer as closed.
    /// </summary>
    public bool IsHavaSuitSkin() => Data.SuitActivity.Entities.All(piece => Data.HaveSkinList.Contains(piece.itemId));

    /// <summary>
    /// An item with 3 of 5 views makes this true; one with 5 of 5 does not, nor does one without a
    /// progress entry.
    /// </summary>
    public bool NotAllAdSkin() => Data.ItemDataBase.Entities.Any(item =>
        item is { isActive: 1, itemType: not "bike", itemRewardType: itemRewardType.ad }
        && Data.SkinProgressDictionary.TryGetValue(item.itemID, out var views) && views < item.itemBuyPrice);

    public void isShowLimitRewardPage()
    {
        if (LimitRewardBtn.instance.Exists()) return;
        // Text that does not parse leaves 0, which makes the last gift look ages old and the
        // button due at once. Ticks are divided down to seconds, the unit of the interval.
        _ = long.TryParse(Data.beforeLimitRewardTime, out var lastGift);
        var interval = Data.isLowerPlayer == 1 ? Config.LowValueLimitRewardInterval : Config.HighValueLimitRewardInterval;
        if ((Clock.Now.Ticks - lastGift) / TimeSpan.TicksPerSecond >= interval) MainLimitRewardBtn.Spawn(MainUI["Panel/UpgradeBg"]);
    }

    void ActivityCountdown()
    {
        // While the lobby is hidden the timer keeps ticking without effect, so an ended offer is
        // retired only after the lobby is back.
        if (!MainUI.Active) return;
        DiscountEntrance?["DesenoText"].Label().Text = Countdown.Until(Data.DiscountActivityEDate);
        if (IsDiscountOpen) return;
        CancelTimer(nameof(ActivityCountdown));
        Retire(DiscountEntrance);
    }

    void SuitActivityCountdown()
    {
        if (!MainUI.Active) return;
        SuitEntrance?["DesenoText"].Label().Text = Countdown.Until(Data.SuiActivityEDate);
        if (IsSuitOfferOpen) return;
        CancelTimer(nameof(SuitActivityCountdown));
        Data.isSAEDCountdown = false;
        Retire(SuitEntrance);
    }

    /// <summary>An entrance that comes or goes under a finger leaves its place dead for a moment, since the start button lies under it.</summary>
    static void ShowEntrance(Node entrance, bool show)
    {
        if (entrance.Active == show) return;
        // The guard is set before hiding but after showing, so in both cases the entrance is
        // active when its place is guarded.
        if (!show && entrance.ActiveInScene) entrance.GuardLateTaps();
        entrance.Active = show;
        if (show && entrance.ActiveInScene) entrance.GuardChange();
    }

    /// <summary>The start button lies under every entrance.</summary>
    static void Retire(Node? entrance)
    {
        if (entrance is null) return;
        entrance.GuardLateTaps();
        entrance.Destroy();
    }
}
