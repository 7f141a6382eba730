/*
 * Holds the stamina amount and the static Instance it is reached by.
 */
namespace Rollcrest.Game;

public partial class StaminaSystem : Component
{
    public static StaminaSystem Instance = null!;
    public int CurStaminaAmount;
}
