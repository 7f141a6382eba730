namespace Rollcrest.Engine;

/// <summary>Plays its own sound and any number of one-shots. All fall silent when it is disabled or hidden.</summary>
public sealed class Speaker : Component
{
    public Sound? Sound { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Starts <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Sound is not null) World.Current.Mixer.Start(this, Sound, 1, isOneShot: false);
    }

    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (IsRunning && sound is not null) World.Current.Mixer.Start(this, sound, volume, isOneShot: true);
    }

    public void Stop() => World.Current.Mixer.Stop(this, oneShotsToo: false);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => World.Current.Mixer.Stop(this, oneShotsToo: true);
}
