namespace Rollcrest.Game;

/// <summary>Folds out further entrances for a few seconds, and shows a red point while one of them does.</summary>
public sealed class UIMoreBtn : MainUIButton
{
    const float autoSwitchInterval = 5, FoldSeconds = 0.3f;

    public Image icon = null!;
    public Sprite normalIcon = null!, moreIcon = null!;
    public Node scrollView = null!, scrollViewContent = null!, parent = null!;
    public Button tlActivityBtn = null!;

    EnumMoreBtnState curState = EnumMoreBtnState.normal;
    bool isSign, isActivity;

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollViewContent.ExtraSize = Vector2.Zero;
        EventManager.Instance.UIShowRedPointTips.Add(type => Count(type, true), this);
        EventManager.Instance.UIHideRedPointTips.Add(type => Count(type, false), this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Not sooner: the entrances inside take their first frame just before this one, and light their red points in it.
        parent.Active = false;
        SetTips(isSign || isActivity);
    }

    protected override void OnDisable() => AutoSwitch();

    public void OnClick()
    {
        if (curState == EnumMoreBtnState.more)
        {
            AutoSwitch();
            FEventSDK.LogClickEvent("collectClose");
            return;
        }
        parent.Active = true;
        scrollViewContent.LocalPosition = Vector3.Zero;
        // An entry takes no tap while the menu moves: until the entries are in their places, a tap meant for one of them must not
        // open another or start a race.
        World.Current.PointerRouter.Guard(parent.CanvasRect, FoldSeconds, 0);
        Fold(EnumMoreBtnState.more, moreIcon, scrollView.Size.Y);
        After(autoSwitchInterval, AutoSwitch);
        ReportExposure();
        FEventSDK.LogClickEvent("collectOpen");
    }

    void AutoSwitch()
    {
        CancelTimer(nameof(AutoSwitch));
        if (curState == EnumMoreBtnState.more && parent.ActiveInScene) parent.GuardLateTaps(FoldSeconds);
        Fold(EnumMoreBtnState.normal, normalIcon, 0).Then(() => parent.Active = false);
    }

    Tween Fold(EnumMoreBtnState state, Sprite sprite, float height)
    {
        (curState, icon.Sprite) = (state, sprite);
        // A fold still under way would hide the menu that has just been reopened.
        scrollViewContent.KillTweens();
        return scrollViewContent.ResizeTo(new(scrollView.Size.X, height), FoldSeconds);
    }

    void Count(EnumRedPointTipsType type, bool shown)
    {
        if (type == EnumRedPointTipsType.sign) isSign = shown;
        else if (type == EnumRedPointTipsType.activity) isActivity = shown;
        else return;
        SetTips(isSign || isActivity);
    }

    void ReportExposure()
    {
        if (UIManager.Instance.IsCanSign()) Expose("主界面-签到");
        if (tlActivityBtn.Interactable && !GameData.Instance.IsSecondFestivalActivity()) Expose("主界面-活动");
        if (GameData.Instance.AlbumUnlockLv <= 2) Expose("主界面-相册");

        static void Expose(string entry) => VendrelSDK.Instance.SceneExpose(entry, UIManager.LobbyFeature);
    }
}
