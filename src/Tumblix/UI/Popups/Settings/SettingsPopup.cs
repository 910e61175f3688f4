/*
 * Keeps three toggles in step with the player's settings, which hold the actual values. A click
 * handler changes the setting first and then passes the new value to its toggle; in the other
 * order the toggle would show the old state. LoadData sets the toggles from the same settings.
 */
using Nimbra;

namespace Tumblix;

/// <summary>The sound, music and vibration switches.</summary>
public sealed class SettingsPopup : Popup
{
    [Designer]
    internal UserConfigManagerCSO _playerSetting = null!;

    [Designer]
    internal ToggleButton _soundToggle = null!;

    [Designer]
    internal ToggleButton _musicToggle = null!;

    [Designer]
    internal ToggleButton _vibrationToggle = null!;

    public void OnClickSound()
    {
        _playerSetting.ChangeSound();
        _soundToggle.Toggle(_playerSetting.HasSound);
    }

    public void OnClickMusic()
    {
        _playerSetting.ChangeMusic();
        _musicToggle.Toggle(_playerSetting.HasMusic);
        // Comes after the setting has changed, so the audio manager is called with the new value
        // already in place.
        AudioManager.Current.ChangeMusic();
    }

    public void OnClickVibration()
    {
        _playerSetting.ChangeVibration();
        _vibrationToggle.Toggle(_playerSetting.HasVibration);
    }

    public void PlaySFX(string sfxName) => AudioManager.Current.PlaySFX(sfxName);

    protected override void LoadData()
    {
        _soundToggle.Initialize(_playerSetting.HasSound);
        _musicToggle.Initialize(_playerSetting.HasMusic);
        _vibrationToggle.Initialize(_playerSetting.HasVibration);
    }
}
