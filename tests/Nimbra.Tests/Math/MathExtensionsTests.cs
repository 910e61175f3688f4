/*
 * Checks the number, vector, rectangle, box and equation helpers against results that can be
 * worked out by hand. Box tests share Cube, which spans 0 to 10 on each axis and has its centre at
 * 5. Many cases sit on a boundary, such as touching edges, negative sizes, zero widths or
 * unsolvable equations, because that is where the helpers have to choose a result.
 */
namespace Nimbra.Tests;

public class MathExtensionsTests : WorldTest
{
    private static readonly Bounds Cube = Bounds.FromMinMax(Vector3.Zero, new(10));

    [Fact]
    public void Big_integers_are_multiplied_exactly_and_cut_toward_zero()
    {
        // -3.5 is cut to -3, not rounded down to -4. The next factor has 28 digits, more than a
        // double can carry, so a detour through double would fail.
        Assert.Equal(-3, new BigInteger(7).Multiply(-0.5m));
        Assert.Equal(
            BigInteger.Parse("1234567890123456789012345678000"),
            BigInteger.Pow(10, 30).Multiply(1.234567890123456789012345678m)
        );
        Assert.Equal(125, new BigInteger(100).LerpTo(200, 0.25m));
    }

    [Fact]
    public void Vectors_turn_counter_clockwise_and_clamp_to_the_lower_bound_first()
    {
        Near.Equal(Vector2.UnitY, Vector2.UnitX.Rotate(90));
        // The bounds are reversed here: 5 lies below the lower bound 10, and 10 is returned
        // although the upper bound is 0.
        Assert.Equal(new(10), new Vector3(5).Clamp(new(10), Vector3.Zero));
        // An undefined rounding type falls back to rounding halves to the even number: 0.5 to 0
        // and 1.5 to 2.
        Assert.Equal(new(0, 2), new Vector2(0.5f, 1.5f).ToInt((ToIntType)9));
        Assert.Equal((false, true), (new Vector3(1e-5f, 0, 0).IsZero(), new Vector3(9e-6f, 0, 0).IsZero()));
    }

    [Fact]
    public void Encapsulating_keeps_the_old_area_even_of_a_negative_size()
    {
        Assert.Equal(new(0, -1, 5, 3), new RectInt(0, 0, 2, 2).Encapsulate(5, -1));
        // A size of -2 from corner 2 covers the same area, 0 to 2, so the result matches the line
        // above.
        Assert.Equal(new(0, -1, 5, 3), new RectInt(2, 2, -2, -2).Encapsulate(5, -1));
        Assert.Equal(new(0, -2, 3, 3), new Rect(0, 0, 1, 1).Encapsulate(new Vector2(3, -2)));

        var box = new BoundsInt(default, new(2, 2, 2));
        // Unlike the rectangle versions, this changes box itself. It then spans (0, -1, 0) to (4,
        // 2, 2) before Grown adds 1 on each side.
        box.Encapsulate(new(4, -1, 1));
        Assert.Equal(new(new(-1, -2, -1), new(6, 5, 4)), box.Grown(1));
    }

    [Fact]
    public void Rectangles_that_only_touch_neither_overlap_nor_contain()
    {
        var (left, right) = (new RectInt(0, 0, 2, 2), new RectInt(2, 0, 2, 2));
        var square = new Rect(0, 0, 10, 10);

        Assert.Equal(
            (true, false),
            (left.Overlaps(right, includeTouch: true), left.Overlaps(right, includeTouch: false))
        );
        // A rectangle does not contain itself, but sharing two edges is allowed, as the 9 by 9 one
        // does.
        Assert.Equal((false, true), (square.Contains(square), square.Contains(new Rect(0, 0, 9, 9))));
    }

    [Fact]
    public void Rectangles_are_grown_inset_and_split()
    {
        var rect = new Rect(0, 0, 4, 2);
        var grown = rect.Grown(left: 1, right: 2, top: 3, bottom: 4);

        // Y points up: the bottom margin of 4 lowers y to -4, and the height becomes 2 + 3 + 4 =
        // 9.
        Assert.Equal(new(-1, -4, 7, 9), grown);
        Assert.Equal(rect, new Padding(rect, grown).InsetRect(grown));
        // Scaling keeps the centre (2, 1), so a width of 8 starts at -2.
        Assert.Equal(new(-2, 0.5f, 8, 1), rect.Scale(2, 0.5f));
        Assert.Equal([new(0, 0, 2, 1), new(2, 0, 2, 1), new(0, 1, 2, 1), new(2, 1, 2, 1)], rect.Split(2, 2));
        Assert.Equal([rect], rect.Split(0, 0));
        // A width of 0 would mean a division by zero; the result for that axis is 0.
        Assert.Equal(new(0, 0.5f), new Rect(0, 0, 0, 10).InnerInverseLerp(5, 5));
    }

