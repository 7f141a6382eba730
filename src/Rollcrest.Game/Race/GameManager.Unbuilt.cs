/*
 * Gives the director its race members and their starting values. The lists start empty, not null,
 * so they can be looped over before anything fills them. The methods have empty bodies and
 * RandomAIID returns 0, so calling them changes no state.
 */
namespace Rollcrest.Game;

public partial class GameManager : Component
{
    public static GameManager instance = null!;
    public GameState gameState;
    public int PlayerRank, MaxOffsetOfAIBikeLevel = 3;
    public CompetitionRecord CompeRecord = new();
    public int AIShowNameDis = 5;
    public float AIRandomMoveInterval = 0.5f;
    public float UnvisibleBeforeDistance = 5;
    public float UnvisibleFrontDistance = 150;
    public float AvgFPS = 30;
    public List<Vector3> passAwayPos = [];
    public bool isDeathByRainBow;
    public void SetAllAIState(AIState state) { }
    public void ShortVibration() { }
    public void MakeMistake() { }
    public void ArrivalsEnd() { }
    public void EnableMagnet(bool on) { }
    public bool useDoubleCoin;
    public IReadOnlyList<AINameEntity> AINameList = [];
    public int RandomAIID() => 0;
    public void GameStart() { }
    public void ResetAI() { }
    public void EnableMagnet(int seconds) { }
}
