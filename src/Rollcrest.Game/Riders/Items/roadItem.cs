namespace Rollcrest.Game;

/// <summary>Says what kind of thing lies on the track. It shares its node with the item's trigger.</summary>
public sealed class roadItem : Component
{
    public RoadItemType type;
    public ParticleEffect? OnHitEffect;

    /// <summary>Plays when it is switched on.</summary>
    public Node? sound;

    public void PlaySound() => SwitchOn(sound);

    internal static void SwitchOn(Node? sound)
    {
        if (sound.Exists() && GameData.Instance.SoundSwitch == 1) sound.Active = true;
    }
}
