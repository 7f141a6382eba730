using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public sealed class ShippedTablesTests : IDisposable
{
    readonly TestGame game = TestGame.Launch(Profile.PastTutorial);

    static GameData Data => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_that_a_table_names_exists_and_no_prize_is_a_bike()
    {
        var config = GameConfig.instance;
        int[] prizes =
        [
            config.TutorialTrialSkinId, config.FirstStageTrialSkinId, config.discount_Id1, config.discount_Id2,
            .. Data.SignDataBase.Entities.Where(row => row.isItem).Select(row => row.itemID),
            .. Data.QuestRewardBoxBase.Entities.Where(row => row.type == EnumRewardType.item).Select(row => row.args),
            .. Data.SuitActivity.Entities.Select(row => row.itemId),
            .. Data.FestivaIActivity.Entities.Select(row => row.itemId).Where(id => id > 0),
            .. Data.SuitDataBase.Entities.SelectMany(row => (int[])[row.riderID, row.markID, row.turboID]).Where(id => id > 0),
            .. Data.TimeLimitedActivityBase.Entities.SelectMany(row => (int[])[row.item2Id, row.item4Id, row.item5Id, row.item6Id]),
        ];
        Assert.All(prizes, id => Assert.True(Data.GetItemById(id) is { itemType: not "bike" }, $"item {id}"));
        Assert.Equal(
            Data.ItemDataBase.Entities.Where(row => row.itemType == "bike").Select(row => row.itemID),
            Data.bikeLevel.Entities.Select(row => row.bikeID));
    }

    [Fact]
    public void Every_term_model_and_icon_exists()
    {
        Assert.All(Data.SuitDataBase.Entities, suit => Assert.True(Texts.Has(suit.name), suit.name));
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Texts.Has(row.mapName), $"texts/core.csv lacks the term \"{row.mapName}\"."));
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Assets.Template(row.mapName + "/Roads/Start_road") is not null,
            $"Stage {row.mapId}: no map in Maps.Themes is named \"{row.mapName}\"."));
        // A downloaded stage may name only these, so each must have its road.
        Assert.All(ResPath.LevelCharacteristicsRes.Keys, name => Assert.True(Assets.Template(name + ResPath.baseRoadStart) is not null,
            $"ResPath.LevelCharacteristicsRes names \"{name}\", but no map in Maps.Themes is named so."));
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Data.GetStageIconById(row.mapId, true) is not null,
            $"Stage {row.mapId}: no map in Maps.Themes has the icon \"{row.mapIcon}\"."));
        // The new-map page explains the map's hazard under the map's icon name.
        Assert.All(Data.StageDataBase.Entities, row => Assert.True(Texts.Has(row.mapIcon), $"texts/result.csv lacks the term \"{row.mapIcon}\"."));
        Assert.All(Data.ItemDataBase.Entities, row => Assert.True(Texts.Has(row.itemName) && row.itemType switch
        {
            "bike" or "rider" => Data.GetBikeRiderModelById(row.itemID) is not null,
            "mark" => Data.GetTyreModelById(row.itemID) is not null,
            "turbo" => Data.GetTurboModelById(row.itemID) is not null,
            _ => true,
        }, row.itemName));
        var sprites = Catalogue.Library.Names<Sprite>().ToHashSet();
        Assert.All(Data.ItemDataBase.Entities, row => Assert.Contains("SkinIcon/" + row.itemModel, sprites));
        Assert.All(BuiltInTables.Load<AIName>().Entities, row => Assert.Contains("CountryIcon/icon_country_" + row.countryId.PadLeft(2, '0'), sprites));
    }

    [Fact]
    public void Every_contested_race_has_its_rivals_and_every_upgrade_its_end()
    {
        var races = Data.StageDataBase.Entities.SelectMany(row => Enumerable.Range(0, row.mapWinCount - 1).Select(wins => (row.mapId, wins)));
        Assert.Empty(races.Except(Data.AILevel.Entities.Select(row => (row.stage, row.mapWin))));
        Assert.All(Data.StageDataBase.Entities, row => Assert.Contains(Data.mapConfig.Entities, piece => piece.Fragment == row.mapRewardID));

        var top = Assert.Single(Data.LevelUp.Entities, row => row.speedLevelPrice == 0);
        Assert.Equal((Data.bikeLevel.Entities.Sum(row => row.clickCount), 0, 0), (top.level, top.coinLevelprice, top.velocityPrice));
    }

    [Fact]
    public void Every_bike_shows_the_top_speed_that_the_speed_card_reaches_with_it()
    {
        var lastSpeedLevel = 0;
        foreach (var row in Data.bikeLevel.Entities)
        {
            lastSpeedLevel += row.clickCount;
            (Data.CurrentSpeedLevel, Data.CurrentUseBikeId) = (lastSpeedLevel, row.bikeID);
            Assert.True(Math.Abs(row.maxSpeed - (int)Data.GetMaxSpeed()) <= 1, $"bikeLevel {row.level}: maxSpeed {row.maxSpeed}, the card shows {(int)Data.GetMaxSpeed()}");
        }
    }

    [Fact]
    public void Events_run_through_the_current_month()
    {
        var festival = Data.GetActivityById(1)!;
        Assert.InRange(Utility.GetNowTime(), festival.startTime, festival.endTime);
        Assert.Equal(new DateTimeOffset(2027, 4, 1, 0, 0, 0, TimeSpan.FromHours(1)).ToUnixTimeSeconds() - 1, festival.endTime);
    }
}
