/*
 * Registers a recorder for each sound under "Sounds/" plus its name, the path by which ClickSound,
 * for one, asks for it. Nothing is rendered during Register: each recorder makes its own Tape when
 * it is called, lays voices on it and returns the mastered samples. One-shot effects come from a
 * table, the streak sounds from a scale, and the music and the engine from methods of their own
 * that use looping tapes.
 */
namespace Rollcrest.Content;

/// <summary>Every sound of the game, as a recipe.</summary>
static class Sounds
{
    /// <summary>
    /// Volumes inside a recipe only balance its voices against each other, because Mastered then
    /// scales the loudest sample to Peak. Seconds must cover the last voice, or Tape cuts it short:
    /// Chest starts its fifth note at 0.08 + 4 x 0.07 = 0.36 s and ends it at 0.86 s, inside 0.9 s.
    /// </summary>
    static readonly (string Name, float Seconds, float Peak, Action<Tape> Record)[] Effects =
    [
        ("Click", 0.07f, 0.25f, t => t.Tone(0, 0.07f, Wave.Soft, 520, 880)),
        ("Coin", 0.3f, 0.3f, t => t.Run(0, 0.05f, 0.22f, Wave.Bell, 86, 93)),
        ("Flip", 0.3f, 0.35f, t => t.Tone(0, 0.1f, Wave.Soft, 440, 660, 0.6f, 1).Tone(0.07f, 0.23f, Wave.Bell, 784)),
        ("Diamond", 0.55f, 0.35f, t => t.Run(0, 0.045f, 0.35f, Wave.Sine, 88, 93, 97, 100)),
        ("Key", 0.7f, 0.45f, t => t.Run(0, 0.08f, 0.45f, Wave.Bell, 79, 86, 91).Noise(0, 0.08f, 6000, 5000)),
        ("Chest", 0.9f, 0.5f, t => t.Tone(0, 0.12f, Wave.Sine, 190, 90, 2).Run(0.08f, 0.07f, 0.5f, Wave.Bell, 72, 76, 79, 84, 88)),
        ("Upgrade", 0.6f, 0.45f, t => t.Run(0, 0.06f, 0.35f, Wave.Reed, 67, 72, 76, 84).Noise(0, 0.4f, 1200, 6000, 0.5f, attack: 0.1f)),
        ("NitroPack", 0.7f, 0.5f, t => t.Noise(0, 0.7f, 5000, 1200, 1.4f).Tone(0, 0.4f, Wave.Reed, 260, 1040, decay: 2)),
        ("Boost", 1, 0.5f, t => t.Noise(0, 1, 350, 1800, decay: 2.5f, attack: 0.05f).Tone(0, 0.7f, Wave.Saw, 90, 210, 0.3f, 2)),
        ("PerfectBoost", 1.3f, 0.6f, t => t.Noise(0, 1.3f, 400, 3200, 2, 2.5f, 0.04f).Tone(0, 0.9f, Wave.Saw, 100, 330, 0.6f, 2).Run(0, 0.06f, 0.4f, Wave.Bell, 79, 84, 88, 91)),
        ("SpeedPad", 0.5f, 0.45f, t => t.Tone(0, 0.45f, Wave.Soft, 330, 1500, decay: 2, vibrato: 0.03f).Noise(0, 0.5f, 900, 4500, 0.7f, 3, 0.04f)),
        ("Explosion", 1.3f, 0.75f, t => t.Noise(0, 1.3f, 900, 50, 1.6f).Tone(0, 0.6f, Wave.Sine, 110, 30).Noise(0, 0.15f, 3500, 1500)),
        ("Punch", 0.22f, 0.6f, t => t.Tone(0, 0.2f, Wave.Sine, 230, 55).Noise(0, 0.09f, 2400, 700)),
        ("Crate", 0.35f, 0.55f, t => t.Run(0, 0.06f, 0.1f, Wave.Reed, 50, 57, 53, 60).Noise(0, 0.25f, 1500, 400, 2)),
        ("Freeze", 0.8f, 0.45f, t => t.Noise(0, 0.4f, 6500, 2500, 1.5f).Run(0.03f, 0.07f, 0.4f, Wave.Sine, 103, 98, 95, 91, 86)),
        ("Splash", 0.7f, 0.45f, t => t.Noise(0, 0.7f, 3500, 700, attack: 0.02f).Tone(0.1f, 0.08f, Wave.Sine, 400, 900, 0.4f).Tone(0.24f, 0.07f, Wave.Sine, 600, 1300, 0.3f)),
        ("Splat", 0.35f, 0.5f, t => t.Noise(0, 0.3f, 1300, 180).Tone(0, 0.28f, Wave.Reed, 190, 60, 0.6f, vibrato: 0.25f)),
        ("Panda", 0.55f, 0.45f, t => t.Tone(0, 0.16f, Wave.Reed, 480, 820, decay: 1).Tone(0.17f, 0.36f, Wave.Reed, 780, 340, decay: 2, vibrato: 0.05f)),
        ("SewerFall", 1.1f, 0.45f, t => t.Run(0, 0.01f, 0.3f, Wave.Bell, 55, 61).Tone(0.1f, 1, Wave.Sine, 1300, 220, decay: 1)),
        ("Tornado", 1.8f, 0.5f, t => t.Noise(0, 1, 250, 1200, decay: 0.3f, attack: 0.3f).Noise(0.7f, 1.1f, 1200, 250, decay: 2, attack: 0.25f)),
        ("Shutter", 0.25f, 0.5f, t => t.Noise(0, 0.05f, 5000, 2500).Tone(0, 0.03f, Wave.Sine, 900, 400).Noise(0.11f, 0.08f, 3500, 1200)),
        ("Cheer", 2.8f, 0.55f, Cheer),
    ];

