namespace Rollcrest.Game;

public partial class UIManager
{
    public Node Shop_mask_light = null!, bike_mask_light = null!, Levle_mask_light = null!;
    public Node Result_mask_light = null!, snapDeco = null!;

    /// <summary>Button usable, button unusable, coin usable, coin unusable.</summary>
    public List<Sprite> BtnStateSprite = [];

    readonly Dictionary<Node, (Tween Move, Vector3 Home)> glides = [];
    Node? scaleCycleUI, jumpWidget;
    Tween? currTweener1, currTweener2, jumpTween;

    public void AnimateMainUI()
    {
        const float Seconds = 0.6f;
        DoubleCoinUI.Active = GameManager.instance.useDoubleCoin;
        foreach (var top in new[] { DoubleCoinUI, CoinsUI, DiamondUI, StaminaUI, LevelPlane, NameField.Node }) AnimateEl(top, new(0, 500, 0), Seconds);
        AnimateEl(MainUI["Panel/BottomRight"], new(170, 0, 0), Seconds);
        AnimateEl(MainUI["Panel/Bottom"], new(-170, 0, 0), Seconds);
        AnimateEl(UpgradePanel, new(0, -90, 0), 0.5f);
        CancelTimer(nameof(AnimateUpgradePanel));
        Every(Seconds, SweepPeriod, AnimateUpgradePanel);
    }

    public void AnimateEl(Node el, Vector3 vec, float t)
    {
        // A widget caught in mid-glide would otherwise come to rest where it was caught.
        var rest = glides.TryGetValue(el, out var glide) && glide.Move.IsAlive ? glide.Home : el.LocalPosition;
        glide.Move?.Kill();

        // Where it comes to rest takes no tap until it is there: a finger aimed at it must not start a race.
        el.LocalPosition = rest;
        el.GuardTaps(t);
        el.LocalPosition = rest + vec;
        glides[el] = (el.MoveLocalTo(rest, t), rest);
    }

    void StartTextEffect1() => StartText.ScaleTo(1.1f, 1).Eased(Ease.InOutSine).Then(StartTextEffect2);

    void StartTextEffect2() => StartText.ScaleTo(0.9f, 1).Eased(Ease.InOutSine).Then(StartTextEffect1);

    public void Shop_mask_lightEffect()
    {
        if (MainUI.Active) Shop_mask_light.Sweep(-110, 110);
        else if (ResultUI.Active) Result_mask_light.Sweep(-200, 200);
    }

    public void Bike_mask_lightEffect() => bike_mask_light.Sweep(-110, 110);

    public void Levle_mask_lightEffect()
    {
        if (MainUI.Active) Levle_mask_light.Sweep(-300, 300);
    }

    /// <summary>
    /// Pulses one widget for ever. A later call takes the pulse over: the widget that it leaves ends the swing that it is in,
    /// and the swings after that are the new widget's.
    /// </summary>
    public void UIScaleCycle(Node ui, float delayTime)
    {
        scaleCycleUI = ui;
        ui.Scale = Vector3.Zero;
        CancelTimer(nameof(StartScaleCycle));
        After(delayTime, StartScaleCycle);
    }

    /// <summary>One chain of swings at a time, or two would fight over the widget.</summary>
    void StartScaleCycle()
    {
        if (currTweener1 is not { IsAlive: true } && currTweener2 is not { IsAlive: true }) UIScaleCycle1();
    }

    void StopScaleCycle()
    {
        currTweener1?.Kill();
        currTweener2?.Kill();
        CancelTimer(nameof(StartScaleCycle));
        if (scaleCycleUI.Exists()) scaleCycleUI.Scale = Vector3.One;
        scaleCycleUI = null;
    }

    void UIScaleCycle1() => currTweener1 = scaleCycleUI?.ScaleTo(1.1f, 0.3f).Then(UIScaleCycle2);

    void UIScaleCycle2() => currTweener2 = scaleCycleUI?.ScaleTo(1, 1).Then(UIScaleCycle1);

    public void UIScaleMagnifying(Node ui, Vector3 scale) => ui.Swell(scale, 0.2f);

    public void UIScalingEffect(Node ui, float delayTime, bool callback)
    {
        ui.Scale = Vector3.Zero;
        ui.ScaleTo(1.2f, 0.3f).Delayed(delayTime).Then(() => ui.ScaleTo(1, 0.2f).Then(() =>
        {
            if (callback) ui.TryGet<Animator>()?.Enabled = true;
        }));
    }

    public void UIJumpEffect(Node ui)
    {
        StopJumping();
        jumpWidget = ui;
        jumpTween = ui.PunchPosition(new(0, 20, 0), 2.5f, 2, 0).Eased(Ease.InExpo).Looped();
    }

    void StopJumping()
    {
        if (jumpWidget is null) return;
        jumpTween?.Kill();
        jumpWidget.LocalPosition = new(jumpWidget.LocalPosition.X, 0, 0);
        jumpWidget = null;
    }

    public void MoveDown(Node ui) => ui.MoveLocalYTo(ui.LocalPosition.Y - DangerousH, 0.5f);

    /// <param name="isDisabled">Despite its name, true makes the button usable.</param>
    public void BtnDisabled(Node? tran, bool isDisabled)
    {
        if (tran is null) return;
        tran.Get<Button>().Interactable = isDisabled;
        tran.Get<Image>().Sprite = BtnStateSprite[isDisabled ? 0 : 1];
        tran.Find("coin")?.Get<Image>().Sprite = BtnStateSprite[isDisabled ? 2 : 3];
    }

    public void showSnapDeco() => snapDeco.Active = true;

    public void hideSnapDeco() => snapDeco.Active = false;
}
