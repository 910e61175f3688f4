/*
 * Checks the values a PipePoint derives from its position and neighbours: distances, direction and
 * up vector, and the change events that announce them. Paths are built by PathThrough, then a
 * point is moved and the derived values of it and its neighbours are compared. Setting Pos
 * normally updates everything at once; under IsMassModifying it only stores the value until
 * ManualRecalculateAll is called.
 */
namespace Nimbra.Tests;

public sealed class PipePointTests : WorldTest
{
    /// <summary>
    /// Internal because PipeMeshTests builds its pipes with it as well. Every point gets a radius
    /// of 0.5.
    /// </summary>
    internal static PipePath PathThrough(params Vector3[] positions)
    {
        var path = new PipePath();
        path.AppendPoints(positions.Select(p => new RawPipePoint { position = p, radius = 0.5f }));
        return path;
    }

    [Fact]
    public void Appended_points_know_their_distances_and_directions()
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 3), new(4, 0, 3));

        Assert.Equal([0f, 3, 4], path.Select(p => p.DeltaDist));
        Assert.Equal([0f, 3, 7], path.Select(p => p.TotalDist));
        Assert.Equal(7, path.Length);
        // A middle direction is the plain mean of the unit directions in and out, (0.5, 0, 0.5),
        // and is not normalised, so its length is about 0.707. A sharper bend gives a shorter
        // vector.
        Assert.Equal(MathF.Sqrt(2) / 2, path.GetPoint(1).Dir.Length(), 5);
        Assert.Equal(Vector3.UnitX, path.GetPoint(2).Dir);
        Assert.Equal(0.5f, path.GetPoint(2).Radius);
        Assert.Same(path.GetPoint(1), path.GetPoint(2).Prev);
    }

    [Fact]
    public void A_lone_point_looks_ahead_unless_it_never_moved_from_the_origin()
    {
        var moved = PathThrough(new Vector3(1, 2, 3)).GetPoint(0);
        // The origin is already a new point's position, so nothing changes on setting it and the
        // direction and up vector stay zero.
        var still = PathThrough(Vector3.Zero).GetPoint(0);

        Assert.Equal((Vector3.UnitZ, Vector3.UnitY), (moved.Dir, moved.Up));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (still.Dir, still.Up));
    }

    [Fact]
    public void One_move_is_announced_once_with_all_it_changed_and_a_tiny_one_not_at_all()
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 1), new(0, 0, 3));
        var middle = path.GetPoint(1);
        List<PipePoint.ChangeFlags> heard = [];
        // Collecting each call's flags tells one combined event from several partial ones.
        middle.OnChanged += (_, flags) => heard.Add(flags);

        middle.Pos += new Vector3(1e-6f, 0, 0);
        Assert.Empty(heard);

        // Leaving the axis changes the distance from the first point from 1 to about 1.41 and
        // tilts direction and up, all within one event.
        middle.Pos = new Vector3(0, 1, 1);
        var flags = Assert.Single(heard);
        Assert.Equal(
            PipePoint.ChangeFlags.Pos
                | PipePoint.ChangeFlags.Distances
                | PipePoint.ChangeFlags.Dir
                | PipePoint.ChangeFlags.Up,
            flags
        );
    }

    [Fact]
    public void A_move_carries_on_to_the_distances_of_every_later_point()
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 1), new(0, 0, 2), new(0, 0, 3));

        path.GetPoint(1).Pos = new Vector3(0, 0, -1);

        // Point 1 now lies 1 behind the start and 3 before point 2, so the totals become 0, 1, 1 +
        // 3 and 4 + 1.
        Assert.Equal([0f, 1, 4, 5], path.Select(p => p.TotalDist));
        Assert.Equal(Vector3.UnitZ, path.GetPoint(2).Dir);
        // The first point looks towards its next neighbour, which has moved behind it.
        Assert.Equal(-Vector3.UnitZ, path.GetPoint(0).Dir);
    }

    [Fact]
    public void A_mass_modified_point_stores_silently_until_recalculated()
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 1));
        var last = path.GetPoint(1);
        var heard = 0;
        last.OnChanged += (_, _) => heard++;

        last.IsMassModifying = true;
        last.Pos = new Vector3(0, 0, 5);
        last.Radius = 2;
        // The stored position is already 5 away, but the total is still the old 1 and no event was
        // raised.
        Assert.Equal((0, 1f), (heard, last.TotalDist));

        last.IsMassModifying = false;
        // Called once the flag is off, this catches up on the derived values and raises the events
        // held back.
        last.ManualRecalculateAll();
        Assert.Equal(5, last.TotalDist);
        Assert.True(heard > 0);
    }

    [Fact]
    public void Points_on_top_of_each_other_give_no_direction_that_is_not_a_number()
    {
        var path = PathThrough(Vector3.One, Vector3.One, Vector3.One);

        // Every distance between these points is 0, where a plain division would give NaN. A bad
        // component would spread through the sum and fail the check.
        Assert.All(path, p => Assert.True(float.IsFinite(p.Up.X + p.Up.Y + p.Up.Z + p.Dir.Length())));
    }
}
