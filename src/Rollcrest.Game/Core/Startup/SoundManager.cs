/*
 * Keeps the first instance alive across scene loads and destroys the node of a later one.
 */
namespace Rollcrest.Game;

public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;

    protected override void OnCreate()
    {
        if (instance.Exists()) Node.Destroy();
        else instance = this;
        Node.SurvivesSceneLoads = true;
    }
}
