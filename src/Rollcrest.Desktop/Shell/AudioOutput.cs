using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>Feeds the mixer to the sound device, from the device's own thread. Without a device the game is simply silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int FloatBits = 32;
    const string Alsa = "libasound.so.2";

    static Mixer? playing;
    AudioStream? stream;

    public AudioOutput()
    {
        // On a machine without a sound card, ALSA would fill the terminal with its search for one.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Alsa, out _)) SetAlsaErrorHandler(&Ignore);
        Raylib.InitAudioDevice();
    }

    public void Play(Mixer mixer)
    {
        if (!Raylib.IsAudioDeviceReady()) return;
        (playing, mixer.HasOutput) = (mixer, true);
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, FloatBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => playing!.Mix(new(samples, (int)count));

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [DllImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetAlsaErrorHandler(delegate* unmanaged<void> handler);
}
