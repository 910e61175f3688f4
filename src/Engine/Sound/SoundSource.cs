namespace Engine;

/// <summary>Plays one clip, looped or not, and any number of overlapping one-shots. Sound runs in real time.</summary>
public sealed class SoundSource : Behaviour
{
    private bool _started;
    private float _startTime;
    private float _length;

    /// <summary>The clip of the next <see cref="Play"/>.</summary>
    [field: Designer]
    public SoundClip? Clip { get; set; }

    [field: Designer]
    public bool Loop { get; set; }

    [field: Designer]
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1; also applies to what is already playing.</summary>
    [field: Designer]
    public float Volume
    {
        get;
        set => field = Finite.Check(value, "volume", this) ? value : field;
    } = 1;

    /// <summary>The speed of playback, where 2 is an octave higher.</summary>
    [field: Designer]
    public float Pitch
    {
        get;
        set => field = Finite.Check(value, "pitch", this) ? value : field;
    } = 1;

    /// <summary>Whether the clip is playing; one-shots don't count. It goes by the frame clock, with or without a device.</summary>
    public bool IsPlaying => _started && (Loop || (Time.RealElapsed - _startTime) * Pitch < _length);

    private bool CanPlay => Enabled && SceneObject.ActiveInHierarchy;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Sounds.System.Mixer?.Stop(this, oneShotsToo: false);
        _started = Clip != null && CanPlay;
        if (!_started)
            return;
        (_startTime, _length) = (Time.RealElapsed, Clip!.Length);
        Sounds.System.Start(this, Clip, volume: 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip != null && CanPlay)
            Sounds.System.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _started = false;
        Sounds.System.Mixer?.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
