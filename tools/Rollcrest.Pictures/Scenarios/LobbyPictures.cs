/*
 * Photographs the lobby in its usual state and with its extra entrances, guides and offers. Each
 * scenario launches a profile with the coins, wins or stamina it needs, then opens the rest by hub
 * calls or taps.
 */
namespace Rollcrest.Pictures;

sealed class LobbyPictures : Scenario
{
    public void Lobby()
    {
        var game = Launch(Profile.PastTutorial with { Coins = 2450, Diamonds = 36, Stamina = 3, Wins = 2 });
        game.Wait(1.4f);
        Shot("lobby");
        UIManager.Instance.UpgradeBikeGuide();
        game.Wait(0.6f);
        Shot("lobby-upgrade-guide");
    }

    public void Crowded()
    {
        var game = Launch(Profile.PastTutorial with { Coins = 5, Wins = 4 });
        var hub = UIManager.Instance;
        // Both offers must still be running when their entrances are opened, so their end is put
        // 9000 past the present time first.
        GameData.Instance.DiscountActivityEDate = GameData.Instance.SuiActivityEDate = (int)Utility.GetNowTime() + 9000;
        hub.OnShowDesenoDiscount();
        hub.OpenSuitActivityEntrance();
        game.Tap("MoreBtn");
        game.Wait(1);
        hub.VelocityCard.LookFreeForVideo();
        Shot("lobby-crowded");
        hub.ShowSkinTest();
        Shot("lobby-garage-guide");
    }

    public void TrialOffer()
    {
        var game = Launch(Profile.PastTutorial with { Stage = 2, Wins = 1 });
        // Set before the tap, since the start button is what leads to the offer.
        UIManager.Instance.isShowStartTryItem = true;
        game.Tap("StartBtn");
        game.Wait(3);
        Shot("lobby-trial-offer");
    }

    public void OutOfStamina()
    {
        var game = Launch(Profile.PastTutorial with { Stamina = 0, Diamonds = 3 });
        game.Tap("StartBtn");
        game.Wait(1);
        Shot("lobby-stamina");
        // Switched on between the two closings, so that closing the stamina page is followed by
        // the reminder.
        SDKTool.Instance.notification = true;
        game.Tap("CloseBtn");
        game.Wait(1);
        Shot("lobby-stamina-reminder");
        game.Tap("CloseBtn");
        game.Wait(1);
        Assets.Template("Message/MessageManage")!.Spawn(UIManager.Instance.Node);
        Shot("lobby-message");
    }
}
