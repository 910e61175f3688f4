namespace Engine.UI;

/// <summary>A transform with a rectangle, whose corners keep their distance from anchors in the parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    /// <summary>From (0, 0) at the parent's lower left to (1, 1) at its upper right.</summary>
    [field: Designer]
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value, "anchor");
    } = new(0.5f);

    [field: Designer]
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value, "anchor");
    } = new(0.5f);

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    [field: Designer]
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value, "pivot");
    } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [field: Designer]
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value, "size");
    } = new(100);

    /// <summary>The pivot's distance from the anchors. It is what the base class stores, so it survives a resize.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.AsVector2();
        set => base.LocalPosition = new(value, base.LocalPosition.Z);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorPoint.XY0;
        set => base.LocalPosition = value - AnchorPoint.XY0;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>Where the pivot would be, in the parent's space, at an anchored position of zero.</summary>
    internal Vector2 AnchorPoint =>
        Parent is RectTransform parent
            ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size
            : Vector2.Zero;

    internal Matrix3x2 LocalToScreen => Canvas.Above(this)?.ToScreen(this) ?? WorldPlane;

    /// <summary>The world matrix without depth, which on an overlay canvas leads to screen pixels.</summary>
    internal Matrix3x2 WorldPlane
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectTransform parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new(rect.XMin, rect.YMin, 0));
        corners[1] = TransformPoint(new(rect.XMin, rect.YMax, 0));
        corners[2] = TransformPoint(new(rect.XMax, rect.YMax, 0));
        corners[3] = TransformPoint(new(rect.XMax, rect.YMin, 0));
    }

    /// <summary>A screen point in the space of <see cref="Rect"/>; zero while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 stored, Vector2 value, string what)
    {
        if (value == stored || !Finite.Check(value.XY0, what, this))
            return;
        stored = value;
        Invalidate();
    }
}
