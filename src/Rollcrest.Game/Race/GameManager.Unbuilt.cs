namespace Rollcrest.Game;

public partial class GameManager : Component
{
    public static GameManager instance = null!;
    public GameState gameState;
    public int PlayerRank, MaxOffsetOfAIBikeLevel = 3;
    public CompetitionRecord CompeRecord = new();
}
