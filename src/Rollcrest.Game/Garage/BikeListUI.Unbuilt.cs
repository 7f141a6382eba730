/*
 * Declares an upgrade click handler with an empty body, so calling it changes nothing.
 */
namespace Rollcrest.Game;

public partial class BikeListUI : Component
{
    public void OnClickUpgrade() { }
}
