/*
 * Photographs the offer pages one after another in a single game. Page spawns a template under the
 * hub, lets the caller set it up, waits, takes the picture and destroys it, so the pages do not
 * pile up. The exchange page is reached by a tap at the end, once the spawned pages are gone.
 */
namespace Rollcrest.Pictures;

sealed class OfferPictures : Scenario
{
    public void Offers()
    {
        var game = Launch(Profile.PastTutorial with { Diamonds = 36 });
        GameData.Instance.DiscountActivityEDate = GameData.Instance.SuiActivityEDate = (int)Utility.GetNowTime() + 9000;
        UIManager.Instance.OnShowDesenoDiscount();
        UIManager.Instance.OpenSuitActivityEntrance();
        game.Wait(1);
        Shot("offer-lobby");
        foreach (var item in new[] { 206, 306, 405, 9999 }) Page($"trial-{item}", "TryRewardUI", page => page.Get<TryRewardUI>().currentTrySkinId = item);
        Page("bike", "TryBikeUI");
        Page("gift", "TrySkinUI");
        Page("suit-trial", "SuitActivityUI", page => page.Get<SuitActivityUI>().IsTrySuiSkin = true);
        // This preparation takes a picture of its own before the video is watched, so the page
        // yields two: the offer and the award.
        Page("suit-award", "SuitActivityUI", page =>
        {
            game.Wait(3);
            Shot("offer-suit");
            game.Tap("WatchBtn");
            game.WatchVideo();
        });
        Page("sale", "SkinDiscountUI");
        Page("next-skin", "SkinDiscountUI", page => page.Get<SkinDiscountUI>().IsReceive = true);
        Page("top-up", "CoinSiteUI", page => page.Get<CoinSiteUI>().needCoin = 260);
        Page("daily-gift", "VIPWelfareUI");
        game.Tap("ExchangeGoldBtn");
        game.Wait(1);
        Shot("offer-exchange");

        void Page(string name, string template, Action<Node>? prepare = null)
        {
            var page = Assets.Template("Pages/" + template)!.Spawn(UIManager.Instance.Node);
            // Runs before any frame is stepped here, so flags set on the page are in place when
            // the wait begins.
            prepare?.Invoke(page);
            game.Wait(3.2f);
            Shot("offer-" + name);
            page.Destroy();
            game.Step();
        }
    }
}
