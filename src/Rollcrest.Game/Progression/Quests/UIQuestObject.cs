/*
 * Deals one card per quest into a list, then raises the refresh event so that each card draws the
 * quest at its own index. A redraw runs the bar from the amount last shown to the current one and
 * stores the current one as shown, so progress is animated once. Cards listen for the event while
 * enabled, and a quest ready for its reward is claimed from the redraw itself.
 */
namespace Rollcrest.Game;

/// <summary>A quest's card. It counts the progress up, and claims a finished quest by itself.</summary>
public sealed class UIQuestObject : Component
{
    public const float ProcessAnimeTime = 1;

    public Label description = null!, reward = null!;
    public UICompProcess uiCompProcess = null!;
    public Node diamondIcon = null!, getRewardByLookAD = null!, alreadyGet = null!;

    /// <summary>
    /// At -1 ElementAtOrDefault finds no quest, so a redraw before Deal sets the index leaves the
    /// card alone.
    /// </summary>
    int index = -1;
    bool isInPage, showADAndNeverSubmit = true;

    static QuestManager Quests => QuestManager.Instance;

    /// <summary>Cards on the page after a race offer no skip.</summary>
    public static void Deal(Template card, Node list, bool isInPage)
    {
        for (var index = 0; index < Quests.QuestList.Count; index++)
        {
            var dealt = card.Spawn(list).Get<UIQuestObject>();
            (dealt.index, dealt.isInPage) = (index, isInPage);
        }
        EventManager.Instance.UIRefreshQuestPage.Raise();
    }

    public void UpdateDisplay()
    {
        if (Quests.QuestList.ElementAtOrDefault(index) is not { QuestDataEntity: var row, CurQuestState: var state } quest) return;
        description.Text = TableText.In(row.description, row.descriptionEng, row.descriptionJP, row.descriptionBR, row.descriptionKR);
        reward.Text = row.rewardAmount.ToText();
        uiCompProcess.UpdateData(quest.LastShowAmount, quest.NeedAmount);
        uiCompProcess.StartTweenData(quest.LastShowAmount, quest.CurCompeletAmount, quest.NeedAmount, ProcessAnimeTime);
        quest.LastShowAmount = quest.CurCompeletAmount;
        getRewardByLookAD.Active = state == QuestState.process && GameData.Instance.IsShowADBtn && !isInPage;
        alreadyGet.Active = state == QuestState.waitingRefresh;
        // The claim waits as long as the bar's run, so the bar can fill before the reward is paid.
        if (state == QuestState.canGetReward) After(ProcessAnimeTime, GetReward);
        if (state == QuestState.process && showADAndNeverSubmit && !isInPage) QuestManager.SkipVideo.Expose();
        // Re-arms the exposure report once the quest is out of process: further redraws in process
        // report nothing until another state has been drawn.
        showADAndNeverSubmit = state != QuestState.process;
    }

    public void GetReward() => Quests.GetReward(index, diamondIcon);

    public void GetRewardByLookAD() => Quests.GetRewardByLookAD(index, diamondIcon);

    protected override void OnCreate() => getRewardByLookAD.OnClick(GetRewardByLookAD);

    protected override void OnEnable()
    {
        EventManager.Instance.UIRefreshQuestPage.Add(UpdateDisplay);
        UpdateDisplay();
    }

    protected override void OnDisable() => EventManager.Instance.UIRefreshQuestPage.Remove(UpdateDisplay);
}
