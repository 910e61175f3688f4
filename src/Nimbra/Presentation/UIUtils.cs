using Engine.UI;

namespace Nimbra;

/// <summary>
/// Finds the scroll position that brings a point of an element to a point of the viewport. It does not scroll.
/// </summary>
public static class UIUtils
{
    public static Vector2 CalculateScrollNormalized(
        ScrollView scroll,
        RectTransform view,
        RectPivot scrollPivot,
        RectPivot viewPivot,
        bool clamped = true,
        Vector2 viewOffset = default
    ) =>
        CalculateScrollNormalized(
            scroll,
            view,
            scrollPivot.NormalizedPosition(),
            viewPivot.NormalizedPosition(),
            clamped,
            viewOffset
        );

    public static Vector2 CalculateScrollNormalized(
        ScrollView scroll,
        RectTransform view,
        Vector2 scrollPivot,
        Vector2 viewPivot,
        bool clamped = true,
        Vector2 viewOffset = default
    ) =>
        scroll.Viewport == null
            ? scroll.NormalizedPosition
            : CalculateScrollNormalizedFromPosition(
                scroll,
                view,
                scroll.Viewport.Rect.InnerLerp(scrollPivot),
                view.Rect.InnerLerp(viewPivot) - viewOffset,
                clamped
            );

    /// <summary>
    /// Each point is in the space of its own rectangle. An axis that does not scroll keeps its position.
    /// </summary>
    public static Vector2 CalculateScrollNormalizedFromPosition(
        ScrollView scroll,
        RectTransform view,
        Vector2 viewportPoint,
        Vector2 viewPoint,
        bool clamped = true
    )
    {
        var (viewport, content, current) = (scroll.Viewport, scroll.Content, scroll.NormalizedPosition);
        if (viewport == null || content == null)
            return current;

        var fromContentCenter = InViewport(view, viewPoint) - InViewport(content, content.Rect.Center);
        var spare = Vector2.Max(content.Size - viewport.Size, Vector2.Zero);
        var wanted = (fromContentCenter - (viewportPoint - viewport.Rect.Center)) / spare + new Vector2(0.5f);
        return new(Limited(scroll.Horizontal ? wanted.X : current.X), Limited(scroll.Vertical ? wanted.Y : current.Y));

        Vector2 InViewport(Transform space, Vector2 point) =>
            viewport.InverseTransformPoint(space.TransformPoint(point.XY0)).XY;

        // Content that fits its viewport has no room to scroll, and the division is then by zero.
        float Limited(float position) =>
            !clamped ? position
            : position > 0 ? Math.Min(position, 1)
            : 0;
    }
}
