/*
 * Keeps a shared static reference to one button, null until it is set.
 */
namespace Rollcrest.Game;

public partial class LimitRewardBtn : Component
{
    public static LimitRewardBtn? Instance;
}
