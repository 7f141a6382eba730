/*
 * Renders the tune from note tables into one float buffer when Record is called. Record lays the
 * sections end to end on a looping Tape, then calls PlayMelody once for each section and PlayBand
 * once for each of its chords. Timing derives from Eighth, so a section needs 8 chords and 8 x 8 =
 * 64 melody steps to keep melody and band in line.
 */
namespace Rollcrest.Content;

/// <summary>The game's tune: verse, chorus, a breather and the chorus again, in C major.</summary>
static class Music
{
    const float Eighth = 0.24f, Bar = Eighth * 8;
    /// <summary>
    /// Keys lie above zero, so one test against Rest in PlayMelody drops both markers; a Hold still
    /// counts, as it lengthens the note before it.
    /// </summary>
    const int Rest = 0, Hold = -1;

    /// <summary>
    /// The first key is the bass and the other three the upper notes; PlayBand reads indexes 0 to
    /// 3, so a chord needs all four.
    /// </summary>
    static readonly int[] C = [48, 64, 67, 72], G = [43, 62, 67, 71], Am = [45, 64, 69, 72], F = [41, 65, 69, 72], Em = [40, 64, 67, 71], Dm = [38, 62, 65, 69];

    static readonly Section Verse = new([C, G, Am, F, C, G, F, G],
    [
        76, Rest, 79, 76, Rest, 72, 74, 76,    74, Hold, Rest, 71, 74, Hold, Rest, Rest,
        72, Rest, 76, 72, Rest, 69, 71, 72,    69, Hold, Hold, 72, 69, Hold, Rest, Rest,
        76, Rest, 79, 76, Rest, 72, 74, 76,    79, Hold, Rest, 81, 79, Hold, 74, Rest,
        77, Hold, 76, 74, Rest, 72, 69, 72,    74, Hold, Hold, Hold, Rest, Rest, Rest, Rest,
    ]);

    static readonly Section Chorus = new([F, G, Em, Am, F, G, C, C],
    [
        81, Hold, Hold, 79, Hold, 77, 79, 81,    79, Hold, Hold, 74, Hold, Rest, 76, 77,
        79, Hold, Hold, 76, Hold, 74, 76, 79,    76, Hold, Hold, 72, Hold, Rest, 74, 76,
        77, Hold, 81, Hold, 84, Hold, 81, Rest,    83, Hold, 81, 79, Hold, 74, 76, 74,
        72, Hold, Hold, 76, 79, Hold, 76, 74,    72, Hold, Hold, Hold, Rest, Rest, Rest, Rest,
    ]);

    static readonly Section Breather = new([Am, Em, F, C, Dm, Am, F, G],
    [
        69, Hold, Hold, Hold, 72, Hold, 76, Hold,    71, Hold, Hold, Hold, Rest, Rest, Rest, Rest,
        69, Hold, Hold, Hold, 72, Hold, 77, Hold,    76, Hold, Hold, Hold, Rest, Rest, Rest, Rest,
        74, Hold, Hold, Hold, 77, Hold, 74, Hold,    72, Hold, Hold, Hold, 69, Hold, Rest, Rest,
        69, Hold, 72, Hold, 74, Hold, 77, Hold,    79, Hold, Hold, Hold, Rest, 74, 76, 79,
    ], Quiet: true);

    public static float[] Record()
    {
        Section[] song = [Verse, Chorus, Breather, Chorus];
        // 4 sections of 8 bars at 1.92 s each make 61.44 s.
        var tape = new Tape(song.Length * 8 * Bar, loops: true);
        foreach (var (index, section) in song.Index())
        {
            var start = index * 8 * Bar;
            PlayMelody(tape, start, section.Melody, section == Chorus ? Wave.Bell : Wave.Soft);
            foreach (var (bar, chord) in section.Chords.Index()) PlayBand(tape, start + bar * Bar, chord, section.Quiet, fill: bar == 7);
        }
        return tape.Mastered(0.3f);
    }

    static void PlayMelody(Tape tape, float start, int[] melody, Wave wave)
    {
        foreach (var (step, key) in melody.Index().Where(note => note.Item > Rest))
        {
            // A note lasts 1.3 eighths plus one for each Hold directly after it, which lets it
            // overlap its successor a little: 74, Hold, Rest gives 2.3 x 0.24 = 0.552 s.
            var length = (1.3f + melody.Skip(step + 1).TakeWhile(next => next == Hold).Count()) * Eighth;
            tape.Tone(start + step * Eighth, length, wave, Tape.Hertz(key), volume: 0.42f, decay: 2.4f, attack: 0.008f);
            // A faint echo, 1.5 eighths (0.36 s) behind the note.
            tape.Tone(start + (step + 1.5f) * Eighth, length, Wave.Sine, Tape.Hertz(key), volume: 0.09f, decay: 3, attack: 0.02f);
        }
    }

    static void PlayBand(Tape tape, float start, int[] chord, bool quiet, bool fill)
    {
        for (var step = 0; step < 8; step++)
        {
            var at = start + step * Eighth;
            // Step 6 lifts the bass by 7 semitones, so chord C plays 48, 48, 48, 55.
            if (step is 0 or 3 or 4 or 6) tape.Tone(at, Eighth * (step == 0 ? 2.4f : 1), Wave.Reed, Tape.Hertz(chord[0] + (step == 6 ? 7 : 0)), volume: 0.42f, decay: 1.8f);
            if (quiet) tape.Tone(at, Eighth * 1.5f, Wave.Sine, Tape.Hertz(chord[1 + step % 3]), volume: 0.16f);
            else if (step % 2 == 1) Array.ForEach(chord[1..], key => tape.Tone(at, Eighth * 0.8f, Wave.Soft, Tape.Hertz(key), volume: 0.1f));

            // The && binds before the ||, so the falling thump on step 0 sounds in quiet sections
            // too.
            if (step == 0 || !quiet && step is 4 or 5) tape.Tone(at, 0.16f, Wave.Sine, 140, 42, volume: 0.75f, decay: 3);
            // The fill hits steps 5, 6 and 7 of a section's last bar, even in a quiet one.
            if (!quiet && step is 2 or 6 || fill && step >= 5) tape.Noise(at, 0.13f, 2200, 1400, 0.4f, decay: 5);
            tape.Noise(at, 0.04f, 7000, 7000, step % 2 == 1 ? 0.13f : 0.06f);
        }
    }

    sealed record Section(int[][] Chords, int[] Melody, bool Quiet = false);
}
