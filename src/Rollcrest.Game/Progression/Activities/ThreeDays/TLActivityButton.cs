/*
 * Drives the button on a reward card. SetRewardInfo stores the reward and picks one of two looks:
 * a video label, or a plain term and sprite for the state. OnClick later switches on that stored
 * state, sending claims, videos and choices to TimeLimitedActivityManager and raising events for
 * confirm and shop. SetRewardInfo therefore has to run before the first click.
 */
using ButtonState = Rollcrest.Game.EnumTLACtivityButtonState;

namespace Rollcrest.Game;

/// <summary>The button under a reward.</summary>
public sealed class TLActivityButton : Component
{
    public Node adIcon = null!, rewardTransform = null!;
    public Label adTips = null!, buttonTips = null!;
    public Sprite green = null!, video = null!, grey = null!;
    public Colour textNormal, textCount;

    TLActivityRewardInfo rewardInfo = null!;
    /// <summary>
    /// Limits the offer's Expose to one call per enabling: OnEnable clears it and SetADState sets
    /// it. It starts true, so a reward set before the first OnEnable exposes nothing.
    /// </summary>
    bool isSubmittedAD = true;

    static TimeLimitedActivityManager Manager => TimeLimitedActivityManager.Instance;

    public void SetRewardInfo(TLActivityRewardInfo reward)
    {
        rewardInfo = reward;
        // A discount can bring VideosAsked to 0: a preselected item with MaxLookADTimes 1 takes
        // the plain look, and OnClick then claims it with no video.
        var playsVideo = reward is { buttonState: ButtonState.get, VideosAsked: > 0 };
        (adIcon.Active, adTips.Node.Active, buttonTips.Node.Active) = (playsVideo, playsVideo, !playsVideo);
        if (playsVideo) SetADState();
        else SetNormalState(reward.buttonState);
    }

    protected override void OnCreate() => Node.OnClick(OnClick);

    protected override void OnEnable() => isSubmittedAD = false;

    void SetNormalState(ButtonState state) => (buttonTips.Term, Node.Get<Image>().Sprite) = state switch
    {
        ButtonState.get => ("COLLECT", green),
        ButtonState.preSelect => ("ORDER", green),
        ButtonState.select => ("choose", green),
        ButtonState.miss => ("missed", grey),
        ButtonState.comfirm => ("confirm", green),
        ButtonState.gotoShop => ("check", green),
        _ => ("duplicatedItem", grey),
    };

    void SetADState()
    {
        Node.Get<Image>().Sprite = video;
        if (rewardInfo.VideosAsked == 1) (adTips.Term, adTips.Colour) = ("COLLECT", textNormal);
        else (adTips.Text, adTips.Colour) = ($"{rewardInfo.curLookADTimes}/{rewardInfo.VideosAsked}", textCount);

        if (isSubmittedAD) return;
        isSubmittedAD = true;
        if (rewardInfo.rewardType == EnumRewardType.item) TimeLimitedActivityManager.Offer("皮肤", rewardInfo.name, 1).Expose();
        else TimeLimitedActivityManager.Offer("货币", rewardInfo.rewardType == EnumRewardType.gold ? "coins" : "diamond", rewardInfo.rewardArgs).Expose();
    }

    void OnClick()
    {
        // States without a case, such as miss, ignore the click.
        switch (rewardInfo.buttonState)
        {
            case ButtonState.get when rewardInfo.VideosAsked == 0: Manager.GetReward(rewardInfo.rewardID, rewardTransform); break;
            case ButtonState.get: Manager.LookAD(rewardInfo.rewardID, rewardTransform); break;
            case ButtonState.preSelect: Manager.SelectReward(rewardInfo.rewardID, isPreSelect: true); break;
            case ButtonState.select: Manager.SelectReward(rewardInfo.rewardID, isPreSelect: false); break;
            case ButtonState.comfirm: EventManager.Instance.TLActivityConfirmItem.Raise(); break;
            case ButtonState.gotoShop:
                // For an item rewardArgs is its id; for other rewards 0 goes out instead, and
                // TLActivityUI passes the number on to UIOpenShopPage.
                EventManager.Instance.TLActivityGotoShop.Raise(rewardInfo.rewardType == EnumRewardType.item ? rewardInfo.rewardArgs : 0);
                break;
        }
    }
}
