/*
 * Plays a timed sequence each time the page is enabled. After the cards' animation CheckCanGetBox
 * either fades the page out or slides the list away, centres the box and offers a button. A click
 * goes through AskForBox to QuestManager, whose UIGetQuestBox event brings back the prize to
 * reveal. Confirming, or declining the video, leads to FadeOut and ClosePage.
 */
namespace Rollcrest.Game;

/// <summary>Shown on the way back from a race that finished a quest: the cards claim themselves, and a full day brings out the box.</summary>
public sealed class QuestPageUI : Component
{
    /// <summary>
    /// The box reveal takes 12 steps of 0.041 seconds, about half a second.
    /// </summary>
    const float MoveSeconds = 0.5f, FadeSeconds = 0.6f, RevealStepSeconds = 0.041f, RewardMaxScale = 1.428f;

    static readonly Vector2 RewardAtRest = new(0, -262), RewardCentred = new(0, 32), ListAtRest = new(0, 174), ListMovedOut = new(750, 174);

    public Node questBox = null!, reward = null!, rewardBG = null!, rewardText = null!, questBoxText = null!;
    public Node freeGet = null!, confirm = null!, getRewardByAD = null!, noThanks = null!;
    public Label processText = null!;
    public Image mask = null!;
    public Template card = null!;
    public QuestBoxOpening box = null!;

    static QuestManager Quests => QuestManager.Instance;
    static EventManager Events => EventManager.Instance;

    bool Shakes { set => box.boxIcon.Get<LRShakeRotation>().Enabled = value; }

    protected override void OnCreate()
    {
        freeGet.OnClick(() => AskForBox(() => Quests.GetBoxRewardByFree(QuestManager.AfterRaceScene)));
        getRewardByAD.OnClick(() => AskForBox(() => Quests.GetBoxRewardByLookADFromPage(OfferAgain)));
        noThanks.OnClick(OnClickNoThanks);
        confirm.OnClick(FadeOut);
    }

    protected override void OnEnable()
    {
        // ClosePage only deactivates the node, so whatever the last showing moved, scaled or hid
        // has to be put back first.
        ResetObject();
        // The text is set once in the reset and again here, when the cards' animation is over and
        // the paid count may have risen.
        After(UIQuestObject.ProcessAnimeTime + 0.1f, RefreshText);
        After(UIQuestObject.ProcessAnimeTime + 1, CheckCanGetBox);
        Events.UIRefreshQuestPage.Raise();
        mask.FadeTo(0, FadeSeconds);
    }

    protected override void OnFirstFrame() => UIQuestObject.Deal(card, questBox, isInPage: true);

    void ResetObject()
    {
        HideButtons();
        rewardBG.Active = rewardText.Active = questBoxText.Active = box.itemIcon.Active = Shakes = false;
        questBox.Active = processText.Node.Active = true;
        (reward.Scale, reward.AnchoredPosition, questBox.AnchoredPosition) = (Vector3.One, RewardAtRest, ListAtRest);
        box.ShowBox(1);
        RefreshText();
    }

    void HideButtons()
    {
        // The delayed no-thanks button must not appear after the player has already answered.
        CancelTimer(nameof(ShowNoThanksButton));
        freeGet.Active = confirm.Active = getRewardByAD.Active = noThanks.Active = false;
    }

    void RefreshText() => processText.Text = $"{Quests.CurCompletedQuestAmount}/{Quests.QuestList.Count}";

    void CheckCanGetBox()
    {
        // The flag is read after the animation, since the last claim may be what unlocks the box.
        if (Quests.CanGetBoxReward) After(1, MoveOutQuestList);
        else FadeOut();
    }

    void MoveOutQuestList() => questBox.MoveAnchoredTo(ListMovedOut, MoveSeconds).Then(SetBoxCenter);

    void SetBoxCenter()
    {
        questBox.Active = processText.Node.Active = false;
        reward.MoveAnchoredTo(RewardCentred, MoveSeconds);
        // Both movements take equally long, and only this one carries the continuation, so
        // ShowGetButton runs once.
        reward.ScaleTo(RewardMaxScale, MoveSeconds).Then(ShowGetButton);
    }

    void ShowGetButton()
    {
        questBoxText.Active = rewardBG.Active = Shakes = true;
        (Quests.IsFirstTimeOpen ? freeGet : getRewardByAD).Active = true;
        // Declining is offered a second later, and only for the video; the first box is free.
        if (!Quests.IsFirstTimeOpen) After(1, ShowNoThanksButton);
    }

    void ShowNoThanksButton() => noThanks.Active = true;

    void AskForBox(Action ask)
    {
        HideButtons();
        // Subscribe before asking: the free box raises the event inside the call, and a later
        // subscription would miss the prize.
        Events.UIGetQuestBox.Add(UIGetQuestBox);
        ask();
    }

    void OfferAgain()
    {
        // The video gave no prize, and the next AskForBox subscribes again.
        Events.UIGetQuestBox.Remove(UIGetQuestBox);
        getRewardByAD.Active = noThanks.Active = true;
    }

    void UIGetQuestBox(QuestRewardBoxEntity row)
    {
        // One subscription serves one box, so a later opening does not reach this handler.
        Events.UIGetQuestBox.Remove(UIGetQuestBox);
        (rewardText.Active, questBoxText.Active, Shakes) = (true, false, false);
        // The confirm button waits for the reveal to end.
        box.Open(row, RevealStepSeconds, box.itemIcon.Get<Showcase>().Show, shown: () => confirm.Active = true);
    }

    void OnClickNoThanks()
    {
        FEventSDK.LogClickEvent("questBoxNoThank");
        FadeOut();
    }

    void FadeOut()
    {
        HideButtons();
        mask.FadeTo(1, FadeSeconds);
        // The mask is opaque after 0.6 seconds, so the page disappears behind it.
        After(1, ClosePage);
    }

    void ClosePage()
    {
        Events.UIQuestPageClosed.Raise();
        Node.Active = false;
    }
}
