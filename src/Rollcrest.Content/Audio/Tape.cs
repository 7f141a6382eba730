namespace Rollcrest.Content;

/// <summary>A length of silence that voices are recorded onto. Times are seconds; on a loop, what runs past the end wraps round.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    const int Rate = Sound.SampleRate;
    const int TableSize = 2048;

    static readonly float[][] Tables =
    [
        Harmonics(1), Harmonics(1, 0.12f, 0.11f), Harmonics(1, 0.3f, 0, 0.22f, 0, 0, 0.05f), Harmonics(1, 0.1f, 0.33f, 0.05f, 0.18f, 0, 0.08f),
        Harmonics([.. Enumerable.Range(1, 12).Select(n => 1f / n)]),
    ];

    readonly float[] samples = new float[(int)MathF.Round(seconds * Rate)];
    readonly Random hiss = new(7);

    /// <summary>The pitch of a piano key counted in semitones, 69 being the A of 440 Hz.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <param name="decay">How many times over the voice fades by e during its length; 0 holds it.</param>
    /// <param name="attack">Seconds to swell.</param>
    public Tape Tone(float at, float length, Wave wave, float fromHz, float? toHz = null, float volume = 1, float decay = 4, float attack = 0.004f, float vibrato = 0)
    {
        var table = Tables[(int)wave];
        var glide = Math.Pow((toHz ?? fromHz) / fromHz, 1.0 / (length * Rate));
        double phase = 0, step = fromHz * TableSize / Rate;
        return Record(at, length, volume, decay, attack, i =>
        {
            step *= glide;
            phase += vibrato == 0 ? step : step * (1 + vibrato * Tables[0][(int)(i * 7L * TableSize / Rate % TableSize)]);
            var index = (int)(phase %= TableSize);
            return float.Lerp(table[index], table[(index + 1) % TableSize], (float)(phase - index));
        });
    }

    /// <summary>Noise through a resonant band that sweeps between two pitches.</summary>
    public Tape Noise(float at, float length, float fromHz, float toHz, float volume = 1, float decay = 4, float attack = 0.003f)
    {
        var glide = MathF.Pow(toHz / fromHz, 1 / (length * Rate));
        float low = 0, band = 0, tuning = MathF.Tau * fromHz / Rate;
        return Record(at, length, volume, decay, attack, _ =>
        {
            var f = MathF.Min(tuning *= glide, 0.95f);
            low += f * band;
            band += f * (hiss.NextSingle() * 2 - 1 - low - band * 0.9f);
            return band * 0.9f / MathF.Sqrt(f);
        });
    }

    /// <summary>A run of notes at even steps.</summary>
    public Tape Run(float at, float step, float length, Wave wave, params ReadOnlySpan<int> keys)
    {
        for (var i = 0; i < keys.Length; i++) Tone(at + i * step, length, wave, Hertz(keys[i]));
        return this;
    }

    /// <summary>The recording, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Mastered(float peak)
    {
        var gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    Tape Record(float at, float length, float volume, float decay, float attack, Func<int, float> voice)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        if (!loops) count = Math.Min(count, samples.Length - start);

        // Every voice starts and ends at zero, which is what keeps clicks out.
        var release = MathF.Min(count / 3f, 0.04f * Rate);
        var fade = MathF.Exp(-decay / count);
        for (var i = 0; i < count; i++, volume *= fade)
            samples[(start + i) % samples.Length] += voice(i) * volume * MathF.Min(1, MathF.Min(i / (attack * Rate), (count - 1 - i) / release));
        return this;
    }

    static float[] Harmonics(params float[] strengths) =>
        [.. Enumerable.Range(0, TableSize).Select(i => strengths.Select((s, n) => s * MathF.Sin(MathF.Tau * (n + 1) * i / TableSize)).Sum())];
}
