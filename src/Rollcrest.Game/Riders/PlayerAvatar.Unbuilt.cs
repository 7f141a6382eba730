/*
 * Holds a shared instance and a target node; ChangeAvatar does nothing.
 */
namespace Rollcrest.Game;

public partial class PlayerAvatar : Component
{
    public static PlayerAvatar instance = null!;
    public Node? target;
    public void ChangeAvatar() { }
}
