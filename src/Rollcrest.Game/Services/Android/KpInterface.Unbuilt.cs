/*
 * Reports no update package and makes installing do nothing.
 */
namespace Rollcrest.Game;

public static partial class KpInterface
{
    public static bool checkUpdateAPK() => false;
    public static void installAPK() { }
}
