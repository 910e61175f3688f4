/*
 * Verifies the spatial helpers: distances between segments, approximate intersections, barycentric
 * weights, hierarchy matrices and Catmull-Rom curves. Segment distances are compared with
 * brute-force sampling, and the rest with positions worked out by hand. WorldTest is the base
 * because the matrix test needs real scene objects, while the random tests draw their points from
 * Rng.
 */
using static Nimbra.Math3DUtils;

namespace Nimbra.Tests;

public class Math3DUtilsTests : WorldTest
{
    [Fact]
    public void No_points_of_two_segments_are_closer_than_their_shortest_path()
    {
        // On so coarse a lattice many segments are parallel, touching or of no length.
        for (int i = 0; i < 1000; i++)
        {
            var (a, b, c, d) = (LatticePoint(), LatticePoint(), LatticePoint(), LatticePoint());
            float shortest = SegmentsShortestPath(a, b, c, d, out float r1, out float r2);
            // Walks the first segment in hundredths and takes the closest point of the second for
            // each. The samples can miss the true nearest point slightly, hence the wider
            // tolerance of 0.002.
            float sampled = Enumerable
                .Range(0, 101)
                .Select(step => Vector3.Lerp(a, b, step / 100f))
                .Min(point => Vector3.DistanceSquared(point, ClosestPointOnSegment(point, c, d, out _)));

            Assert.Equal(sampled, shortest, 0.002);
            // The returned value is a squared distance, and the two factors must lead back to
            // points exactly that far apart.
            Assert.Equal(
                shortest,
                Vector3.DistanceSquared(Vector3.LerpClamped(a, b, r1), Vector3.LerpClamped(c, d, r2)),
                1e-4
            );
        }
        Assert.Equal(1, SegmentsShortestPath(default, new(10, 0, 0), new(5, 1, 0), new(5, 1, 0), out _, out _));

        static Vector3 LatticePoint() => new(Rng.Range(0, 3), Rng.Range(0, 3), Rng.Range(0, 2));
    }

    [Fact]
    public void Segments_that_pass_each_other_meet_half_way()
    {
        // The segments cross when seen along z but lie 5 apart, at z = 0 and z = 5, so the meeting
        // point is halfway, at 2.5.
        Assert.True(SegmentsApproxIntersect(default, new(4, 0, 0), new(1, -1, 5), new(1, 2, 5), out var meeting));
        Near.Equal(new(1, 0, 2.5f), meeting);
        // Neither a crossing beyond the end of a segment nor a parallel pair counts as an
        // intersection.
        Assert.False(SegmentsApproxIntersect(default, new(1, 0, 0), new(3, -1, 0), new(3, 1, 0), out _));
        Assert.False(SegmentsApproxIntersect(default, new(1, 0, 0), new(0, 1, 0), new(1, 1, 0), out _));
    }

    [Fact]
    public void The_nearest_segment_is_found_past_one_of_no_length_and_the_later_wins_a_tie()
    {
        // The link (0, 0) is a segment of no length far away. The other two run at y = 1 and y =
        // -1, both exactly 1 from the point (1, 0, 0), so the order of the links decides. The hit
        // lies 1 along a length of 4, which gives the factor 0.25.
        Vector3[] nodes = [new(9, 9, 9), new(0, 1, 0), new(4, 1, 0), new(0, -1, 0), new(4, -1, 0)];
        (int, int)[] links = [(0, 0), (1, 2), (3, 4)];

        Assert.True(
            GetNearestPositionOnSegments(
                Vector3.Right,
                [0],
                _ => links,
                i => nodes[i],
                out var pos,
                out var segment,
                out float factor
            )
        );
        Assert.Equal((new Vector3(1, -1, 0), (3, 4), 0.25f), (pos, segment, factor));
        Assert.False(
            GetNearestPositionOnSegments<int>(Vector3.Right, [], _ => links, i => nodes[i], out _, out _, out _)
        );
    }

    [Fact]
    public void Random_points_stay_inside_an_upright_triangle()
    {
        Vector3 a = default,
            b = new(4, 0, 0),
            c = new(0, 3, 0);
        for (int i = 0; i < 200; i++)
        {
            var point = RandomPointInTriangle(a, b, c);
            var weights = new Barycentric(a, b, c, point);
            Assert.True(weights.IsInside);
            // Rebuilding the point from its weights also shows that it lies in the plane of the
            // triangle.
            Near.Equal(point, weights.Interpolate(a, b, c));
        }
    }

    [Fact]
    public void The_matrix_up_a_hierarchy_includes_the_ancestor_itself()
    {
        // The root is 50 up, so a nonzero y in a result would mean that the walk went past the
        // given ancestor.
        var parent = new SceneObject("root") { Transform = { Position = new(0, 50, 0) } }.AddChild(
            "parent",
            new(5, 0, 0)
        );
        parent.Transform.LocalScale = new(2);
        var child = parent.AddChild("child", new(1, 0, 0)).Transform;

        // The parent's offset of 5 plus the child's 1 scaled by 2 gives 7. Without scales it is 6,
        // and without the child's own step 5.
        Near.Equal(new(7, 0, 0), ChildToParentMatrix(child, parent.Transform, includeChild: true).Position());
        Near.Equal(new(6, 0, 0), ChildToParentMatrix(child, parent.Transform, true, excludeScales: true).Position());
        Near.Equal(new(5, 0, 0), ChildToParentMatrix(child, parent.Transform, includeChild: false).Position());
        // With the first transform above the second, the child's step of 1 is undone, giving -1.
        Near.Equal(new(-1, 0, 0), ChildToParentMatrix(parent.Transform, child, includeChild: false).Position());
    }

    [Fact]
    public void The_curve_runs_through_its_middle_points()
    {
        Near.Equal(new(1, 0, 0), At(0));
        // Halfway, the curve weighs its four points by -1, 9, 9 and -1 sixteenths, so y is (9 - 2)
        // / 16 = 0.4375.
        Near.Equal(new(1.5f, 0.4375f, 0), At(0.5f));
        Near.Equal(new(2, 1, 0), At(1));

        static Vector3 At(float t) => GetCatmullRomPosition(t, default, new(1, 0, 0), new(2, 1, 0), new(3, 2, 0));
    }
}
