/*
 * Shows one page of live game values at a time on a column of labels. The drop-down's index goes
 * through Pages into ShowType, and each Show method returns at once unless ShowType names its
 * page, so callers need not know which page is open. Picking a page draws the reward-try or AI
 * page straight away, while the battle page waits for the next call of ShowBattleInfo. The text
 * goes through Write, which fills the labels from the top.
 */
namespace Rollcrest.Game;

/// <summary>The game master's overlay of live values. A line that a page does not write keeps its last text.</summary>
public sealed class DebugInfo : Component
{
    public const float Width = 375;
    /// <summary>
    /// OnCreate tops InfoList up to this many labels. A page with more values would lose the
    /// surplus in Write; the longest, the AI page, has 12.
    /// </summary>
    const int Lines = 15;

    /// <summary>In the drop-down's order.</summary>
    public static readonly IReadOnlyList<EnumDebugInfoType> Pages =
    [
        EnumDebugInfoType.activityInfo, EnumDebugInfoType.tryRewardInfo, EnumDebugInfoType.AIUseTimePerFrame,
        EnumDebugInfoType.RCUseTimePerFrame, EnumDebugInfoType.aiConfigInfo, EnumDebugInfoType.battleInfo,
    ];

    public static DebugInfo Instance = null!;

    public Template textPrefab = null!;
    public Node infoBox = null!;
    public List<Label> InfoList = [];
    public EnumDebugInfoType ShowType;

    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static GameManager Director => GameManager.instance;

    public bool IsShowActivityInfo() => ShowType == EnumDebugInfoType.activityInfo;

    public void ShowTryRewardInfo()
    {
        if (ShowType != EnumDebugInfoType.tryRewardInfo) return;
        Write(("未看广告场数", Data.UnlookADCompetitionTimes), ("是否为高价值", Data.IsHighValuePlayer), ("高价值场数", Data.HighValuePlayerCompetitionTimes));
    }

    public void ShowBattleInfo()
    {
        if (ShowType != EnumDebugInfoType.battleInfo) return;
        // Player's Z minus the first AI's: 120 against 100 gives 20, and the result is negative
        // when the AI has the larger Z. With no AI the null carries through the subtraction and
        // the page shows 0.
        var lead = PlayerController.instance.Node.Position.Z - Director.AIList.FirstOrDefault()?.Node.Position.Z;
        Write(("当前可以传送", !Config.CloseAITransfer), ("新套装弱化数", Data.NewSuitTimes), ("首AI距玩家", lead ?? 0),
            ("触发传送距离", Config.MaxDistanceFromAIToPlayer), ("触发传送时间", Director.AISpeedChangeDelay), ("距离触发传送", Director.keepTopTime),
            ("玩家基础车速", Config.TouchBikeSpeed), ("临时关闭传送", Data.CloseAITransfer));
    }

    public void ShowAIConfig()
    {
        if (ShowType != EnumDebugInfoType.aiConfigInfo) return;
        Write(("躲避障碍概率", Config.AIChanceToEludeDeathBarrier), ("低速", Config.AISpeedSlow), ("高速", Config.AISpeedQuick),
            ("配置关闭传送", Config.CloseAITransfer), ("传送限定时间", Director.AISpeedChangeDelay), ("加速带概率", Config.AIChanceToGetSpeedUp),
            ("完美落地概率", Config.AIChanceToFallPerfect), ("正常落地概率", Config.AIChanceToFallNormal), ("死亡落地概率", Config.AIChanceToFallFailed),
            ("阻挡玩家概率", Config.AIChanceToResistPlayer), ("阻挡次数", Config.AITimesToResistPlayer), ("阻挡间隔", Config.AIIntervalTimeToResistPlayer));
    }

    protected override void OnCreate()
    {
        if (Instance.Exists()) EngineLog.Error("duplicate debuginfo instance!");
        else Instance = this;
        // Each click maps X to -375 - X, so the box swaps between two places: from 0 to -375, and
        // from -375 back to 0.
        Node.OnClick(() => Node.AnchoredPosition = Node.AnchoredPosition with { X = -Width - Node.AnchoredPosition.X });
        Node.Get<DropDown>("Dropdown").Changed.Add(ShowPage);
        while (InfoList.Count < Lines) InfoList.Add(textPrefab.Spawn(infoBox).Label());
    }

    void ShowPage(int index)
    {
        // The index follows Pages, not the enum: index 1 is tryRewardInfo, while the enum's value
        // 1 is battleInfo. ShowType must be set before the calls below, because they test it.
        ShowType = Pages[index];
        ShowTryRewardInfo();
        ShowAIConfig();
    }

    void Write(params (string Name, object Value)[] values)
    {
        // Zip stops at the shorter side, so labels beyond the last value are left alone. Floats
        // are formatted by ToText, other types by plain interpolation.
        foreach (var (line, (name, value)) in InfoList.Zip(values)) line.Text = $"{name}：{(value is float number ? number.ToText() : value)}";
    }
}
