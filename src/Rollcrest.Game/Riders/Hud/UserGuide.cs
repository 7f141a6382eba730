namespace Rollcrest.Game;

/// <summary>The tutorial's prompts. The player's bike switches them as the lesson goes.</summary>
public sealed class UserGuide : Component
{
    public static UserGuide instance = null!;

    public Node guide1 = null!, guide2 = null!, guide3 = null!, guide4 = null!, bg = null!, progress = null!, bar = null!;

    protected override void OnFirstFrame()
    {
        instance = this;
        Node.Active = false;
    }
}
