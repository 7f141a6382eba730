namespace Rollcrest.Game;

// Every change of coins and diamonds passes through here, and so does every figure of earned coins that a page shows:
// what a page shows is then what is paid. Callers check that the player can pay.
public partial class UIManager
{
    public const int MostCoins = 1_000_000_000;

    /// <summary>Past this a table's coin bonus is taken for a mistake, since no ladder goes near it.</summary>
    const float MostCoinBonus = 1000;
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
        var amount = isAdded ? Earned((decimal)coins) : coins;
        addCoinsCount = int.CreateSaturating(amount);
        var before = Data.coins;
        Data.coins = CoinsAfter(Data.coins, amount);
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

    /// <summary>
    /// Earned coins as the player receives them: doubled under the double-coins trial, times the coin bonus, and cut to
    /// whole coins once, at the end. A race's coins come as a fraction, and cutting them before the bonus as well as after
    /// it would pay a coin less than the page shows.
    /// </summary>
    /// <param name="doubled">Whether the double-coins trial applies; it doubles only what a race pays.</param>
    public static long Earned(decimal raw, bool doubled = true)
    {
        var amount = doubled && GameManager.instance.useDoubleCoin ? 2 * raw : raw;
        return (long)(amount > 0 ? amount * CoinBonus : amount);
    }

    /// <summary>A race counts its coins as a fraction; seven digits of it are all a float holds, and all that are kept.</summary>
    public static decimal Exact(float raw) => float.IsFinite(raw) ? (decimal)raw : 0;

    /// <summary>
    /// The coin bonus as its table writes it: the 1.05 of a table is a hair below 1.05 in a float, and 20 coins times that
    /// would cut to 20 rather than 21.
    /// </summary>
    public static decimal CoinBonus
    {
        get
        {
            var factor = Data.GetLevelUpById(Data.CurrentCoinBonusLevel)?.coinEffect ?? 1;
            return float.IsFinite(factor) ? (decimal)Math.Clamp(factor, 0, MostCoinBonus) : 1;
        }
    }

    /// <summary>The coin bonus as a percentage, "105" for 1.05.</summary>
    public static string CoinBonusPercent => (CoinBonus * 100).ToString("0.#####", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A coin balance after a change, within what a player can hold, however large the change.</summary>
    public static int CoinsAfter(int balance, long change) => (int)Math.Clamp(balance + change, 0, MostCoins);

    public static int DiamondsAfter(int balance, long change) => (int)Math.Clamp(balance + change, 0, int.MaxValue);

    public void UpdateDiamondUI(int diamond)
    {
        DiamondUI.Active = true;
        var before = Data.Diamond;
        Data.Diamond = DiamondsAfter(Data.Diamond, diamond);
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
