/*
 * Holds a race's outcome, with both rank tests false for any rank.
 */
namespace Rollcrest.Game;

public partial class CompetitionRecord
{
    public bool isCompleted;
    public int playerRank;
    public bool IsTop() => false;
    public bool IsTopThree() => false;
}
