namespace Rollcrest.Game;

/// <summary>Asks, once a run, to turn on the reminder that stamina is full.</summary>
public sealed class StaminaPushUI : UIPopBoxBase
{
    public Button closeBtn = null!, openBtn = null!;

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.notify;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.Clicked.Add(Leave);
        openBtn.Clicked.Add(SDKTool.Instance.openNotification);
        openBtn.Clicked.Add(Leave);
    }

    void Leave() => EventManager.Instance.UIClicked.Raise(UIClickType.closeNotifyPage);
}
