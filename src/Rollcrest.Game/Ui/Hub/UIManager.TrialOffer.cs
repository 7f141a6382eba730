/*
 * Offers trial items between the tap on start and the race. ShowStartTryItem lays out the cards,
 * leaving out those that WithheldTrials names, and each card offers its item for a video or, after
 * enough refusals, for free. Both buttons lead to TakeTrial, which switches the item on and closes
 * the offer; refusing closes it directly. Every close goes through CloseStartTryItem, which keeps
 * the count of refusals and starts the race.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Node StartTryItem = null!;

    /// <summary>The return to the lobby arms the offer for the next start.</summary>
    public bool isShowStartTryItem;

    /// <summary>Crashes since the last finish.</summary>
    public int ContinuousDeath;

    /// <summary>
    /// Refusals in a row earn free trials: were the limit 3, the offer after the third refusal
    /// would be free. Taking a trial sets the count back to 0.
    /// </summary>
    static bool TrialsAreFree => Data.tryMenuCount >= Config.TrialPopupTimes;

    public void OnStartTryItem(Node go)
    {
        var item = TrialItem.Of(go);
        FEventSDK.LogADEvent(item.Button);
        item.Offer.Play(earned =>
        {
            // The offer may have closed by the time the video reports back, and a trial granted
            // then would start the race a second time.
            if (!earned || !StartTryItem.Active) return;
            CountVideo("开局前试用");
            TakeTrial(item);
            FEventSDK.LogADCompletedEvent(item.Button);
        });
    }

    public void OnStartFreeTryItem(Node go)
    {
        FEventSDK.LogClickEvent("freeTrial");
        TakeTrial(TrialItem.Of(go));
    }

    /// <summary>
    /// Starts the race either way; the flag only decides whether this counts as a refusal.
    /// </summary>
    public void CloseStartTryItem(bool isClickNO)
    {
        Data.tryMenuCount = isClickNO ? Data.tryMenuCount + 1 : 0;
        Prefs.SetInt("tryMenuCount", Data.tryMenuCount);
        GameStart();
        StartTryItem.Active = false;
    }

    void ShowStartTryItem()
    {
        CancelTimer(nameof(TimingRefreshUpgradeBtnState));
        MainUI.Active = true;
        ToggleSubUI(false);
        FEventSDK.LogEvent("itemTryView");
        Data.ShowStartTryItemCount++;
        Data.IntervalTime = 0;

        var bonus = LevelManager.instance.isRewardLevel();
        // Chosen before the crash count is reset below, since the choice depends on that count.
        var withheld = WithheldTrials(bonus);
        if (ContinuousDeath > 2) ContinuousDeath = 0;
        foreach (var item in TrialItem.All)
        {
            var card = StartTryItem.FindDeep(item.Button)!.Parent!;
            var ownRow = item == TrialItem.DoubleCoins && Data.CurrentStageLevel == 1 && !bonus;
            card.SetParent(StartTryItem[ownRow ? "MiddleBottom" : "Middle"]);
            card.Active = !withheld.Contains(item);
            if (card.Active) tryMenuUIShow(card, item);
        }
        // A bonus race has one row of cards, which hangs half a row lower to sit in the middle.
        StartTryItem["Middle"].Pivot = new(0.5f, bonus ? 1.5f : 1);
        PageMotion.RevealNoThanks(StartTryItem.Get<Button>("NOTHANKSBtn"), StartTryItem["NOTHANKSBtn"].Label());
        StartTryItem.Active = true;
    }

    /// <summary>
    /// The first match wins, so the early stages outrank the crashes: at stage 2 with one win and
    /// three crashes Nitro is withheld, not the double coins. From there on, more than two crashes
    /// withhold the double coins, and otherwise one item is left out at random.
    /// </summary>
    TrialItem[] WithheldTrials(bool bonus) => (Data.CurrentStageLevel, Data.CurrentMapWinCount) switch
    {
        _ when bonus => [TrialItem.Nitro, TrialItem.Shield, TrialItem.Rainbow],
        (1, _) => [TrialItem.Nitro, TrialItem.Rainbow],
        (2, 0) => [TrialItem.Rainbow],
        (2, 1) => [TrialItem.Nitro],
        _ when ContinuousDeath > 2 => [TrialItem.DoubleCoins],
        _ => [TrialItem.All[Rng.Range(0, TrialItem.All.Count)]],
    };

    void tryMenuUIShow(Node card, TrialItem item)
    {
        card["Caption"].Label().Term = Config.TrialUnlimitedTime == 0 ? item.Term : item.EndlessTerm;
        // A card shows either its video button or its free one, and only a video offer is reported
        // as exposed.
        card[item.Button].Active = !TrialsAreFree;
        card["Free"].Active = TrialsAreFree;
        StartTryItem["Text"].Label().Term = TrialsAreFree ? "item_menuTip2" : "item_menuTip1";
        if (!TrialsAreFree) item.Offer.Expose();
    }

    void TakeTrial(TrialItem item)
    {
        // The units differ: the magnet takes seconds and the shield frames, 900 of them being 15
        // seconds at 60 frames a second.
        const int WholeRace = 999_999_999, MagnetSeconds = 15, ShieldFrames = 900;
        var endless = Config.TrialUnlimitedTime != 0;
        if (item == TrialItem.Nitro) Data.IsStartUseN2O = 1;
        else if (item == TrialItem.Magnet)
        {
            Data.IsUseMagnet = 1;
            GameManager.instance.EnableMagnet(endless ? WholeRace : MagnetSeconds);
        }
        else if (item == TrialItem.Shield)
        {
            Data.IsUseShield = 1;
            PlayerController.instance.SetShield(endless ? WholeRace : ShieldFrames, false);
        }
        else if (item == TrialItem.Rainbow)
        {
            Data.rainbowOccured++;
            Data.IsShowRainbow = 1;
            // The track is rebuilt with the rainbow before the race starts, because GameStart
            // reads rainbowPosZ to place its mark on the progress bar.
            LevelManager.instance.ResetLevel();
            LevelManager.instance.Init(true);
        }
        else GameManager.instance.useDoubleCoin = DoubleCoinUI.Active = true;

        // Must be written before the next line, which starts the race.
        GameManager.instance.CompeRecord.front_buff = item.Buff;
        CloseStartTryItem(false);
    }
}
