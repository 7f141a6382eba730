namespace Rollcrest.Game;

// Every change of coins and diamonds passes through here. Callers check that the player can pay.
public partial class UIManager
{
    public const int MostCoins = 1_000_000_000;
    const float RollPeriod = 0.1f, RollStep = 0.3f;

    public Template GetCoinUIEffectPrefab = null!, GetDoubleCoinUIEffectPrefab = null!;
    public Template GetDiamondUIEffectPrefab = null!, GetDoubleDiamondUIEffectPrefab = null!;

    /// <summary>What the last <see cref="UpdateCoinsUI"/> credited, after the multipliers and before the bounds.</summary>
    public int addCoinsCount;

    RollingNumber? coinText, diamondText;
    float lerpValue;

    /// <param name="isAdded">Earned coins, to which double coins and the coin bonus apply.</param>
    public void UpdateCoinsUI(int coins, bool isAdded)
    {
        CoinsUI.Active = true;
        var amount = Credit(coins, isAdded);
        addCoinsCount = int.CreateSaturating(amount);
        var before = Data.coins;
        Data.coins = (int)Math.Clamp(Data.coins + amount, 0, MostCoins);
        coinText?.Changing(before, Data.coins);
        Data.SaveAfterThisFrame();

        CancelTimer(nameof(RollCoinText));
        lerpValue = 0;
        // A gain waits for the flying coins to arrive.
        Every(amount > 0 ? 1 : 0, RollPeriod, RollCoinText);
        Events.GoldChanged.Raise();
    }

    /// <summary>
    /// A prize paid several times over for a video. A table may promise as much as the wallet holds, and three times that
    /// must fill the wallet, not wrap round into a loss.
    /// </summary>
    public static int Times(int amount, int times) => int.CreateSaturating((long)amount * times);

    /// <summary>What <see cref="UpdateCoinsUI"/> adds for these coins, before the bounds.</summary>
    static long Credit(int coins, bool isAdded)
    {
        var amount = isAdded && GameManager.instance.useDoubleCoin ? 2L * coins : coins;
        return isAdded && amount > 0 ? (long)(amount * CoinBonusFactor) : amount;
    }

    public void UpdateDiamondUI(int diamond)
    {
        DiamondUI.Active = true;
        var before = Data.Diamond;
        Data.Diamond = (int)Math.Clamp((long)Data.Diamond + diamond, 0, int.MaxValue);
        diamondText?.Changing(before, Data.Diamond);
        Data.SaveAfterThisFrame();
        CancelTimer(nameof(RollDiamondText));
        lerpValue = 0;
        Every(1, RollPeriod, RollDiamondText);
        Events.DiamondChanged.Raise();
    }

    public void RefreshCoinText() => coinText?.Show(Data.coins);

    public void RefreshDiamondText() => diamondText?.Show(Data.Diamond);

    public void CreateCoinEffect(Node? posTransform, Node? targetTransform = null)
    {
        if (Burst(GetCoinUIEffectPrefab, posTransform) is { } burst && targetTransform.Exists())
            (burst.target, burst.targetPos) = (targetTransform, targetTransform.Position);
    }

    public void CreateDoubleCoinEffect(Node? posTransform) => Burst(GetDoubleCoinUIEffectPrefab, posTransform);

    public void CreateDiamondEffect(Node? posTransform) => Burst(GetDiamondUIEffectPrefab, posTransform);

    public void CreateDoubleDiamondEffect(Node? posTransform) => Burst(GetDoubleDiamondUIEffectPrefab, posTransform);

    GetCoinUIEffect? Burst(Template template, Node? from) =>
        from.Exists() ? template.Spawn(from.Position, Quaternion.Identity, Node).Get<GetCoinUIEffect>() : null;

    void FindCounters()
    {
        (coinText, diamondText) = (CoinsUI.FirstInTree<RollingNumber>(), DiamondUI.FirstInTree<RollingNumber>());
        RefreshCoinText();
        RefreshDiamondText();
    }

    void RollCoinText() => Roll(CoinsUI, coinText, Data.coins, nameof(RollCoinText));

    void RollDiamondText() => Roll(DiamondUI, diamondText, Data.Diamond, nameof(RollDiamondText));

    void Roll(Node counter, RollingNumber? number, int balance, string timerName)
    {
        lerpValue += RollStep;
        if (number?.RollTowards(balance, lerpValue) != true) return;
        CancelTimer(timerName);
        if (keyChestPage.Active || QuestPage.Active || ResultUI.Active) counter.Active = false;
    }
}
