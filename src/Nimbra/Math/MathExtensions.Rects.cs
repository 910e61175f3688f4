/*
 * Computes with float and integer rectangles: overlap, growth, clamping, splitting and the way
 * between points and fractions of the size. The rectangles passed in stay as they are, so a call
 * has no effect unless its result is used. Short overloads hand on to one that does the work, as
 * in the Scale, Grown and InnerLerp families, with the arithmetic on pairs left to the vector
 * helpers of the same class. A size can be negative, and ToPositive puts the corners of such a
 * rectangle in order.
 */
namespace Nimbra;

public static partial class MathExtensions
{
    /// <summary>
    /// For x ranges 0 to 2 and 2 to 4 the shared edge counts with includeTouch (2 &lt;= 2) and not
    /// without it (2 &lt; 2). Even the strict test accepts a rectangle of zero width that lies
    /// strictly inside the other.
    /// </summary>
    public static bool Overlaps(this RectInt r1, RectInt r2, bool includeTouch) =>
        includeTouch
            ? r1.XMin <= r2.XMax && r2.XMin <= r1.XMax && r1.YMin <= r2.YMax && r2.YMin <= r1.YMax
            : r1.XMin < r2.XMax && r2.XMin < r1.XMax && r1.YMin < r2.YMax && r2.YMin < r1.YMax;

    /// <summary>
    /// Grows until the point lies between the edges or on one. A maximum edge is not one of the cells.
    /// </summary>
    public static RectInt Encapsulate(this RectInt r, int x, int y)
    {
        int xMin = Math.Min(r.XMin, x);
        int yMin = Math.Min(r.YMin, y);
        // The size is measured from the new minimum, not the old: 0 to 2 grown to x = -3 gets
        // width 2 - (-3) = 5, which leaves the maximum edge at 2.
        return new(xMin, yMin, Math.Max(r.XMax, x) - xMin, Math.Max(r.YMax, y) - yMin);
    }

    public static RectInt Encapsulate(this RectInt r, Vector2Int v) => r.Encapsulate(v.X, v.Y);

    /// <summary>
    /// Passing the maximum corner as a point is exact here, since it is an edge and not a cell. An
    /// empty r2 still stretches the result to its position.
    /// </summary>
    public static RectInt Encapsulate(this RectInt r, RectInt r2) =>
        r.Encapsulate(r2.XMin, r2.YMin).Encapsulate(r2.XMax, r2.YMax);

    public static RectInt ToRectInt(
        this Rect r,
        ToIntType posType = ToIntType.Round,
        ToIntType sizeType = ToIntType.Round
    )
    {
        // Position and size are converted separately, so the size does not depend on where the
        // rectangle lies, but the far edge can be off: 0.4 with width 1.4 becomes 0 with width 1,
        // ending at 1, though 1.8 would round to 2.
        var position = r.Min.ToInt(posType);
        var size = r.Size.ToInt(sizeType);
        return new(position.X, position.Y, size.X, size.Y);
    }

    /// <summary>The maximum edges lie outside, so a rectangle does not contain itself.</summary>
    public static bool Contains(this Rect r, Rect smaller) => r.Contains(smaller.Min) && r.Contains(smaller.Max);

    public static Rect Encapsulate(this Rect r, Vector2 v) =>
        Rect.FromMinMax(Vector2.Min(r.Min, v), Vector2.Max(r.Max, v));

    /// <summary>
    /// Takes both corners of r2 as points, so their order does not matter: 0 to 4 with a reversed 6
    /// to 2 gives 0 to 6, where Union gives 0 to 4.
    /// </summary>
    public static Rect Encapsulate(this Rect r, Rect r2) => r.Encapsulate(r2.Min).Encapsulate(r2.Max);

    /// <summary>
    /// The result can lie on a maximum edge, which Contains counts as outside.
    /// </summary>
    public static Vector2 Clamp(this Rect r, Vector2 v) => v.Clamp(r.Min, r.Max);

