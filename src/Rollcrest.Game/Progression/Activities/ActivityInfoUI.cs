namespace Rollcrest.Game;

/// <summary>One row of the activity list.</summary>
public sealed class ActivityInfoUI : Component
{
    public Node tips = null!, tipsCircle = null!;
    public Button GotoBtn = null!;
    public Label title = null!, description = null!;

    ActivityShowInfo? activityShowInfo;

    public void SetShowInfo(ActivityShowInfo entry)
    {
        activityShowInfo = entry;
        (title.Text, description.Text) = GameData.Instance.CurrentLanguage == "CN" ? (entry.Title, entry.Description) : (entry.TitleEng, entry.DescriptionEng);
        tips.Active = tipsCircle.Active = entry.IsNeedShowRedPoint;
    }

    public void SetColor(Colour titleColor, Colour descriptionColor) => (title.Colour, description.Colour) = (titleColor, descriptionColor);

    protected override void OnCreate()
    {
        Every(RedPoint.PulsePeriod, RedPoint.PulsePeriod, () => RedPoint.Pulse(tips));
        GotoBtn.Clicked.Add(OnClickGotoBtn);
    }

    protected override void OnFirstFrame() => RedPoint.StartRing(tipsCircle);

    void OnClickGotoBtn()
    {
        if (activityShowInfo is not null) EventManager.Instance.GotoActivity.Raise(activityShowInfo);
    }
}
