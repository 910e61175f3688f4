/*
 * Builds a tab on a Pressable button, with a grey and a yellow slab stacked on its face for
 * TabButton to choose between by state.
 */
using Engine.UI;

namespace Tumblix.Content;

internal static partial class Widgets
{
    /// <summary>A tab of the shop or of the daily rewards.</summary>
    public static Button Tab(this Component row, string name, Sprite icon, float width)
    {
        const float iconSize = 36;
        var button = row.Pressable<Button>(name, width, 60);
        var face = button.Face;
        button.With(
            new TabButton
            {
                _selectButton = button,
                _inactiveObject = face.Surface(UiSprites.Slab(UiColors.Slate)),
                _activeObject = face.Surface(UiSprites.Slab(UiColors.Yellow)),
                _icon = face.Picture(icon, iconSize).At(Alignment.Left, 14, 3),
                _activeColor = Color.White,
                _inactiveColor = UiColors.Slate.Lighter(0.65f),
            }
        );
        // Shifted right to clear the icon: at width 200 the icon covers 14 to 50 and the text 56
        // to 184.
        face.Heading(name, 21, width - iconSize - 36).At(iconSize / 2 + 2, 3);
        return button;
    }
}
