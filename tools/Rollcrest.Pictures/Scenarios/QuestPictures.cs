/*
 * Photographs the sign-in page and the daily quests through to the opened box. It is one
 * continuous story in a single game, so each step relies on the page and the progress left by
 * those before it.
 */
namespace Rollcrest.Pictures;

sealed class QuestPictures : Scenario
{
    public void Quests()
    {
        var game = Launch((Profile.PastTutorial with { Stamina = 3 }).With("CurrentSignedDays", 2));
        UIManager.Instance.OpenSigePage();
        Settled("sign-in");
        game.Tap("CloseBtn");
        game.Tap("QuestBtn");
        Settled("list");
        game.Tap("CloseBtn");
        game.Wait(1);
        // Quests 0 to 3 are completed directly, before the page is opened to show them.
        for (var index = 0; index < 4; index++) QuestManager.Instance.GMCompletedQuest(index);
        UIManager.Instance.TryOpenQuestPage();
        Settled("after-race");
        game.Tap("FreeBoxBtn");
        Settled("prize");
        game.Tap("ConfirmBtn");
        game.Wait(2);
        UIManager.Instance.Node["OverMask"].Active = false;
        game.Tap("QuestBtn");
        Settled("tomorrow");
        game.Tap("RedrawBtn");
        game.WatchVideo();
        for (var index = 0; index < 4; index++) QuestManager.Instance.GMCompletedQuest(index);
        // Gives the player all listed items before the box is opened, so its prize is drawn with
        // none of them missing.
        GameData.Instance.ItemDataBase.Entities.ForEach(item => GameData.Instance.AddSkin(item.itemID));
        Settled("box-ready");
        game.Tap("VideoBoxBtn");
        game.WatchVideo();
        Settled("box-open");

        void Settled(string name)
        {
            game.Wait(2.5f);
            Shot("quest-" + name);
        }
    }
}
