/*
 * Declares KeyOpenChest with its constants, static fields and an empty resetPage.
 */
namespace Rollcrest.Game;

public partial class KeyOpenChest : Component
{
    public const int Revive = 1, NextStage = 2;
    public static int ContType;
    public static KeyOpenChest Instance = null!;

    public void resetPage() { }
}
