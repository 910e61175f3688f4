using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Feeds the engine's mixer to the sound device, on the device's own thread, so a slow frame never makes it stutter.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // Raylib's callback carries no state of ours.
    private static SoundMixer? _playing;

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        _playing = Mixer;
        _stream = Raylib.LoadAudioStream(SoundClip.DefaultSampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public SoundMixer Mixer { get; } = new(SoundClip.DefaultSampleRate);

    /// <summary>Null, after one line in the log, when there is no device.</summary>
    public static SoundOutput? TryOpen()
    {
        using (new MutedStandardError())
            Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();
        Log.Warning("There is no sound device; playing in silence.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        _playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
