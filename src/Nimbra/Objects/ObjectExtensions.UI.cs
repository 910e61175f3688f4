using Engine.UI;

namespace Nimbra;

public static partial class ObjectExtensions
{
    public static Vector3 GetWorldCenter(this RectTransform rt) => rt.TransformPoint(rt.Rect.Center.XY0);

    public static Bounds GetWorldBounds(this RectTransform rt) =>
        new Bounds(rt.Rect.Center.XY0, rt.Size.XY0).Transformed(rt.LocalToWorld);

    /// <summary>In pixels; empty for an element that is on no canvas, or on one that stands in the world.</summary>
    public static Rect GetScreenRect(this RectTransform rt)
    {
        if (rt.GetComponentInParent<Canvas>()?.Root is not { Mode: not CanvasMode.World } canvas)
            return default;
        return Rect.FromMinMax(OnScreen(rt.Rect.Min), OnScreen(rt.Rect.Max));

        Vector2 OnScreen(Vector2 local)
        {
            var world = rt.TransformPoint(local.XY0);
            return (
                canvas.Mode == CanvasMode.Camera && canvas.Camera != null
                    ? canvas.Camera.WorldToScreenPoint(world)
                    : world
            ).XY;
        }
    }

    public static RectTransform SetFullParent(this RectTransform rt) => rt.SetPivot(0.5f, 0.5f).Stretch();

    public static RectTransform SetFullParentAnchor(this RectTransform rt)
    {
        (rt.AnchorMin, rt.AnchorMax) = (Vector2.Zero, Vector2.One);
        return rt;
    }

    public static RectTransform SetPivot(this RectTransform rt, float x, float y)
    {
        rt.Pivot = new(x, y);
        return rt;
    }

    /// <summary>Where the sprite lies in its texture, from 0 to 1.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) =>
        sprite.TextureRect.Normalized(sprite.Texture.Width, sprite.Texture.Height);

    public static Vector2 ObjectSize(this Sprite sprite) => sprite.Size;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Tint = renderer.Tint.WithAlpha(alpha);

    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector2[] GetLocalCorners(this BoxCollider2D box) => box.LocalRect.GetCorners();

    public static Vector2[] GetWorldCorners(this BoxCollider2D box) =>
        Array.ConvertAll(box.GetLocalCorners(), corner => box.Transform.TransformPoint(corner.XY0).XY);

    /// <summary>Compares texts and images, not tooltips. No content equals one with a null text and no image.</summary>
    public static bool EqualContent(this GuiContent? a, GuiContent? b) => a?.Text == b?.Text && a?.Image == b?.Image;

    public static bool IsNullOrNone(this GuiContent? content) =>
        content is null || content.EqualContent(GuiContent.None);
}
