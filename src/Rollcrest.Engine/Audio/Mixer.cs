/*
 * Adds the playing voices into the audio device's buffer. Start and Stop change the voice list or
 * its marks under the same lock that Mix holds while it reads them. Stop only marks a voice: Mix
 * fades it to silence, and a later Mix drops it. Volume, pitch and mute are read from the speaker
 * in each Mix, so changes reach sounds that are already playing.
 */
namespace Rollcrest.Engine;

/// <summary>Sums the playing voices. The game starts and stops them; the audio device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    const int MostVoices = 32;

    /// <summary>A gain moves this far per sample at most, which turns every start, stop and pause into a fade too short to hear.</summary>
    const float GainStep = 1f / 220;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Without a listener nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    public bool Paused { get; set; }
    public Signal<Sound> Started { get; } = new();

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(output, Paused);
            voices.RemoveAll(static voice => voice.Finished);
        }
        // Squeezes the sum into -1..1: a sum of 2.4 becomes about 0.98, while 0.1 hardly changes.
        foreach (ref var sample in output) sample = MathF.Tanh(sample);
    }

    internal void Start(Speaker speaker, Sound sound, float volume, bool isOneShot)
    {
        Started.Raise(sound);
        if (!HasOutput) return;
        // Synthesis runs off both threads; until it is done the voice waits at position 0, so its
        // beginning isn't lost.
        if (!sound.IsReady) Task.Run(() => sound.Samples);
        lock (gate)
        {
            if (voices.Count < MostVoices || speaker.Loop) voices.Add(new(speaker, sound, volume, isOneShot));
        }
    }

    internal void Stop(Speaker speaker, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices) voice.Stopping |= voice.Speaker == speaker && (oneShotsToo || !voice.IsOneShot);
        }
    }

    sealed record Voice(Speaker Speaker, Sound Sound, float Volume, bool IsOneShot)
    {
        double position;
        float gain;

        public bool Stopping, Finished;

        public void MixInto(Span<float> output, bool paused)
        {
            Finished = Stopping && gain == 0;
            // A paused voice keeps advancing until its fade reaches 0, then holds its position.
            if (Finished || !Sound.IsReady || paused && gain == 0) return;

            var samples = Sound.Samples;
            var wanted = Stopping || paused || Speaker.Muted ? 0 : Volume * Speaker.Volume;
            var loops = Speaker.Loop && !IsOneShot && samples.Length > 0;
            var pitch = MathF.Max(0, Speaker.Pitch);
            foreach (ref var sample in output)
            {
                if (loops) position %= samples.Length;
                Finished = position >= samples.Length;
                if (Finished) return;
                var index = (int)position;
                // Position 2.25 mixes three quarters of sample 2 with a quarter of sample 3; after
                // the last sample comes the first in a loop, else silence.
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                gain = Math.Clamp(wanted, gain - GainStep, gain + GainStep);
                sample += float.Lerp(samples[index], next, (float)(position - index)) * gain;
                position += pitch;
            }
        }
    }
}
