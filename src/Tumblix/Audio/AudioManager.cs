using Nimbra;

namespace Tumblix;

/// <summary>Plays music, effects and footsteps by name, as far as the player's settings allow.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const string HomeMusic = "Bgm_Home";
    public const string ClickSound = "Sfx_UI_ButtonClick";

    [Designer]
    internal AudioManagerSO audioContainer = null!;

    [Designer]
    internal SoundSource music = null!;

    [Designer]
    internal SoundSource sfx = null!;

    [Designer]
    internal SoundSource footStep = null!;

    [Designer]
    internal UserConfigManagerCSO userConfigManagerCSO = null!;

    private SoundClip? currentBGM;
    private float _musicVolume;

    public bool HasSound => userConfigManagerCSO.HasSound;
    public bool HasMusic => userConfigManagerCSO.HasMusic;

    public static void PlayClick() => Current.PlaySFX(ClickSound);

    /// <summary>
    /// Changes the music, to <paramref name="audio"/> when no name is given. The current tune plays on undisturbed.
    /// </summary>
    public void PlayMusic(string audioName, float volume = 0.4f, bool isLoop = true, SoundClip? audio = null)
    {
        if (audioName.Length == 0 && audio == null)
            return;
        var clip = audioName.Length == 0 ? audio : audioContainer.GetBGM(audioName);
        if (clip == currentBGM)
            return;

        currentBGM = clip;
        _musicVolume = volume;
        music.Clip = clip;
        music.Loop = isLoop;
        music.Volume = HasMusic ? volume : 0;
        music.Play();
    }

    /// <summary>Applies the music setting after it has changed.</summary>
    public void ChangeMusic()
    {
        if (!HasMusic)
            music.Stop();
        else if (currentBGM == null)
            PlayMusic(HomeMusic, volume: 0.6f);
        else
        {
            music.Volume = _musicVolume;
            if (!music.IsPlaying)
                music.Play();
        }
    }

    /// <summary>
    /// Plays an effect once. A <paramref name="duration"/> cuts every effect that long after this one starts.
    /// </summary>
    public void PlaySFX(
        string audioName,
        float volume = 1,
        float delay = 0,
        float duration = 0,
        SoundClip? audio = null
    )
    {
        var clip = audioName.Length == 0 ? audio : audioContainer.GetSFX(audioName);
        if (!HasSound || clip == null)
            return;

        if (delay > 0 || duration > 0)
            StartRoutine(PlayTimed(clip, volume, delay, duration));
        else
            sfx.PlayOneShot(clip, volume);
    }

    public void StopSFX() => sfx.Stop();

    public void PlayFootStep(bool state, string audioName)
    {
        if (state && HasSound)
        {
            footStep.Clip = audioContainer.GetSFX(audioName);
            footStep.Play();
        }
        else
            footStep.Stop();
    }

    protected override void OnStart() => PlayMusic(HomeMusic);

    private IEnumerator<Wait> PlayTimed(SoundClip clip, float volume, float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        sfx.PlayOneShot(clip, volume);
        if (duration <= 0)
            yield break;
        yield return Wait.Seconds(duration);
        StopSFX();
    }
}
