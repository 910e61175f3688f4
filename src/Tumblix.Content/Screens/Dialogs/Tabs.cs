/*
 * Adds one tab to a row: a button with two stacked plates, an icon and a caption, of which a
 * TabButton on the same object gets the plates and the icon to switch. The button is returned so
 * that the caller can add its own click handler.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The tabs of the shop and of the daily rewards.</summary>
internal static class Tabs
{
    public static Button Tab(this Component row, string name, Sprite icon, float width)
    {
        const float iconSize = 36;
        var button = row.Pressable<Button>(name, width, 60);
        var face = button.Face;
        button.With(
            new TabButton
            {
                _selectButton = button,
                _inactiveObject = face.Surface(Surfaces.Slab(Hues.Slate)),
                _activeObject = face.Surface(Surfaces.Slab(Hues.Yellow)),
                _icon = face.Picture(icon, iconSize).At(Alignment.Left, 14, 3),
                _activeColor = Color.White,
                _inactiveColor = Hues.Slate.Lighter(0.65f),
            }
        );
        // The caption takes what the icon leaves: at a width of 214 it is 142 wide and moved 20 to
        // the right, which starts it just past the icon.
        face.Heading(name, 21, width - iconSize - 36).At(iconSize / 2 + 2, 3);
        return button;
    }
}
