namespace Engine.UI;

/// <summary>The short ways to add a rectangle and to say where it goes.</summary>
public static class RectTransformExtensions
{
    /// <summary>Adds a child object with a rectangle of 100 by 100 units in the middle of its parent.</summary>
    public static RectTransform AddRect(this Transform parent, string name)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, rect);
        return rect;
    }

    /// <summary>Makes the rectangle fill its parent but for a margin.</summary>
    public static RectTransform Stretch(this RectTransform rect, Edges margin = default)
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (margin.LowerLeft, -margin.UpperRight);
        return rect;
    }

    /// <summary>Pins one of the rectangle's corners, sides or its centre to the same place of its parent.</summary>
    public static RectTransform Pin(this RectTransform rect, Alignment place, Vector2 size, Vector2 offset = default)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point;
        (rect.SizeDelta, rect.AnchoredPosition) = (size, offset);
        return rect;
    }
}
