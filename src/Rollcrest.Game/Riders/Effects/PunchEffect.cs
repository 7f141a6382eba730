namespace Rollcrest.Game;

/// <summary>Plays its node's particles once and then destroys the node.</summary>
public sealed class PunchEffect : Component
{
    ParticleEffect p = null!;

    protected override void OnFirstFrame()
    {
        p = Node.Get<ParticleEffect>();
        p.Play();
    }

    protected override void OnFrame()
    {
        if (!p.IsPlaying && p.Particles.IsEmpty) Node.Destroy();
    }
}
