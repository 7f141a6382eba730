/*
 * Declares the shared instance reference and an empty ResetAvatar method.
 */
namespace Rollcrest.Game;

public partial class PlayerController
{
    public static PlayerController instance = null!;
    public void ResetAvatar() { }
}
