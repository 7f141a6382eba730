namespace Rollcrest.Game;

/// <summary>
/// Makes a video button wait, with a spinner and a countdown, while no video is ready. It sets the button's state every frame,
/// so it does not belong on a button that other code disables.
/// </summary>
public sealed class ButtonUtil : Component
{
    const float RotateSpeed = 5;
    const int WaitSeconds = 9;

    Label? CountDownNum;
    int Count;

    protected override void OnEnable() => EventManager.Instance.ADEvent.Add(OnReadiness);

    protected override void OnDisable()
    {
        EventManager.Instance.ADEvent.Remove(OnReadiness);
        DestoryAdCountDownObj();
    }

    public void ChangeBtnState(bool state)
    {
        if (Node.Find("ad") is not { Active: true } mark) return;
        var button = Node.Get<Button>();
        if (state != button.Interactable) EngineLog.Info("ad button status " + state);
        mark.Get<Image>().Sprite = Assets.Sprite(state ? "AdIcon/icon_ad" : "AdIcon/icon_loading2");
        if (state) DestoryAdCountDownObj();
        else
        {
            mark.Rotate(0, 0, -RotateSpeed);
            if (button.Interactable) startCountDown(mark);
        }
        button.Interactable = state;
    }

    /// <summary>The report is the publisher network's, which on any other channel never has a video.</summary>
    void OnReadiness(bool ready) => ChangeBtnState(KpInterface.IsPublisherChannel ? ready : SDKTool.Instance.IsRewardedVideoAvailable);

    void startCountDown(Node mark)
    {
        DestoryAdCountDownObj();
        CountDownNum = UIManager.Instance.AdCountDown.Spawn(mark.Position, Quaternion.Identity, Node).Label();
        Count = WaitSeconds;
        Every(1, 1, timer);
    }

    void timer()
    {
        CountDownNum!.Text = (--Count).ToText();
        if (Count == 0) DestoryAdCountDownObj();
    }

    void DestoryAdCountDownObj()
    {
        Node.Find("ad")?.LocalRotation = Quaternion.Identity;
        if (CountDownNum is null) return;
        CancelTimer(nameof(timer));
        CountDownNum.Node.Destroy();
        CountDownNum = null;
    }
}
