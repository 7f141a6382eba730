/*
 * Checks the settings page by tapping through it: switches, sensitivity and language, leaving a
 * race, and the consent pages. Results are read from GameData, Prefs and the running scene, so
 * that a setting counts only when it has taken effect, and a relaunch shows whether it was kept.
 */
namespace Rollcrest.Game.Tests;

public sealed class SettingsPageTests
{
    [Fact]
    public void Settings_act_at_once_and_survive_a_relaunch()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        game.TapThrough("SettingBtn", "SoundSwitchBtn", "MusicSwitchBtn", "VibrateSwitchBtn");
        var handle = game.Widget("Delicacy").Position.AsVector2();
        game.Drag(handle, handle + new Vector2(110, 0));
        // With the tap above, music is switched three times and ends off, so the speaker must be
        // disabled both now and after the relaunch.
        game.TapThrough("MusicSwitchBtn", "MusicSwitchBtn", "LanguageBtn", "BRSwitch", "CloseLanguageBtn");
        Assert.Equal("Português", game.TextOf("LanguageBtn"));
        Check();
        game.TapThrough("CloseBtn");
        Assert.False(UIManager.Instance.isShowSetting);
        game.Relaunch();
        Check();

        static void Check()
        {
            var (data, config) = (GameData.Instance, GameConfig.instance);
            Assert.Equal((0, 0, 0.8f, "BR"), (data.SoundSwitch, data.VibrateSwitch, data.Sensitivity, data.CurrentLanguage));
            Assert.False(Camera.Main!.Node.Get<Speaker>().Enabled);
            Assert.Equal(float.Lerp(config.SideMoveSpeedMin, config.SideMoveSpeedMax, 0.8f), config.SideMoveSpeed, 0.001f);
        }
    }

    [Fact]
    public void Leaving_a_race_abandons_it_once_and_ends_in_a_live_lobby()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        List<bool> completions = [];
        // Records each completion of a race. The expected list holds a single false, so leaving
        // must report the race once, as not completed.
        EventManager.Instance.CompleteGame.Add(record => completions.Add(record.isCompleted), UIManager.Instance);
        game.TapThrough("StartBtn");
        UIManager.Instance.OnSeting();
        game.Wait(0.5f);
        Assert.False(game.IsShowing("LanguageBtn"));
        game.Tap("ReturnMainBtn");
        game.GoHome();
        game.WaitUntil(() => game.CanTap("SettingBtn"));
        Assert.Equal([false], completions);
    }

    [Theory]
    [InlineData(" https://example.org/privacy ", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void Consent_needs_every_switch_and_only_web_addresses_open(string address, int opened)
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("GDPR_Accepted", 1) with { Settings = $$"""{ "privacyUrl": "{{address}}" }""" });
        List<Uri> pages = [];
        // Stands in for the platform's browser, so addresses are collected and no page opens.
        game.World.Platform.Browser = pages.Add;
        // Consent starts as given. Accepting with one switch on must remove it, and on the second
        // round two switches of three must not yet free the play button.
        game.TapThrough("SettingBtn", "GDPRBtn", "PolicyBtn", "Toggle1", "AcceptBtn", "OptionsBtn", "AgainBtn", "Toggle1", "Toggle2");
        Assert.Equal((opened, false, false), (pages.Count, Prefs.Has("GDPR_Accepted"), game.CanTap("PlayBtn")));
        game.TapThrough("Toggle3", "PlayBtn");
        // Waits out the time in which late taps are held after a page closes.
        game.Wait(PageMotion.LateTapSeconds);
        Assert.Equal((1, true), (Prefs.GetInt("GDPR_Accepted"), game.CanTap("SettingBtn")));
    }
}
