/*
 * Refreshes the stakes from UIManager each time it is enabled. If a panda was hit and there are
 * coins, a delayed PlayAnimation sends coins across and RollCoinText then moves the split step by
 * step, until it matches what PayAbandonedRace pays.
 */
namespace Rollcrest.Game;

/// <summary>Shows what is at stake after a crash, and a panda making off with half of the coins.</summary>
public sealed class UIRevivePopbox : Component
{
    const float PandaShare = 0.5f, ShareStep = 0.1f;

    public Node goldObject = null!, otherObject = null!, goldIcon = null!, goldForPandaIcon = null!, hitPandaLabel = null!, normalLabel = null!;
    public Label gold = null!, goldForPanda = null!, diamond = null!, key = null!, luckybox = null!;

    int goldAmount;
    float valScale;

    static UIManager Hub => UIManager.Instance;

    static bool HasOtherReward => Hub.diamondCollect > 0 || Hub.keyAdditions > 0 || PlayerController.instance.luckyBox;

    protected override void OnEnable()
    {
        ShowGoldReward();
        otherObject.Active = HasOtherReward && Hub.CanRevive;
        ShowCount(diamond, Hub.diamondCollect);
        ShowCount(key, Hub.keyAdditions);
        ShowCount(luckybox, PlayerController.instance.luckyBox ? 1 : 0);
    }

    /// <summary>
    /// Without this, a roll begun before a revive could go on changing the labels after the page
    /// has closed.
    /// </summary>
    protected override void OnDisable() => CancelTimers();

    void ShowGoldReward()
    {
        goldAmount = Hub.ShownRaceCoins;
        // Puts all coins back on the player's side, since the labels may still show the split of
        // an earlier crash.
        ShowSplit(0);
        goldObject.Active = normalLabel.Active = true;
        hitPandaLabel.Active = GameManager.instance.CompeRecord.hitPandaDeath;
        if (hitPandaLabel.Active && goldAmount > 0) After(0.5f, PlayAnimation);
    }

    /// <summary>
    /// The label's parent is hidden at zero, so its icon goes with it.
    /// </summary>
    static void ShowCount(Label label, int count) => (label.Text, label.Node.Parent!.Active) = ($"X{count}", count > 0);

    void PlayAnimation()
    {
        Hub.CreateCoinEffect(goldIcon, goldForPandaIcon);
        valScale = 0;
        Every(1, 0.1f, RollCoinText);
    }

    void RollCoinText()
    {
        // The share climbs by 0.1 and is capped at 0.5, where the timer stops. Of 7 coins the last
        // step shows (int)3.5 = 3 taken and 4 left.
        valScale = MathF.Min(valScale + ShareStep, PandaShare);
        if (valScale >= PandaShare) CancelTimer(nameof(RollCoinText));
        ShowSplit((int)(valScale * goldAmount));
    }

    void ShowSplit(int taken)
    {
        gold.Text = "X" + Util.ConvertLongToShowString(goldAmount - taken);
        goldForPanda.Text = "X" + Util.ConvertLongToShowString(taken);
    }
}
