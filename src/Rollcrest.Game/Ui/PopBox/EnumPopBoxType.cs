/*
 * Names the modal pages that PopBoxManager can show, with none for no page.
 */
namespace Rollcrest.Game;

public enum EnumPopBoxType
{
    none = 0,
    quest = 1,
    sign = 3,
    activity = 4,
    tlactivity = 5,
    getStamina = 6,
    notify = 7,
    setting = 8,
    exchangeGold = 9,
    limitReward = 12,
    UpdateGame = 13,
}
