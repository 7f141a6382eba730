namespace Rollcrest.Game;

/// <summary>Pays a stage's clear reward on a page of its own. Not in use, since the result page pays that reward already.</summary>
public sealed class UIUpgradeLevelPage : Component
{
    const float FadeSeconds = 0.6f;

    public Image mask = null!;
    public Label reward = null!;
    public Node icon = null!;

    int tempRewardAmount;
    bool isPlayAnime;

    protected override void OnEnable()
    {
        tempRewardAmount = GameData.Instance.GetStageById(GameData.Instance.CurrentStageLevel)!.clearReward;
        reward.Text = Util.ConvertLongToShowString(tempRewardAmount);
        mask.FadeTo(0, FadeSeconds).Then(UIManager.Instance.RefreshlevleProgress);
    }

    public void OnClickGetReward()
    {
        if (isPlayAnime) return;
        isPlayAnime = true;
        FEventSDK.LogClickEvent("upgradeLevelGetReward");
        UIManager.Instance.CreateCoinEffect(icon);
        UIManager.Instance.UpdateCoinsUI(tempRewardAmount, false);
        mask.FadeTo(1, FadeSeconds).Delayed(1).Then(ClosePage);
    }

    void ClosePage()
    {
        Node.Active = isPlayAnime = false;
        UIManager.Instance.ReturnMainUI();
    }
}