    /// <summary>The point at fractions of the size, unclamped.</summary>
    public static Vector2 InnerLerp(this Rect r, Vector2 rv) => r.Min + r.Size * rv;

    public static Vector2 InnerLerp(this Rect r, float rx, float ry) => r.InnerLerp(new Vector2(rx, ry));

    public static Rect InnerLerp(this Rect r, float xMin, float yMin, float xMax, float yMax) =>
        Rect.FromMinMax(r.InnerLerp(xMin, yMin), r.InnerLerp(xMax, yMax));

    /// <summary>Where the point lies, from 0 to 1 on each axis; 0 on a flat one.</summary>
    public static Vector2 InnerInverseLerp(this Rect r, Vector2 v) => r.InnerInverseLerp(v.X, v.Y);

    public static Vector2 InnerInverseLerp(this Rect r, float x, float y) =>
        new(Scalar.InverseLerp(r.XMin, r.XMax, x), Scalar.InverseLerp(r.YMin, r.YMax, y));

    public static Vector2 RandomPosition(this Rect r) => r.InnerLerp(Rng.Value, Rng.Value);

    /// <summary>A new rectangle; the one it is called on plays no part.</summary>
    public static Rect FromCenter(this Rect _, Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Union(this Rect r, Rect other) =>
        Rect.FromMinMax(Vector2.Min(r.Min, other.Min), Vector2.Max(r.Max, other.Max));

    /// <summary>
    /// A minimum of 5 with size -3 has its maximum at 2, and becomes a minimum of 2 with size 3.
    /// </summary>
    public static Rect ToPositive(this Rect r) => new(Vector2.Min(r.Min, r.Max), r.Size.Abs());

    public static Rect Offset(this Rect r, Vector2 v) => new(r.Min + v, r.Size);

    public static Rect Offset(this Rect r, float vx, float vy) => r.Offset(new Vector2(vx, vy));

    public static Rect Scale(this Rect r, float f) => r.Scale(f, f);

    /// <summary>Scales about the centre.</summary>
    public static Rect Scale(this Rect r, float fx, float fy) => r.FromCenter(r.Center, r.Size.Mult(fx, fy));

    /// <summary>
    /// Divides position as well as size, so it scales about the origin: x = 50 and width 100 over
    /// 200 give 0.25 and 0.5.
    /// </summary>
    public static Rect Normalized(this Rect r, float fx, float fy) => new(r.Min.Divide(fx, fy), r.Size.Divide(fx, fy));

    public static Rect Grown(this Rect r, float f) => r.Grown(f, f);

    public static Rect Grown(this Rect r, Vector2 half) => r.Grown(half.X, half.Y);

    public static Rect Grown(this Rect r, float x, float y) => r.Grown(x, x, y, y);

    /// <summary>
    /// Padding takes top and bottom before left and right, the reverse of the parameters here, so
    /// keep the two orders apart when changing either.
    /// </summary>
    public static Rect Grown(this Rect r, float left, float right, float top, float bottom) =>
        new Padding(top, bottom, left, right).OutsetRect(r);

    /// <summary>Equal cells, row by row from the bottom.</summary>
    public static Rect[] Split(this Rect rect, int cols = 1, int rows = 1) => rect.Split2D(cols, rows).To1D();

    /// <summary>Equal cells, indexed [column, row].</summary>
    public static Rect[,] Split2D(this Rect rect, int cols = 1, int rows = 1)
    {
        // Counts below 1 become 1, which keeps the division below from meeting zero and the array
        // from getting a negative length.
        cols = Math.Max(cols, 1);
        rows = Math.Max(rows, 1);
        var size = rect.Size.Divide(cols, rows);
        var cells = new Rect[cols, rows];
        for (int column = 0; column < cols; column++)
        for (int row = 0; row < rows; row++)
            cells[column, row] = new(rect.Min + size.Mult(column, row), size);
        return cells;
    }

    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector2[] GetCorners(this Rect r) => [r.Min, new(r.XMin, r.YMax), r.Max, new(r.XMax, r.YMin)];
}
