/*
 * Adds up the coins, diamonds and kills of a race and animates each gain. Coins from turns gather
 * in totalGet while the bike is in the air and join coinsAdditions at touchdown, whereas pickups
 * and kills join it directly. Coin labels end in CollectCoinUI, which flies them to the counter
 * and shows the new sum there. FindRaceWidgets must have set zq and jc before the first turn.
 */
namespace Rollcrest.Game;

// Race coins are counted raw; what the player sees already holds the coin bonus that the settlement will add.
public partial class UIManager
{
    public Template GetCoinUIPrefab = null!, GetDiamondUIPrefab = null!, KillHintPf = null!;
    public Label KillsText = null!;
    public Speaker flipSound = null!;
    public float normalPitch = 1, pitchIncre = 0.2f;

    /// <summary>
    /// totalGet and currGet cover one jump and return to zero at touchdown; coinsAdditions holds
    /// what has been banked.
    /// </summary>
    public float coinsAdditions, totalGet, currGet;
    public int diamondCollect, killCount, turns;
    public Node? getTurnCoinUI;

    const float eTime = 1;

    int zq;
    float jc;
    Tween? TextfadeHide, CoinfadeHide;

    public void TurnCoinsAddition()
    {
        turns++;
        // Each further turn sounds higher: with the default values the third plays at 1 + 0.2 * 2
        // = 1.4.
        flipSound.Pitch = normalPitch + pitchIncre * (turns - 1);
        if (Data.SoundSwitch == 1)
        {
            flipSound.Play();
            EngineLog.Warning("Playing Sound");
        }

        // The first turn starts from zq and each later one multiplies the turn before it by jc;
        // the suit's factor applies every time. With zq 10, jc 1.5 and a factor of 1.2, the turns
        // give 12 and 21.6, so totalGet is 33.6.
        currGet = (turns == 1 ? zq : currGet * jc) * Data.curSuitAdd[SuitAddType.rotGold];
        totalGet += currGet;
        if (turns == 1 && Data.CurrentStageLevel <= 2 && !IsNovice) showGetJumpGuide();
        // The record takes whole coins, so 21.6 adds 21, while totalGet keeps the fraction.
        GameManager.instance.CompeRecord.RotGold += (int)currGet;

        // One label serves all the turns of a jump; a new one is spawned once the last has been
        // destroyed.
        if (!getTurnCoinUI.Exists()) getTurnCoinUI = GetCoinUIPrefab.Spawn(Node);
        getTurnCoinUI.Get<Label>("Text").Text = "+" + WithBonusText(totalGet);
        getTurnCoinUI["FlipText"].Active = true;
        getTurnCoinUI.Get<Label>("FlipText").Text = Texts.Get("flip") + turns.ToText();
        Pulse(getTurnCoinUI, 1.5f);
    }

    public void TouchdownHandle()
    {
        // Banked before the label flies, because CollectCoinUI writes coinsAdditions on the
        // counter. A landing without a turn adds 0 and flies nothing.
        coinsAdditions += totalGet;
        if (getTurnCoinUI.Exists() && totalGet > 0)
        {
            getTurnCoinUI["FlipText"].Active = false;
            CollectCoinUI(getTurnCoinUI, isKill: false);
        }
        (turns, currGet, totalGet) = (0, 0, 0);
    }

    public void GetCoinUI(int num, bool isKill, int turns)
    {
        coinsAdditions += num;
        FlyCoins(num, isKill);
    }

    void FlyCoins(int num, bool isKill)
    {
        var label = GetCoinUIPrefab.Spawn(Node);
        label.Label().Text = "+" + WithBonusText(num);
        CollectCoinUI(label, isKill);
    }

    public void GetDiamondUI(int num)
    {
        diamondCollect += num;
        var label = GetDiamondUIPrefab.Spawn(Node);
        label.Label().Text = $"+{num}";
        foreach (var part in label.AllInTree<Graphic>()) part.FadeTo(0, 1);
        label.MoveLocalYTo(label.LocalPosition.Y + 150, 0.5f);
        Pulse(label);
        label.Destroy(0.6f);
    }

    public void PlayerKillOnce()
    {
        KillsText.Text = $"x{++killCount}";
        // With the kill display off the kill is still counted, but it brings no coins, record or
        // hint.
        if (!Data.isShowKillUI) return;
        var coins = (int)Basic("击杀金币");
        // Counted at once, so that a kill just before the line is in what the finish holds and the result row shows; only
        // its label waits for the kill hint.
        coinsAdditions += coins;
        Run(FlyKillCoins(coins));
        GameManager.instance.CompeRecord.KillGold += coins;
        KillHintPf.Spawn(GameUI).Get<KillHint>().UpdateKillText(killCount, WithBonus(coins));
    }

    Routine FlyKillCoins(int coins)
    {
        yield return Wait.Seconds(0.75f);
        // If the race display has gone during the wait, only the label is dropped.
        if (GameUI.Active) FlyCoins(coins, isKill: true);
    }

    void CollectCoinUI(Node label, bool isKill)
    {
        var counter = GameUI["GameCoinsUI"];
        var (amount, icon) = (counter.Get<Label>("CoinsText"), counter.Get<Image>("CoinIcon"));
        if (isKill && KillHint.last.Exists()) KillHint.last.SendOff(label);
        label.MoveTo(icon.Node.Position, eTime);
        label.ScaleTo(0.5f, eTime);
        label.Get<Label>("Text").FadeTo(0.5f, 1).Delayed(0.5f);
        label.Get<Image>("coin").FadeTo(0.5f, 1).Delayed(0.5f);
        label.Destroy(1);

        // The fades of an earlier gain are stopped first, or they would go on dimming the counter
        // after its alpha is set back to 1.
        TextfadeHide?.Kill();
        CoinfadeHide?.Kill();
        counter.Active = true;
        amount.Alpha = icon.Alpha = 1;
        amount.Text = WithBonusText(coinsAdditions);
        Pulse(counter);
        (TextfadeHide, CoinfadeHide) = (amount.FadeTo(0, 1).Delayed(3), icon.FadeTo(0, 1).Delayed(3));
    }

    // The race's own figures leave out double coins, which the top bar's badge shows.
    static int WithBonus(float raw) => int.CreateSaturating(Earned(Exact(raw), doubled: false));

    static string WithBonusText(float raw) => Util.ConvertLongToShowString(WithBonus(raw));
}
