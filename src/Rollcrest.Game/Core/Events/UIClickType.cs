/*
 * Identifies the clicks sent through UIClicked.
 */
namespace Rollcrest.Game;

public enum UIClickType
{
    quest,
    closeQuest,
    tlActivity,
    closeTLActivity,
    activityList,
    closeActivityList,
    sign,
    closeSign,
    shop,
    closeShop,
    option,
    closeOption,
    closeGetStamina,
    closeNotifyPage,
    /// <summary>
    /// Numbering jumps here from 13; 14, 16 and 17 stay unnamed.
    /// </summary>
    exchangeGold = 15,
    closeLimitRewardPage = 18,
}
