/*
 * Declares a component that carries one public flag, initially false.
 */
namespace Rollcrest.Game;

public partial class SuitActivityUI : Component
{
    public bool IsTrySuiSkin;
}
