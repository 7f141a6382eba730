/*
 * Photographs the settings, the consent pages and the built-in tools. The settings form one chain
 * in a single game: Visit taps its buttons in turn and shoots where they lead, so each visit
 * starts on the page the last one left open and the order cannot be changed freely.
 */
namespace Rollcrest.Pictures;

sealed class OptionsPictures : Scenario
{
    public void SettingsAndConsent()
    {
        var game = Launch(Profile.PastTutorial);
        Visit("settings", "SettingBtn");
        Visit("language", "LanguageBtn");
        Visit("privacy", "CloseLanguageBtn", "GDPRBtn");
        Visit("delete", "DeleteBtn");
        Visit("review", "BackBtn", "ReviewBtn");
        Visit("consent", "AgainBtn", "Toggle1");
        Visit("details", "Toggle2", "Toggle3", "DetailsBtn");
        EventManager.Instance.UIOpenPopBox.Raise(EnumPopBoxType.UpdateGame);
        Visit("update", "BackBtn", "PlayBtn");

        void Visit(string page, params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                // The wait follows each button, not just the last, so the next one is there to
                // tap.
                game.Wait(1.1f);
            }
            Shot("options-" + page);
        }
    }

    public void GameMaster()
    {
        var game = Launch(Profile.PastTutorial with { Settings = """{ "gm": true }""" });
        Shot("options-tools");
        game.Tap("Tab");
        game.Tap("Dropdown");
        game.Tap("Rival tuning");
        game.Tap("Dropdown");
        Shot("options-overlay");
        game.Tap("Race");
        game.Tap("Tab");
        game.Tap("GMBtn");
        game.Wait(0.5f);
        game.Tap("KeysBtn");
        Shot("options-gm");
    }
}
