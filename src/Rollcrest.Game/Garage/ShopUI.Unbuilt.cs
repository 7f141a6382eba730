/*
 * Declares a garage component that carries one public item id.
 */
namespace Rollcrest.Game;

public partial class ShopUI : Component
{
    public int LockItemId;
}
