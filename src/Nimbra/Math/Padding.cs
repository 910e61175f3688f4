/*
 * Stores four edge insets and applies them to rectangles; insetting and outsetting share one
 * calculation that differs only in sign.
 */
namespace Nimbra;

/// <summary>The insets of a rectangle's four edges, with y up.</summary>
[Serializable]
public struct Padding(float top, float bottom, float left, float right)
{
    [Designer]
    public float top = top;

    [Designer]
    public float bottom = bottom;

    [Designer]
    public float left = left;

    [Designer]
    public float right = right;

    /// <summary>
    /// Each value applies to both opposite edges, so Vert becomes twice v.
    /// </summary>
    public Padding(float v, float h)
        : this(v, v, h, h) { }

    /// <summary>The padding that insets <paramref name="b"/> onto <paramref name="a"/>.</summary>
    public Padding(Rect a, Rect b)
        : this(b.YMax - a.YMax, a.YMin - b.YMin, a.XMin - b.XMin, b.XMax - a.XMax) { }

    public readonly float Vert => top + bottom;
    public readonly float Horz => left + right;

    public readonly Rect InsetRect(Rect rect) => AffectRect(rect, 1);

    public readonly Rect OutsetRect(Rect rect) => AffectRect(rect, -1);

    /// <summary>
    /// The origin moves by left and bottom only, while the size loses both sides: left 2 and right
    /// 3 inset X 0, width 10 to X 2, width 5.
    /// </summary>
    private readonly Rect AffectRect(Rect rect, float mult) =>
        new(rect.X + left * mult, rect.Y + bottom * mult, rect.Width - Horz * mult, rect.Height - Vert * mult);
}
