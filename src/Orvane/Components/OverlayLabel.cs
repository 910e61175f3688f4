using Engine.UI;

namespace Orvane;

/// <summary>A line of diagnostic text that is drawn over everything else.</summary>
internal static class OverlayLabel
{
    private const int SortingOrder = short.MaxValue;
    private const float FontSize = 25;

    /// <param name="area">Measured from the top left corner of the screen.</param>
    public static Label Create(Transform owner, Rect area, Color color)
    {
        Canvas canvas = Canvas.Create("Overlay", owner, SortingOrder);
        RectTransform rect = canvas.Transform.AddRect("Label");
        rect.Pin(Alignment.TopLeft, area.Size, new Vector2(area.X, -area.Y));
        return rect.SceneObject.Add(
            new Label
            {
                FontSize = FontSize,
                Color = color,
                Alignment = Alignment.Left,
                Wraps = false,
            }
        );
    }
}
