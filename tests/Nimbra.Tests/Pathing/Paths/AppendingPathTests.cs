/*
 * Checks a path that grows at its end through Append and is cut from its start by TrimStart, along
 * with the handles of a ComplexControlPoint. Trail appends positions one by one, and the tests
 * then read the stored points with their distances, directions and neighbour links. None of this
 * needs a scene.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class AppendingPathTests
{
    private static AppendingPath Trail(params Vector3[] positions)
    {
        var trail = new AppendingPath();
        foreach (var position in positions)
            trail.Append(position);
        return trail;
    }

    [Fact]
    public void Straight_appends_lengthen_the_last_segment_and_repeats_add_nothing()
    {
        var straight = Trail(Vector3.Zero, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(3, 0, 0));
        // The points at 1 and 2 lie on the way to 3, so the last point is moved on instead of a
        // new one being added.
        Assert.Equal(2, straight.Points.Count);
        Assert.Equal((new Vector3(3, 0, 0), 3f), (straight.Points[1].pos, straight.Points[1].totalDist));

        var corner = Trail(Vector3.Zero, new(1, 0, 0), new(1, 0, 1));
        Assert.Equal([0f, 1, 2], corner.Points.Select(p => p.totalDist));
        // A corner point holds the direction of the segment that leaves it, not of the one that
        // arrives.
        Assert.Equal(Vector3.UnitZ, corner.Points[1].dir);
        Assert.Same(corner.Points[2], corner.Points[1].next);
    }

    [Fact]
    public void Trimming_moves_the_start_on_and_renumbers_what_is_left()
    {
        var trail = Trail(Vector3.Zero, new(3, 0, 0));
        trail.TrimStart(1.5f);
        Assert.Equal((new Vector3(1.5f, 0, 0), 1.5f), (trail.Points[0].pos, trail.Length));

        var corner = Trail(Vector3.Zero, new(2, 0, 0), new(2, 0, 2));
        // The path is 4 long. Cutting 3 uses up the first leg of 2 and 1 of the second, so the
        // start lands at (2, 0, 1) and the corner point is dropped.
        corner.TrimStart(3);
        Assert.Equal(2, corner.Points.Count);
        Assert.Equal((0, 1), (corner.Points[0].index, corner.Points[1].index));
        Assert.Equal(new Vector3(2, 0, 1), corner.Points[0].pos);
        Assert.Null(corner.Points[0].prev);
        Assert.Equal(new Vector3(2, 0, 2), corner.InterpolateFromEnd(0)!.position);

        // More than the remaining length empties the path instead of failing.
        corner.TrimStart(99);
        Assert.Equal(0, corner.Length);
        Assert.Empty(corner.Points);
    }

    [Fact]
    public void A_switched_off_handle_reads_as_zero()
    {
        var point = new ComplexControlPoint { PrevHandle = Vector3.One, NextHandle = Vector3.One };
        // NextHandle was assigned while still off and reads as One once switched on, so the stored
        // value is kept; PrevHandle stays off and reads as zero.
        point.nextHandleType = ComplexControlPoint.HandleType.Free;
        Assert.Equal((Vector3.Zero, Vector3.One), (point.PrevHandle, point.NextHandle));
    }
}
