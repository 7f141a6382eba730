/*
 * Checks the game master tools, which appear when the settings carry the "gm" switch. Most tests
 * open the panel through OpenPanel, type into its one input field and tap a command by way of
 * Command, then read GameData or the lobby. They cover refused input, the tools' place among the
 * lobby's buttons, and use of the panel during a tutorial lesson and on the loading screen.
 */
namespace Rollcrest.Game.Tests;

public sealed class GameMasterTests
{
    static readonly Profile Master = Profile.PastTutorial with { Settings = """{ "gm": true }""" };

    static void Command(TestGame game, string button, string typed)
    {
        // The field is shared by the commands, so the text must be in place before the button is
        // tapped.
        game.Widget("Input").Get<TextField>().Text = typed;
        game.Tap(button);
    }

    static TestGame OpenPanel()
    {
        var game = TestGame.Launch(Master);
        game.TapThrough("GMBtn");
        return game;
    }

    [Fact]
    public void Without_the_switch_no_tool_shows()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        Assert.DoesNotContain(["GMBtn", "Dropdown", "Fps"], game.IsShowing);
    }

    [Fact]
    public void The_tools_leave_every_lobby_button_to_the_player_until_the_tab_is_tapped()
    {
        static List<Node> Buttons(TestGame game)
        {
            game.Wait(1);
            var closed = game.Tappable().ToList();
            game.Tap("MoreBtn");
            game.Wait(1);
            // Joins the buttons reachable with the menu folded to those reachable once "MoreBtn"
            // has unfolded it, as neither state alone shows them all.
            return [.. closed.Union(game.Tappable())];
        }

        List<string> player;
        // Only the paths are kept, since this game is disposed before the next one launches; paths
        // can be compared between the two runs.
        using (var plain = TestGame.Launch(Profile.PastTutorial)) player = [.. Buttons(plain).Select(button => button.Path)];
        using var game = TestGame.Launch(Master);
        var master = Buttons(game);
        Assert.Empty(player.Except(master.Select(button => button.Path)));
        var tools = new[] { game.Widget("Tab"), game.Widget("Fps") };
        // The start button must still be tappable but is left out of the gap check, so the tools
        // may overlap its area.
        Assert.All(master.Where(button => player.Contains(button.Path) && button.Name != "StartBtn"),
            button => Assert.All(tools, tool => Assert.True(TestGame.Gap(button, tool) > 0, $"{tool.Name} over {button.Path}")));

        game.Tap("Tab");
        game.Tap("Dropdown");
        game.Tap("Race");
        Assert.Equal(EnumDebugInfoType.battleInfo, DebugInfo.Instance.ShowType);
    }

    [Fact]
    public void Numbers_are_cut_toward_zero_and_what_the_tables_lack_is_refused()
    {
        using var game = OpenPanel();
        var data = GameData.Instance;
        // The rows build on each other: 12.9 is cut to 12, the next three are refused and must
        // leave that 12 standing, and -3.5 becomes -3, where rounding down would give -4.
        foreach (var (typed, keys) in new[] { ("12.9", 12), ("1e20", 12), ("NaN", 12), ("1234567890", 12), ("-3.5", -3) })
        {
            Command(game, "KeysBtn", typed);
            Assert.Equal(keys, data.keys);
        }
        foreach (var button in new[] { "SetLevelBtn", "LevelProgressBtn", "BikeLevelBtn", "AISkin", "Language" })
        {
            Command(game, button, "99999");
            Assert.Contains("99999", game.TextOf("HintText"));
        }
        Assert.Equal((1, 1, 0, "EN"), (data.CurrentStageLevel, data.CurrentBikeLevel, data.AISkinID, data.CurrentLanguage));
        // Three additions come to 2,999,999,997, past int.MaxValue, so the balance must stop at
        // that limit and not wrap to a negative number.
        for (var i = 0; i < 3; i++) Command(game, "AddDiamondBtn", "999999999");
        Assert.Equal(int.MaxValue, data.Diamond);
    }

    [Fact]
    public void Every_command_runs_and_none_leaves_the_lobby_covered()
    {
        using var game = OpenPanel();
        var buttons = game.Widget("Commands").Children.Select(key => key.Name).Except(["ClearDataBtn", "UIHideBtn"]).ToList();
        // SkinSwitchBtn goes first, ahead of the commands in panel order. They share one session,
        // so each runs on the state the earlier ones left.
        foreach (var button in buttons.Prepend("SkinSwitchBtn")) Command(game, button, "2");
        game.TapThrough("CloseBtn");
        var hub = UIManager.Instance;
        game.WaitUntil(() => !hub.QuestPage.Active);
        Assert.Equal((false, true, true), (game.IsShowing("OverMask"), hub.CoinsUI.Active, hub.DiamondUI.Active));
    }

    [Fact]
    public void A_stage_its_wins_and_a_bike_level_show_in_the_lobby_at_once()
    {
        using var game = OpenPanel();
        var data = GameData.Instance;
        Command(game, "SetLevelBtn", "7");
        Command(game, "LevelProgressBtn", "2");
        Command(game, "BikeLevelBtn", "3");
        game.TapThrough("CloseBtn");
        game.Wait(1);

        var stage = data.GetStageById(7)!;
        var pips = UIManager.Instance.LevelPlane["LevleProgress"].Children;
        Assert.Equal(($"7.{Texts.Get(stage.mapName)}", stage.mapName), (game.TextOf("LevelPlane/LevelName"), LevelManager.instance.levelIndex));
        // A won race is shown by a pip whose colour is no longer white, so this counts the two
        // wins set above.
        Assert.Equal(2, pips.Count(pip => pip.Get<Image>().Colour != Colour.White));
        var bike = data.GetbikeLevelById(3)!.bikeID;
        Assert.Equal((bike, data.GetBikeRiderModelById(bike)!.Name + "(Clone)"), (data.CurrentUseBikeId, PlayerAvatar.instance.target.Children[0].Name));
    }

    [Fact]
    public void The_panel_opens_while_the_garage_lesson_dims_the_lobby()
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Settings = """{ "gm": true }""" });
        // The first three lessons are played to reach the point where the lobby is dimmed. The
        // fourth is played at the end, to show that using the panel did not break the tutorial.
        foreach (var lesson in Tutorial.Lessons.Take(3)) lesson(game);
        game.WaitUntil(() => game.IsShowing("skinMask"), 10);
        game.Tap("GMBtn");
        Command(game, "SetLevelBtn", "2");
        Assert.Equal(2, GameData.Instance.CurrentStageLevel);
        game.TapThrough("CloseBtn");
        Tutorial.Lessons[3](game);
    }

    [Fact]
    public void On_the_loading_screen_commands_without_a_target_do_nothing()
    {
        using var game = TestGame.Start(Profile.PastTutorial with { Settings = """{ "configTest": true }""" });
        game.WaitUntil(() => game.IsShowing("GMUI"));
        game.Widget("Input").Get<TextField>().Text = "2";
        // Calls the handler directly for each key, so commands run before the main scene exists,
        // whether or not they could be tapped. "2" is a stage that SetLevelBtn accepts in the
        // lobby, so a stage still at 1 shows that the command had no effect here.
        foreach (var key in game.Widget("Commands").Children) game.Widget("GMUI").Get<GMUI>().OnClickBtn(key);
        game.WaitForMainScene();
        Assert.Equal(1, GameData.Instance.CurrentStageLevel);
    }
}
