/*
 * Supplies a checkUpdateGame that does nothing when it is called.
 */
namespace Rollcrest.Game;

public partial class UIManager
{

    public void checkUpdateGame() { }
}