    /// <summary>Each knock-down of a streak rings higher up this scale.</summary>
    static readonly int[] StreakKeys = [67, 69, 72, 74, 76, 79, 81, 84];

    public static void Register(Library library)
    {
        void Add(string name, Func<float[]> record) => library.Add($"Sounds/{name}", () => new Sound(name, record));

        Add("Music", Music.Record);
        Add("Engine", Engine);
        foreach (var (name, seconds, peak, record) in Effects)
        {
            Add(name, () =>
            {
                // The tape is made inside the recorder because Mastered scales and returns the
                // tape's own array; a shared tape would pile one recording onto another.
                var tape = new Tape(seconds);
                record(tape);
                return tape.Mastered(peak);
            });
        }
        // Names count from 1, so the eight keys give Kill1 to Kill8. Each plays its key, then 7
        // and 12 semitones above it: Kill1 runs 67, 74, 79.
        foreach (var (index, key) in StreakKeys.Index())
            Add($"Kill{index + 1}", () => new Tape(0.55f).Run(0, 0.07f, 0.38f, Wave.Reed, key, key + 7, key + 12).Mastered(0.4f));
    }

    /// <summary>A loop of single firings, unevenly strong, which purrs at any pitch.</summary>
    static float[] Engine()
    {
        // Strong and weak firings alternate, so the number must stay even: firing 87 is weak and
        // leads back to the strong firing 0 when the loop restarts.
        const int firings = 88;
        // The last firing starts at 87/88 = 0.989 s and lasts 0.03 s; looping wraps its tail to
        // the start instead of cutting it.
        var tape = new Tape(1, loops: true);
        for (var i = 0; i < firings; i++)
        {
            var (at, strength) = ((float)i / firings, i % 2 == 0 ? 1 : 0.72f);
            tape.Tone(at, 0.03f, Wave.Soft, 190, 130, strength, attack: 0.001f).Noise(at, 0.012f, 1100, 600, 0.16f * strength);
        }
        return tape.Mastered(0.24f);
    }

    static void Cheer(Tape tape)
    {
        // The fixed seed gives the same claps at each recording. Both draws for a clap come from
        // this one sequence, time first and volume second, so reordering them changes the crowd.
        var random = new Random(3);
        tape.Noise(0, 2.8f, 900, 1300, 1.6f, 1.8f, 0.35f).Run(0, 0.11f, 0.7f, Wave.Reed, 67, 72, 76, 79, 84);
        // Claps start between 0.2 s and 2.6 s, so even the latest ends before the tape does at 2.8
        // s.
        for (var clap = 0; clap < 60; clap++) tape.Noise(0.2f + random.NextSingle() * 2.4f, 0.04f, 1800, 1500, 0.4f + random.NextSingle());
        for (var whistle = 0; whistle < 3; whistle++) tape.Tone(0.7f + whistle * 0.55f, 0.35f, Wave.Sine, 1500 + whistle * 150, 2300, 0.25f, 1, 0.05f);
    }
}
