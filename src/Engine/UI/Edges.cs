namespace Engine.UI;

/// <summary>A distance inwards from each side of a rectangle: a padding, a margin or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 LowerLeft => new(Left, Bottom);
    public Vector2 UpperRight => new(Right, Top);
    public Vector2 Total => LowerLeft + UpperRight;

    public static implicit operator Edges(float all) => new(all);

    public Rect Shrink(Rect rect) => new(rect.Min + LowerLeft, rect.Size - Total);
}
