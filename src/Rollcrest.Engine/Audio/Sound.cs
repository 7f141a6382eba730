namespace Rollcrest.Engine;

/// <summary>Mono samples in -1..1, synthesised the first time that they are heard.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;
}
