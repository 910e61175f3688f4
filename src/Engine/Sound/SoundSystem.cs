namespace Engine;

/// <summary>A world's link to the sound device.</summary>
internal sealed class SoundSystem
{
    public event Action<SoundSource, SoundClip, float>? Started;

    /// <summary>Null while there is no device.</summary>
    public SoundMixer? Mixer { get; set; }
    public int Vibrations { get; set; }

    public void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Mixer?.Start(source, clip, volume, isOneShot);
        Started?.Invoke(source, clip, volume * source.Volume);
    }
}
