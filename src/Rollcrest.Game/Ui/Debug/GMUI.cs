/*
 * Handles clicks on the game master's panel. OnClickBtn looks the button's name up in
 * NumericCommand: a match receives the typed number, and any other name goes to RunCommand.
 * Commands reach their targets through Live, which turns a missing component into null so that the
 * command is skipped. Values that must exist in the config tables pass through SetChecked before
 * they are stored, and the setters then redraw what depends on them.
 */
using System.Globalization;

namespace Rollcrest.Game;

/// <summary>The game master's panel. It also opens on the loading screen, where a command whose target is missing does nothing.</summary>
public sealed partial class GMUI : Component
{
    /// <summary>
    /// Nine digits reach at most 999999999, which fits an int; ten could pass 2147483647, and the
    /// cast from decimal would throw. A sign or a decimal point counts towards the length.
    /// </summary>
    const int MostDigits = 9;

    string Typed => Node.FirstInTree<TextField>()!.Text;
    string Hint { set => Node.FindDeep("HintText")!.Label().Text = value; }

    static GameData? Data => Live(GameData.Instance);
    static UIManager? Hub => Live(UIManager.Instance);
    static GameManager? Director => Live(GameManager.instance);
    static PlayerController? Player => Live(PlayerController.instance);

    /// <summary>
    /// The cast drops the fraction, so 2.9 runs the command with 2 and -2.9 with -2. Text that does
    /// not parse, such as 1a, runs no command.
    /// </summary>
    public void OnClickBtn(Node obj)
    {
        // Cleared first, so that a message from an earlier click does not seem to answer this one.
        Hint = "";
        if (NumericCommand(obj) is not { } command) RunCommand(obj.Name);
        else if (Typed.Length == 0) Hint = "请输入参数!";
        else if (Typed.Length > MostDigits) Hint = "参数长度不可超过9位!";
        else if (decimal.TryParse(Typed, NumberStyles.Integer | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            command((int)number);
    }

    protected override void OnFirstFrame() => Node.Scaled(0.5f).ScaleTo(1, PageMotion.Seconds);

    /// <summary>
    /// Lets callers use ?. and property patterns, which test only for null, on a component that
    /// Exists reports as gone.
    /// </summary>
    static T? Live<T>(T target) where T : Component => target.Exists() ? target : null;

    /// <summary>
    /// A null result tells OnClickBtn that the button takes no number. The lambdas find their
    /// targets when they run, not when they are looked up. Level progress must stay below the
    /// stage's mapWinCount: with 5, a typed 4 passes and 5 is refused, and a missing stage refuses
    /// every number because comparing with null is false. AroundSpeed is typed in hundredths, so
    /// 150 sets 1.5.
    /// </summary>
    Action<int>? NumericCommand(Node button) => button.Name switch
    {
        "AddCoinBtn" => n => AddCoins(button, n),
        "AddDiamondBtn" => n => AddDiamonds(button, n),
        "AddStamina" => n => Live(StaminaSystem.Instance)?.AddStamina(n),
        "SetLevelBtn" => n => SetChecked(data => data.GetStageById(n) is not null, data => SetStage(data, n)),
        "LevelProgressBtn" => n => SetChecked(
            data => n >= 0 && n < data.GetStageById(data.CurrentStageLevel)?.mapWinCount, data => SetWins(data, n)),
        "BikeLevelBtn" => n => SetChecked(data => data.GetbikeLevelById(n) is not null, data => SetBikeLevel(data, n)),
        "KeysBtn" => SetKeys,
        "CompleteQuest" => CompleteQuest,
        "TouchSpeedBtn" => n => Live(GameConfig.instance)?.TouchBikeSpeed = n,
        "AIFrontUnvisibleBtn" => n => Director?.UnvisibleFrontDistance = n,
        "AIBeforeUnvisibleBtn" => n => Director?.UnvisibleBeforeDistance = n,
        "AISkin" => n => SetChecked(data => n == 0 || data.GetItemById(n)?.itemType == "rider", data => DressRivals(data, n)),
        "AroundSpeed" => n => Live(CameraController.instance)?.AroundSpeed = n / 100f,
        _ => null,
    };

    /// <summary>A value that the tables don't have would be saved and break every later launch.</summary>
    void SetChecked(Func<GameData, bool> isKnown, Action<GameData> set)
    {
        // Without live GameData neither delegate runs and no hint is written.
        if (Data is not { } data) return;
        if (isKnown(data)) set(data);
        else Hint = "配置表中没有:" + Typed;
    }

    // The lobby shows each of these at once, as the next launch would.
    static void SetStage(GameData data, int stage)
    {
        (data.CurrentStageLevel, data.CurrentMapWinCount) = (stage, Math.Min(data.CurrentMapWinCount, data.GetStageById(stage)!.mapWinCount - 1));
        // The wins were cut to fit the new stage before this redraw: 7 wins carried to a stage
        // with a mapWinCount of 5 became 4.
        Hub?.ShowProgress();
    }

    static void SetWins(GameData data, int wins)
    {
        data.CurrentMapWinCount = wins;
        Hub?.ShowProgress();
    }

    static void SetBikeLevel(GameData data, int level)
    {
        data.CurrentBikeLevel = level;
        // Takes no level as an argument, so the new one is stored first; the avatar is refreshed
        // after the bike has been chosen.
        data.RideBikeOfLevel();
        PlayerAvatar.Refresh();
        Hub?.ShowProgress();
    }

    static void AddCoins(Node button, int amount)
    {
        // Both steps go through the lobby's UIManager, so without it the amount is not applied
        // either.
        Hub?.CreateCoinEffect(button);
        Hub?.UpdateCoinsUI(amount, false);
    }

    static void AddDiamonds(Node button, int amount)
    {
        Hub?.CreateDiamondEffect(button);
        Hub?.UpdateDiamondUI(amount);
    }

    void SetKeys(int keys)
    {
        if (Data is { } data) Hint = "钥匙:" + (data.keys = keys).ToText();
    }

    static void CompleteQuest(int number)
    {
        // The panel counts quests from 1 and GMCompletedQuest from 0, so a typed 4 is passed as 3.
        // Numbers outside 1 to 4 are ignored.
        if (number is >= 1 and <= 4) Live(QuestManager.Instance)?.GMCompletedQuest(number - 1);
    }

    static void DressRivals(GameData data, int itemId)
    {
        // Stored before the rivals are reset. The value may be 0, which the check lets through
        // without looking for an item.
        data.AISkinID = itemId;
        Director?.ResetAIAvatar();
    }
}
