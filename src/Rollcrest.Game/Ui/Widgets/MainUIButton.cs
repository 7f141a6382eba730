/*
 * Shows or hides the point and its ring together and keeps them moving through RedPoint. Showing
 * and hiding both go through SetTips, which compares with isShowRedPointTips and raises an event
 * only on a change.
 */
namespace Rollcrest.Game;

/// <summary>A lobby button that can carry a red point, and tells the event bus when it does.</summary>
public class MainUIButton : Component
{
    public EnumRedPointTipsType redPointTipsType;
    public Node tips = null!, tipsCircle = null!;
    public Node? maskLight;

    protected bool isShowRedPointTips;

    public void ShowTipsEffect() => SetTips(true);

    public void HideTipsEffect() => SetTips(false);

    protected override void OnCreate()
    {
        if (maskLight is not null) Every(0, 5, MaskLightEffect);
        Every(RedPoint.PulsePeriod, RedPoint.PulsePeriod, TipsEffect);
    }

    protected override void OnFirstFrame() => RedPoint.StartRing(tipsCircle);

    protected void SetTips(bool shown)
    {
        // Set before the check, so that a first call with false hides the nodes, though it raises
        // no event.
        tips.Active = tipsCircle.Active = shown;
        if (shown == isShowRedPointTips) return;
        isShowRedPointTips = shown;
        (shown ? EventManager.Instance.UIShowRedPointTips : EventManager.Instance.UIHideRedPointTips).Raise(redPointTipsType);
    }

    void MaskLightEffect()
    {
        if (Node.Active) maskLight?.Sweep(-110, 110);
    }

    void TipsEffect()
    {
        if (Node.Active) RedPoint.Pulse(tips);
    }
}
