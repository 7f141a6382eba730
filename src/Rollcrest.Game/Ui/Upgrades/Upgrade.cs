/*
 * Gives the three upgrades one shape, so that the buying and drawing code can treat them alike.
 * Level, Row and Price are worked out from GameData at each read, so a raised level or a changed
 * balance counts at once. Raise moves the level on and logs it, but takes no payment; that is left
 * to the caller.
 */
namespace Rollcrest.Game;

/// <summary>One of the three permanent upgrades: where its level and price are kept, and what the records call it.</summary>
public sealed record Upgrade(EnumUpgradeType Type, string Placement, string UserProperty, string AdScene, string AdReward, string Purchase, string Goods)
{
    public static readonly Upgrade Speed =
        new(EnumUpgradeType.speed, "speedLevelUp", "speedLevel", "升级摩托等级", "时速等级", "升级行驶速度", "摩托车等级");

    public static readonly Upgrade CoinBonus =
        new(EnumUpgradeType.coinAddition, "coinLevelUp", "coinLevel", "升级金币收益等级", "金币等级", "升级金币加成", "金币加成等级");

    public static readonly Upgrade Velocity =
        new(EnumUpgradeType.velocityChangeLerp, "velLevelUp", "velLevel", "升级加速度等级", "加速度等级", "升级加速度", "加速度等级");

    public static readonly IReadOnlyList<Upgrade> All = [Speed, CoinBonus, Velocity];

    static GameData Data => GameData.Instance;

    public int Level => Type switch
    {
        EnumUpgradeType.speed => Data.CurrentSpeedLevel,
        EnumUpgradeType.coinAddition => Data.CurrentCoinBonusLevel,
        _ => Data.CurrentVelocityLevel,
    };

    public LevelUpEntity? Row => Data.GetLevelUpById(Level);

    /// <summary>
    /// A level without a row gives 0, which IsAtTop reads as the end of the upgrades. A price of 0
    /// in the table would therefore end them too.
    /// </summary>
    public int Price => Type switch
    {
        EnumUpgradeType.speed => Row?.speedLevelPrice,
        EnumUpgradeType.coinAddition => Row?.coinLevelprice,
        _ => Row?.velocityPrice,
    } ?? 0;

    public bool IsAtTop => Price <= 0;

    /// <summary>
    /// Coins equal to the price are enough: 500 coins buy an upgrade that costs 500.
    /// </summary>
    public bool IsTooDear => Data.coins < Price;

    public AdOffer OfferOn(string page) => new(Placement, page, AdScene, "数值", AdReward);

    public void Raise()
    {
        // The increment comes before the value is taken, so going from 4 to 5 logs 5.
        var level = Type switch
        {
            EnumUpgradeType.speed => ++Data.CurrentSpeedLevel,
            EnumUpgradeType.coinAddition => ++Data.CurrentCoinBonusLevel,
            _ => ++Data.CurrentVelocityLevel,
        };
        FEventSDK.LogUserInfo(UserProperty, level);
        FEventSDK.LogUpgradeEvent(Placement, level);
    }
}
