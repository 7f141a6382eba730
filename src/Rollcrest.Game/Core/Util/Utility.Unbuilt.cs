/*
 * Lets callers invoke LoadPlayerData, whose empty body changes nothing.
 */
namespace Rollcrest.Game;

public static partial class Utility
{
    public static void LoadPlayerData() { }
}
