namespace Rollcrest.Game;

public partial class LevelManager : Component
{
    public static LevelManager instance = null!;
    public float getStageTotalLength() => 0;
}
