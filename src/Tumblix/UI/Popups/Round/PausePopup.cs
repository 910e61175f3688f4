using Nimbra;

namespace Tumblix;

/// <summary>The pause dialog, from which the player can go home.</summary>
public sealed class PausePopup : Popup
{
    public void HomeClick()
    {
        AdBreak.Request("PausePopup_ReturnHomeBtn", GameManager.Mode, GameSceneManager.LoadHome);
        AudioManager.Current.PlayMusic(AudioManager.HomeMusic);
        AudioManager.PlayClick();
        HidePopup();
    }

    protected override void LoadData() { }
}
