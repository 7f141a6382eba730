/*
 * Handles the settings page, whose buttons go through OnClickBtn and are told apart by the name of
 * their node. The three switches flip a stored 0 or 1 and apply it, and a language button stores
 * its code and has the hub translate itself. Close raises an event for the pop box to be closed,
 * while LeaveRace abandons the race and closes the page directly.
 */
namespace Rollcrest.Game;

/// <summary>The settings page. Every change acts at once.</summary>
public sealed class OptionsUI : UIPopBoxBase
{
    public static readonly IReadOnlyList<(string Button, string Code)> Languages =
        [("CNSwitch", "CN"), ("ENGSwitch", "EN"), ("BRSwitch", "BR"), ("JPSwitch", "JP"), ("KRSwitch", "KR")];

    public Node LanguageUI = null!;

    static GameData Data => GameData.Instance;
    static GameManager Director => GameManager.instance;
    static UIManager Hub => UIManager.Instance;

    public void OnClickBtn(Node obj)
    {
        switch (obj.Name)
        {
            case "SoundSwitchBtn":
                Data.SoundSwitch = Flip(obj, "soundSwitch", Data.SoundSwitch);
                PlayerController.instance.toggleAudio();
                break;
            case "MusicSwitchBtn":
                Data.MusicSwitch = Flip(obj, "musicSwitch", Data.MusicSwitch);
                // Music is silenced by switching off the speaker on the camera's node.
                CameraController.instance.Node.Get<Speaker>().Enabled = Data.MusicSwitch == 1;
                break;
            case "VibrateSwitchBtn":
                Data.VibrateSwitch = Flip(obj, "vibrateSwitch", Data.VibrateSwitch);
                Data.setVibrateSwitch();
                // Comes after setVibrateSwitch, so that it runs under the new setting and not the
                // old one.
                Director.ShortVibration();
                break;
            case "LanguageBtn":
                WitchLanguage();
                // A PopOut still running from the close button ends by switching the panel off, so
                // it is stopped before the panel opens again.
                LanguageUI.KillTweens();
                LanguageUI.Active = true;
                LanguageUI.PopIn();
                break;
            case "CloseLanguageBtn": LanguageUI.PopOut().Then(() => LanguageUI.Active = false); break;
            case "CloseBtn": Close(); break;
            case "ReturnMainBtn": LeaveRace(); break;
            default:
                // A name that is in no entry yields a default pair, whose Code is null, and the
                // click is ignored.
                if (Languages.FirstOrDefault(language => language.Button == obj.Name).Code is { } code) Speak(code);
                break;
        }
    }

    public void settingGDPR()
    {
        Close();
        // Spawned under the hub, since this page is closing.
        Director.GDPRSettingPrefab.Spawn(Hub.Node);
    }

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.setting;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hub.isShowSetting = true;
    }

    protected override void OnDestroy()
    {
        // The hub may already be gone when both are torn down together.
        if (Hub.Exists()) Hub.isShowSetting = false;
    }

    protected override void OnFirstFrame()
    {
        // In a race the lobby is hidden and the race display is on. The language can be changed
        // only outside a race, and the way back to the lobby shows only inside one.
        var inRace = !Hub.MainUI.Active && Hub.GameUI.Active;
        Part("LANGUAGE").Active = Part("LanguageBtn").Active = !inRace;
        Part("ReturnMainBtn").Active = inRace;
        Part("version").Label().Text = "v" + KpInterface.AppVersionName;
        Part("SoundSwitchBtn").SwitchState(Data.SoundSwitch == 1);
        Part("MusicSwitchBtn").SwitchState(Data.MusicSwitch == 1);
        Part("VibrateSwitchBtn").SwitchState(Data.VibrateSwitch == 1);
        Director.ShortVibration();
        WitchLanguage();
    }

    /// <summary>
    /// Each name asked for must exist in the page, because callers use the result without a null
    /// check.
    /// </summary>
    Node Part(string name) => Node.FindDeep(name)!;

    static int Flip(Node button, string clickName, int state)
    {
        FEventSDK.LogClickEvent(clickName);
        button.SwitchState(state != 1);
        // 1 becomes 0, and any other value becomes 1.
        return state == 1 ? 0 : 1;
    }

    void Speak(string code)
    {
        FEventSDK.LogClickEvent(code + "Switch");
        // Stored first, because SetLanguage is given no code of its own.
        Data.CurrentLanguage = code;
        Data.SetLanguage();
        Hub.DynamicTranslate();
        Hub.IsRename();
        Hub.RefreshUpgradeBtnState();
        WitchLanguage();
    }

    void WitchLanguage()
    {
        // Goes through all the languages, so that the tick of the former one goes out as the new
        // one lights.
        foreach (var (button, code) in Languages) Part(button)["gou"].Active = Data.CurrentLanguage == code;
    }

    static void Close()
    {
        Director.ShortVibration();
        EventManager.Instance.UIClicked.Raise(UIClickType.closeOption);
        EventManager.Instance.UIClosePopBox.Raise(EnumPopBoxType.setting);
    }

    void LeaveRace()
    {
        FEventSDK.LogClickEvent("closeSetting");
        Hub.AbandonRace();
        Node.CloseAtOnce();
    }
}
