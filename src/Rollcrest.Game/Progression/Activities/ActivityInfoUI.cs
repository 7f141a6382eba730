/*
 * Shows one event in the activity list and reports a tap on it. SetShowInfo stores the entry and
 * fills in the texts and the red point. A tap raises GotoActivity with that entry, and
 * ActivityList answers by closing its page and invoking the entry's callback.
 */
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
        title.Text = TableText.In(entry.Title, entry.TitleEng, entry.TitleJP, entry.TitleBR, entry.TitleKR);
        description.Text = TableText.In(entry.Description, entry.DescriptionEng, entry.DescriptionJP, entry.DescriptionBR, entry.DescriptionKR);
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
        // A tap before SetShowInfo has run finds no entry and does nothing.
        if (activityShowInfo is not null) EventManager.Instance.GotoActivity.Raise(activityShowInfo);
    }
}
