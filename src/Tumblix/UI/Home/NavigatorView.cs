/*
 * Shows the username and gives each button a public method, all of which go through Open to show a
 * dialog and play the click sound.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>The player's name, and the buttons that open the home screen's dialogs.</summary>
public sealed class NavigatorView : View<MainUIDetail>
{
    [Designer]
    internal Label _usernameText = null!;

    public void OpenSpin() => Open<LuckySpinPopup>();

    public void OpenDaily() => Open<DailyPopup>();

    public void OpenShop() => Open<ShopPopup>();

    public void OpenSettings() => Open<SettingsPopup>();

    /// <summary>
    /// The profile dialog may change the name, so the label is read again when it hides.
    /// </summary>
    public void OpenUserInfo() => Open<ProfilePopup>()?.OnNextHide(ShowUsername);

    protected override void OnSetup() => ShowUsername();

    private void ShowUsername() => _usernameText.Text = Data.UserConfigManager.Username;

    private static T? Open<T>()
        where T : Popup
    {
        var popup = PopupManager.Current.ShowImmediately<T>();
        AudioManager.PlayClick();
        return popup;
    }
}
