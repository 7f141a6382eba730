/*
 * Holds an activity entity and a background sprite, both null until assigned.
 */
namespace Rollcrest.Game;

public partial class FestivalsActivityPreheatUI : Component
{
    public FestivaIActivityEntity fa = null!;
    public Sprite BgSprite = null!;
}
