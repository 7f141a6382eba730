/*
 * Photographs the lucky box, the key chests and the timed gift. The scenarios are independent:
 * each launches its own game past the tutorial and opens its page through UIManager instead of
 * playing up to it. Taps and waits then alternate with shots, so every wait decides which moment
 * of an animation is pictured.
 */
namespace Rollcrest.Pictures;

sealed class ChestPictures : Scenario
{
    public void Lucky()
    {
        var game = Launch(Profile.PastTutorial);
        UIManager.Instance.luckyBox!.Active = true;
        LuckyBox.Instance.ResetPage();
        game.Wait(1);
        Shot("lucky-box-closed");
        game.Tap("GiftPage");
        game.Wait(3);
        Shot("lucky-box-open");
        game.Tap("AgainBtn");
        game.WatchVideo();
        game.Tap("GiftPage");
        game.Wait(3);
        Shot("lucky-box-extra");
    }

    public void Keys()
    {
        var game = Launch(Profile.PastTutorial);
        UIManager.Instance.showKeyChestPage(KeyOpenChest.NextStage);
        game.Wait(2);
        game.Tap("grid/chest0");
        game.Wait(0.25f);
        Shot("key-chest-picking");
        // Chest 0 is already open, so these two make three before the no-keys picture.
        game.Tap("grid/chest4");
        game.Tap("grid/chest5");
        game.Wait(4);
        Shot("key-chest-no-keys");
    }

    public void Gift()
    {
        var game = Launch(Profile.PastTutorial);
        game.Clock.Advance(TimeSpan.FromHours(1));
        UIManager.Instance.isShowLimitRewardPage();
        game.Wait(20);
        Shot("gift-button");
        game.Tap("LimitRewardBtn");
        game.Wait(1);
        Shot("gift-page");
    }
}
