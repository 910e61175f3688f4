/*
 * Puts the stored name into the input field at each load. Only SetUsername writes the field back
 * to the settings, so an edit that is not confirmed is overwritten at the next load.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>Lets the player change their name.</summary>
public sealed class ProfilePopup : Popup
{
    [Designer]
    internal UserConfigManagerCSO _playerSetting = null!;

    [Designer]
    internal TextInput _nameInputField = null!;

    public void SetUsername()
    {
        _playerSetting.SetUsername(_nameInputField.Text);
        PlayButtonClick();
        HidePopup();
    }

    public void PlayButtonClick() => AudioManager.PlayClick();

    protected override void LoadData() => _nameInputField.Text = _playerSetting.Username;
}
