/*
 * Runs the panel commands that need no number, chosen by the clicked button's name. OnClickBtn
 * calls RunCommand when NumericCommand has no entry for that name. Many cases bind their live
 * target in a when guard, so a missing target means that no case matches and the click does
 * nothing.
 */
namespace Rollcrest.Game;

// The commands that take no number.
public sealed partial class GMUI
{
    const int DefaultRider = 11, EndlessShield = 99999999;

    void RunCommand(string name)
    {
        var debug = Live(DebugConfig.instance);
        switch (name)
        {
            // The ^= operator flips the flag and yields its new value, so the hint shows the state
            // after the click.
            case "ADSwitch" when Data is { } data: Hint = $"{data.ADSwitch ^= true}"; break;
            case "CameraAround" when Live(CameraController.instance) is { } camera: Hint = (camera.isOpenAround ^= true) ? "true" : "false"; break;
            case "StartPosBtn" when debug is not null: Hint = $"是否改变：{debug.QuickEnd ^= true}"; break;
            case "SignNoLimit": debug?.UnlimitedSignIn ^= true; break;
            case "SignFromFirstDay": debug?.SignInFromZero ^= true; break;
            case "LuckyBtn" when Player is { } player: Hint = $"100%出现随机箱:{player.debugLuckyBox ^= true}"; break;
            // Sets both flags rather than flipping them, so a second click leaves them on.
            case "DebuffAI" when Data is { } data: data.EludeAllItem = data.CloseAITransfer = true; break;
            case "ShieldBtn" when Player is { } player:
                player.SetShield(EndlessShield, false);
                Hint = "护盾启动";
                break;
            case "SkinSwitchBtn" when Data is { } data: SwitchSkins(data); break;
            case "EGraphicLevel": FSystemSetting.SetEGraphicLevel(EGraphicLevel.LOW); break;
            // The argument here is the typed text itself. An empty field matches no case, and a
            // language outside Texts.Languages is refused by SetChecked with a hint.
            case "Language" when Typed.Length > 0: SetChecked(_ => Texts.Languages.Contains(Typed), data => data.CurrentLanguage = Typed); break;
            case "UIHideBtn" when Hub is { } hub:
                hub.StartText.Active = hub.MainUI["Panel"].Active = hub.CoinsUI.Active = hub.DiamondUI.Active = hub.StaminaUI.Active = false;
                GameData.Instance.isShowGameUI = false;
                break;
            case "DebugResultQuest" when Hub is { } hub:
                QuestManager.Instance.DebugRandomCompleteAQuest();
                hub.TryOpenQuestPage();
                break;
            case "ClearDataBtn": Data?.OnDeleteAll(); break;
            case "CloseBtn": Node.CloseAndDestroy(Node); break;
        }
    }

    void SwitchSkins(GameData data)
    {
        var items = data.ItemDataBase.Entities;
        // Has to be read before the list is cleared. With 40 items, owning 40 resets to the
        // default skins, while owning 39 grants the whole table.
        var ownsAll = data.HaveSkinList.Count >= items.Count;
        data.HaveSkinList.Clear();
        if (ownsAll)
        {
            (data.CurrentUseBikeId, data.CurrentUseRiderId) = (data.bikeLevel.Entities[0].bikeID, DefaultRider);
            // Uses the bike ID assigned just above, so the bike and rider now in use are exactly
            // the ones still owned.
            data.HaveSkinList.AddRange(data.CurrentUseBikeId, DefaultRider);
            // Only the reset changes what is worn, so only this branch redraws the avatars.
            Live(PlayerAvatar.instance)?.ChangeAvatar();
            Player?.ResetAvatar();
        }
        else data.HaveSkinList.AddRange(items.Select(item => item.itemID));
        Hint = ownsAll ? "默认皮肤" : "所有皮肤";
    }
}
