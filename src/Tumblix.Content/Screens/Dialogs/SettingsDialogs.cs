/*
 * Builds three framed dialogs: the settings switches, the name form and the debug panel. Each
 * factory hands Dialog<T>.Framed a title, a colour, a size and a callback; the callback lays out
 * widgets in the dialog's body, stores those the popup needs in its fields and points clicks at
 * the popup's own methods. This class keeps no state, so what the controls do is decided by the
 * popup and the settings object it was given.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The settings, the profile and the developer's panel.</summary>
internal static class SettingsDialogs
{
    public static SettingsPopup Settings(UserConfigManagerCSO settings) =>
        Dialog<SettingsPopup>.Framed(
            "Settings",
            UiColors.Blue,
            new(560, 410),
            (popup, dialog) =>
            {
                popup._playerSetting = settings;
                dialog.AddCloseButton();
                // Three rows of 86 with gaps of 14 need 3 * 86 + 2 * 14 = 286 of the 300 in
                // height, so a fourth switch needs a taller column.
                var rows = dialog.Body.Column("Switches", 480, 300, 14).At(0, -12);
                popup._soundToggle = SwitchRow(rows, Icons.Sound, "Sound", popup, popup.OnClickSound);
                popup._musicToggle = SwitchRow(rows, Icons.Music, "Music", popup, popup.OnClickMusic);
                popup._vibrationToggle = SwitchRow(rows, Icons.Vibration, "Vibration", popup, popup.OnClickVibration);
            }
        );

    public static ProfilePopup Profile(UserConfigManagerCSO settings) =>
        Dialog<ProfilePopup>.Framed(
            "Profile",
            UiColors.Orange,
            new(560, 340),
            (popup, dialog) =>
            {
                popup._playerSetting = settings;
                dialog.AddCloseButton();
                dialog.Body.Text("What should we call you?", 26, 480).At(0, 84);
                // The limit comes from the settings class, so the field follows when that constant
                // changes.
                popup._nameInputField = dialog
                    .Body.Field("Name", 420, UserConfigManagerCSO.MaxUsernameLength)
                    .At(0, 14);
                // Submitting the field and pressing Save both end in SetUsername. The signal's
                // arguments are dropped, so the name has to come from the field stored in the
                // popup above.
                popup._nameInputField.Submitted.WireIgnoringArguments(popup.SetUsername);
                dialog.AddButtonRow().TextButton("Save", UiColors.Green, Icons.Check).OnClick(popup.SetUsername);
            }
        );

    public static CheatPopup Debug() =>
        Dialog<CheatPopup>.Framed(
            "Debug",
            UiColors.Slate,
            new(620, 300),
            (popup, dialog) =>
            {
                dialog.AddCloseButton();
                var jump = dialog.Body.Row("Checkpoint", 560, Widgets.ButtonHeight, 18).At(0, 36);
                // Four characters at most, so 9999 is the highest plain number that can be typed.
                popup._checkPoint = jump.Field("Checkpoint number", 260, maxLength: 4);
                jump.TextButton("Go there", UiColors.Green, Icons.Flag)
                    .Named("Go to checkpoint")
                    .OnClick(popup.GoToCheckPoint);

                var buttons = dialog.AddButtonRow();
                buttons.TextButton("Toggle UI", UiColors.Blue).OnClick(popup.ToggleUI);
                buttons.TextButton("Unlock skins", UiColors.Purple).OnClick(popup.UnlockAllSkin);
            }
        );

    /// <summary>
    /// Makes the whole row one button, so a click beside the switch flips it too. The returned
    /// ToggleButton must be stored in the popup by the caller.
    /// </summary>
    private static ToggleButton SwitchRow(Component rows, Sprite icon, string name, SettingsPopup popup, Action flip)
    {
        var button = rows.Pressable<Button>(name, 480, 86).OnClick(flip);
        button.Clicked.Wire(popup.PlaySFX, AudioManager.ClickSound);

        var row = button.Face.Surface(UiSprites.Rounded, UiColors.Sand);
        row.Medal(icon, UiColors.Purple, 64).At(Alignment.Left, 14);
        row.Text(name, 30, 200).At(Alignment.Left, 94).Alignment = Alignment.Left;

        // The handle is 78 wide in a groove of 136, which leaves 29 on either side of the centre
        // for it to slide. It has no sprite yet: that comes from _handleSprites, where slate is
        // index 0 and green index 1, an order to keep.
        var groove = row.Surface(UiSprites.Groove).Centred(136, 46).At(Alignment.Right, -20);
        var handle = groove.Surface(null).Centred(78, 58);
        return button.With(
            new ToggleButton
            {
                _background = groove.Box,
                _handle = handle.Box,
                _handleImage = handle,
                _handleSprites = [UiSprites.Slab(UiColors.Slate), UiSprites.Slab(UiColors.Green)],
                _text = handle.Heading("", 22, 60).At(0, 3),
            }
        );
    }
}