    [Fact]
    public void A_box_lists_its_corners_edges_and_outward_faces()
    {
        Assert.Equal([new(0, 0, 0), new(0, 0, 10), new(0, 10, 0)], Cube.GetCorners().Take(3));
        // The sum of both ends is twice the midpoint, which differs for each edge of a box, so
        // twelve distinct sums mean no edge is listed twice.
        Assert.Equal(12, Cube.GetEdges().DistinctBy(edge => edge.From + edge.To).Count());
        Assert.All(Cube.GetEdges(), edge => Assert.Equal(10, (edge.To - edge.From).ManhattanLength()));
        // A negative distance puts the centre behind each face, so the normals point outward.
        Assert.All(Cube.GetPlanes(), face => Assert.Equal(-5, Plane.DotCoordinate(face, Cube.Center)));
    }

    [Fact]
    public void A_box_measures_from_the_inside()
    {
        Assert.True(Cube.IntersectRayFromInside(new(new(7, 5, 5), Vector3.Left), out float dist));
        Assert.Equal(7, dist);
        Assert.False(Cube.IntersectRayFromInside(new(new(-1, 5, 5), Vector3.Right), out _));
        Assert.Equal(3, Cube.InsideDistance(new(-3, 5, 5)));
        // The fractions run from 0.6 to 0.2 on x, which gives a size of -4 and an extent of -2. On
        // z the 2 is clamped to 1; otherwise the extent would be -10.
        Near.Equal(new(-2, -5, -5), Cube.Extract(new(0.6f, 1, 2), new(0.2f, 0, 0), clamped: true).Extents);
    }

    [Fact]
    public void Boxes_are_carried_through_transforms_and_matrices()
    {
        var frame = new SceneObject("frame").Transform;
        (frame.Position, frame.EulerAngles, frame.LocalScale) = (new(100, 0, 0), new(0, 90, 0), new(2));
        var box = new BoxTransformation(Cube.Center, Cube.Size, Quaternion.Euler(30, 0, 0));

        // The centre (5, 5, 5) is doubled, turned by 90 degrees around y to (10, 10, -10), then
        // moved by 100.
        Near.Equal(new(110, 10, -10), Cube.ToEnvelopedWorld(frame).Center);
        // The first matrix is applied first: (5 + 100) * 2 = 210. The other order would give 110.
        Near.Equal(
            new(210, 10, 10),
            Math3DUtils
                .ApproxTransformBounds(Cube, Matrix4x4.CreateTranslation(100, 0, 0), Matrix4x4.CreateScale(2))
                .Center
        );
        Assert.All(
            box.GetCorners().Zip(box.ToWorld(frame).GetCorners()),
            pair => Near.Equal(frame.TransformPoint(pair.First), pair.Second)
        );
        Near.Equal(box.orient, box.ToWorld(frame).ToLocal(frame).orient);
    }

    [Fact]
    public void Equations_are_solved_or_say_that_they_cannot_be()
    {
        var line = new LineEquation(Vector3.Zero, new(0, 1, 2));

        // The line does not move along x, so x cannot fix a point and z = 4 decides, two steps
        // along. With x alone there is no answer.
        Assert.Equal(new Vector3(0, 2, 4), line.EvaluateAt(x: 5, z: 4));
        Assert.Null(line.EvaluateAt(x: 5));
        Assert.Equal(-2, new QuadraticEquation(1, 0, -4).FindX(neg: true));
        // With a leading 0 the equation is solved as 2x - 4 = 0. The last one has no real root and
        // gives NaN.
        Assert.Equal(
            [2, 2, float.NaN],
            new[]
            {
                QuadraticEquation.FindX(1, 0, -4),
                QuadraticEquation.FindX(0, 2, -4),
                QuadraticEquation.FindX(1, 0, 4),
            }
        );
    }
}
