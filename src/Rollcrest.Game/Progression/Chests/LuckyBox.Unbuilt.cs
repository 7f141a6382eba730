/*
 * Declares LuckyBox with its static Instance and an empty ResetPage.
 */
namespace Rollcrest.Game;

public partial class LuckyBox : Component
{
    public static LuckyBox Instance = null!;
    public void ResetPage() { }
}
