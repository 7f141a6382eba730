/*
 * Declares the static slot through which the current knock-down banner is found.
 */
namespace Rollcrest.Game;

public partial class KillHint : Component
{
    public static KillHint? last;
}
