namespace Engine;

/// <summary>What the world's sound sources do, taken together.</summary>
public static class Sounds
{
    /// <summary>Raised with the source, the clip and its volume whenever a clip starts, heard or not.</summary>
    public static event Action<SoundSource, SoundClip, float>? Started
    {
        add => System.Started += value;
        remove => System.Started -= value;
    }

    /// <summary>Whether there is a device to hear sound on, and so any point in preloading clips.</summary>
    public static bool HasOutput => System.Mixer is not null;

    internal static SoundSystem System => World.Current.Sound;
}
