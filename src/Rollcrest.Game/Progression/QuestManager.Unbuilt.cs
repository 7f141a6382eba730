/*
 * Exposes quest flags and a refresh count; the completion check returns true and CheckIfAutoPop
 * does nothing.
 */
namespace Rollcrest.Game;

public partial class QuestManager : Component
{
    public static QuestManager? Instance;
    public bool CanGetBoxReward, CanGetReward;
    public int CurRefreshTimes;
    public bool IsAllQuestCompleted() => true;
    public void CheckIfAutoPop() { }
}
