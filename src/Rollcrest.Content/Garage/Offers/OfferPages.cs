/*
 * Registers the offer pages with the library under the paths they are asked for by. It passes the
 * build methods themselves, not finished nodes, and the last part of each path equals the name of
 * that page's root node.
 */
namespace Rollcrest.Content;

static class OfferPages
{
    public static void Register(Library library)
    {
        library.AddTemplate("Pages/TryRewardUI", TrialPages.Item);
        library.AddTemplate("Pages/TryBikeUI", TrialPages.Bike);
        library.AddTemplate("Pages/TrySkinUI", TrialPages.Gift);
        library.AddTemplate("Pages/SuitActivityUI", SuitOfferPage.Build);
        library.AddTemplate("Pages/SkinDiscountUI", DiscountPage.Build);
        library.AddTemplate("Pages/CoinSiteUI", CurrencyPages.TopUp);
        library.AddTemplate("Pages/UIExchangeGoldPopbox", CurrencyPages.Exchange);
        library.AddTemplate("Pages/VIPWelfareUI", CurrencyPages.DailyGift);
    }
}
