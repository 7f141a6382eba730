/*
 * Declares the shared guide instance and the nodes of its prompts.
 */
namespace Rollcrest.Game;

public partial class UserGuide : Component
{
    public static UserGuide instance = null!;
    public Node guide1 = null!, guide2 = null!, guide3 = null!, guide4 = null!, bg = null!, progress = null!, bar = null!;
}
