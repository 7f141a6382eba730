/*
 * Photographs the garage shop, its first-visit lesson, the bike list and the bikes it unlocks.
 * Each scenario builds a profile whose coins, stage and saved values already put the game in the
 * wanted state, launches it, and reaches the page by taps or drags. The last two scenarios take
 * their values from the built-in tables, so they follow the tables when rows are added.
 */
namespace Rollcrest.Pictures;

sealed class GaragePictures : Scenario
{
    public void Shop()
    {
        var game = Launch((Profile.PastTutorial with { Coins = 900, Diamonds = 250, Stage = 3 }).With("DiscountActivityEDate", 1_804_800_000));
        // Works on whatever tab is open, so the caller must select the tab and scroll the cell
        // into view first.
        void Show(string button, string shot)
        {
            game.Tap(button);
            game.Wait(1);
            Shot($"garage-{shot}");
        }

        game.Tap("ShopBtn");
        Show("12*rider", "rider");
        Show("BuySkinBtn", "lack");
        game.Tap("CoinLackPanel/CloseBtn");
        game.Wait(1);
        // The lack panel must be closed by now; the drag then goes 260 to the left at constant
        // height to bring cell 33 into reach.
        game.Drag(new(560, 300), new(300, 300));
        Show("33*rider", "sale");
        foreach (var (tab, cell) in new[] { ("Bike", "5*bike"), ("Mark", "205*mark"), ("Turbo", "303*turbo"), ("Action", "403*action") })
        {
            game.Tap($"Select{tab}Btn");
            Show(cell, tab.ToLowerInvariant());
        }
    }

    public void Lesson()
    {
        var game = Launch(Profile.PastTutorial.With("CurrentTrySkinId", 32));
        GameData.Instance.isNoviceGuide = 1;
        UIManager.Instance.GoToShop(0);
        game.Wait(1);
        Shot("garage-lesson-tab");
        game.Tap("Guide1Btn");
        game.Wait(0.4f);
        Shot("garage-lesson-swipe");
        game.Drag(new(560, 300), new(300, 300));
        game.Wait(1);
        Shot("garage-lesson-tap");
    }

    public void Bikes()
    {
        var game = Launch((Profile.PastTutorial with { Coins = 900 }).With("CurrentSpeedLevel", 3));
        game.Tap("BikeListBtn");
        game.Wait(1);
        Shot("bike-list");
        game.Tap("BikeListUI/Panel/UpgradeSpeedBtn");
        game.Wait(3);
        Shot("bike-new");
    }

    /// <summary>The bike list one upgrade before the last bike of the table, and the page that brings it, where its name is seen beside the others.</summary>
    public void LastBike()
    {
        // Needs at least two rows, because the profile is built from the last but one. The speed
        // level is the sum of clickCount over all rows except the last: counts of 3, 4 and 5 would
        // give 7.
        var levels = BuiltInTables.Load<bikeLevel>().Entities;
        var before = levels[^2];
        var game = Launch((Profile.PastTutorial with { Coins = 99999 }).With("CurrentSpeedLevel", levels.SkipLast(1).Sum(row => row.clickCount))
            .With("CurrentBikeLevel", before.level).With("CurrentUseBikeId", before.bikeID));
        game.Tap("BikeListBtn");
        game.Wait(1);
        Shot("bike-list-last");
        game.Tap("BikeListUI/Panel/UpgradeSpeedBtn");
        game.Wait(3);
        Shot("bike-new-last");
    }

    /// <summary>The lobby with the last bike of the table, so that a new bike is seen as a player sees it.</summary>
    public void FastestBike()
    {
        var top = BuiltInTables.Load<bikeLevel>().Entities[^1];
        // Speed level and bike come from different tables, so both must be set for the top state.
        Launch(Profile.PastTutorial.With("CurrentSpeedLevel", BuiltInTables.Load<LevelUp>().Entities.Count)
            .With("CurrentBikeLevel", top.level).With("CurrentUseBikeId", top.bikeID)).Wait(2);
        Shot("bike-fastest");
    }
}
