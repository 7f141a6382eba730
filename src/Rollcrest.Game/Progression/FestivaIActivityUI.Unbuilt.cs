/*
 * Holds one FestivaIActivityEntity reference, which is null until something assigns it.
 */
namespace Rollcrest.Game;

public partial class FestivaIActivityUI : Component
{
    public FestivaIActivityEntity fa = null!;
}
