/*
 * Shows the quest page in one of three states taken from QuestManager: quests in progress, box
 * ready to open, or box opened with a countdown and a possible redraw. RefreshPage works out the
 * state and runs on each UIRefreshQuestPage event. Opening the box sets isInGetBoxReward, which
 * holds RefreshPage back until EndGetBox clears it. The prize arrives through UIGetQuestBox, and
 * the skin offers are picked again after it is shown.
 */
namespace Rollcrest.Game;

/// <summary>The lobby's quest page: the day's cards and their box, then the wait for tomorrow's.</summary>
public sealed partial class QuestUI : UIPopBoxBase
{
    public Node closeBtn = null!, questBox = null!, refreshBox = null!, refreshByAD = null!, freeGetRewardFirst = null!, getRewardByAD = null!;
    public Node boxDescription = null!, labelCompleteQuest = null!, rewardText = null!;
    public Label refreshTips = null!, refreshTimes = null!, refreshCoolDown = null!;
    public Template card = null!;
    public QuestBoxOpening box = null!;

    bool isSubmitShowButton, isInGetBoxReward;

    static QuestManager Quests => QuestManager.Instance;
    static GameData Data => GameData.Instance;
    static EventManager Events => EventManager.Instance;

    bool Pulses { set => box.boxIcon.Get<ScaleBigSmall>().Enabled = value; }

    public void RefreshPage()
    {
        // CanGetBoxReward is already false when the prize arrives, so a refresh now would hide the
        // box in the middle of its opening.
        if (isInGetBoxReward) return;
        refreshTimes.Text = $"{Quests.CurRefreshTimes}/{GameConfig.instance.DailyQuestRefreshTimes}";
        var working = !Quests.IsAllQuestCompleted();
        var canOpen = !working && Quests.CanGetBoxReward;
        // All quests paid and no box waiting means it has been opened.
        var opened = !working && !canOpen;
        (questBox.Active, boxDescription.Active, refreshBox.Active) = (!opened, !opened, opened);
        (labelCompleteQuest.Active, rewardText.Active, Pulses) = (working, false, canOpen);
        box.ShowBox(opened ? 0 : 1);

        var byVideo = canOpen && !Quests.IsFirstTimeOpen;
        // Reads the button before the next line changes it, so the offer is reported when it
        // appears and not on each refresh.
        if (byVideo && !getRewardByAD.Active) QuestManager.BoxVideo.Expose();
        (getRewardByAD.Active, freeGetRewardFirst.Active) = (byVideo, canOpen && !byVideo);

        refreshByAD.Active = opened && Quests.CurRefreshTimes > 0;
        if (refreshByAD.Active && !isSubmitShowButton) QuestManager.RedrawVideo.Expose();
        // Stays true once set, so the redraw offer is reported once by this page object.
        isSubmitShowButton |= refreshByAD.Active;

        // Cancelled first, so that repeated refreshes leave a single countdown running.
        CancelTimer(nameof(RefreshCoolDown));
        if (opened) Every(0, 1, RefreshCoolDown);
    }

    public void OnClickClose()
    {
        CancelTimer(nameof(RefreshCoolDown));
        Events.UIClicked.Raise(UIClickType.closeQuest);
    }

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.quest;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.OnClick(OnClickClose);
        refreshByAD.OnClick(Quests.RefreshByAD);
        freeGetRewardFirst.OnClick(() => AskForBox(() => Quests.GetBoxRewardByFree(QuestManager.Scene)));
        getRewardByAD.OnClick(() => AskForBox(() => Quests.GetBoxRewardByLookAD(getFailedCallBack)));
        Events.UIRefreshQuestPage.Add(RefreshPage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        refreshTips.Node.Active = refreshTimes.Node.Active = Data.IsShowADBtn;
        // Reaches RefreshPage through the event, and anything else listening to it.
        Events.UIRefreshQuestPage.Raise();
        RefreshShowItem();
    }

    protected override void OnFirstFrame() => UIQuestObject.Deal(card, questBox, isInPage: false);

    protected override void OnDisable()
    {
        base.OnDisable();
        // A shop visit chosen in OnGotoShop begins here, once the page is going away.
        if (lockID >= 0) Events.UIOpenShopPage.Raise(lockID);
    }

    protected override void OnDestroy()
    {
        Events.HideQuestTipsEffect.Raise();
        Events.UIRefreshQuestPage.Remove(RefreshPage);
        // The page may be destroyed while a video still has this handler waiting.
        Events.UIGetQuestBox.Remove(UIGetQuestBox);
    }

    void RefreshCoolDown()
    {
        // A refresh time already past counts as 0 rather than going negative.
        var left = Math.Max(0, (int)(RefreshSystem.Instance.NextRefreshTime - Clock.Now).TotalSeconds);
        // Hours are not padded: 3725 seconds reads 1:02:05.
        refreshCoolDown.Text = $"{left / 3600}:{left / 60 % 60:d2}:{left % 60:d2}";
    }

    void AskForBox(Action ask)
    {
        (isInGetBoxReward, Pulses) = (true, false);
        freeGetRewardFirst.Active = getRewardByAD.Active = false;
        // Must precede ask, because the free box raises its event during that call.
        Events.UIGetQuestBox.Add(UIGetQuestBox);
        ask();
    }

    void getFailedCallBack()
    {
        // Unsubscribes even when the page is gone; the nodes are touched only if it still exists.
        Events.UIGetQuestBox.Remove(UIGetQuestBox);
        if (this.Exists()) (isInGetBoxReward, Pulses, getRewardByAD.Active) = (false, true, true);
    }

    void UIGetQuestBox(QuestRewardBoxEntity row)
    {
        Events.UIGetQuestBox.Remove(UIGetQuestBox);
        rewardText.Active = true;
        box.Open(row, stepSeconds: 0, item => box.itemIcon.Get<UIItemLabel>().Init(item, false), shown: () =>
        {
            After(GameConfig.instance.QuestBoxOpenWait, EndGetBox);
            // The prize may be a skin now on offer, so the offers are chosen again.
            RefreshShowItem();
        });
    }

    void EndGetBox()
    {
        // Cleared first, or RefreshPage would return at once and the countdown would not appear.
        isInGetBoxReward = false;
        RefreshPage();
    }
}
