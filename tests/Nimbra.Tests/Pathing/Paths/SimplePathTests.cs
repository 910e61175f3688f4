/*
 * Checks SimplePath, the scene component that answers questions about its LinearPath in local or
 * world space. Each test places a component through the Path helper and asks for ends, places,
 * nearest points or crossings. The host is only moved, never turned or scaled, so world answers
 * are local ones plus its position.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class SimplePathTests : WorldTest
{
    private static SimplePath Path(Vector3 at, bool closed, params Vector3[] points)
    {
        var host = new SceneObject("path");
        host.Transform.Position = at;
        return host.Add(
            new SimplePath
            {
                path = new LinearPath { points = [.. points], isClosed = closed },
            }
        );
    }

    [Fact]
    public void Ends_and_places_are_read_in_local_or_world_space()
    {
        var path = Path(new(10, 0, 0), false, Vector3.Zero, new(4, 0, 0), new(4, 0, 3));
        // The last local corner (4,0,3) moves by the host's 10 along x, while the forward
        // direction is unaffected by the move.
        Assert.True(path.GetPathEnd(worldSpace: true, out var end, out var forward, out _));
        Assert.Equal((new Vector3(14, 0, 3), Vector3.UnitZ), (end, forward));
        // Distance 5 is the whole first side of 4 plus 1 along the second, and the host's offset
        // is left out in local space.
        Assert.True(path.GetPathPosition(5, worldSpace: false, out var pos, out _, out _));
        Assert.Equal(new Vector3(4, 0, 1), pos);

        var empty = Path(Vector3.Zero, false);
        // Failure still sets the out values, to the origin with Z forward and Y up.
        Assert.False(empty.GetPathEnd(true, out pos, out forward, out var up));
        Assert.Equal((Vector3.Zero, Vector3.UnitZ, Vector3.UnitY), (pos, forward, up));
        Assert.Equal(-1, empty.GetNearestPathPoint(Vector3.Zero, false));
    }

    [Fact]
    public void Nearness_is_measured_along_the_path_and_the_distance_to_it_is_squared()
    {
        var path = Path(Vector3.Zero, false, Vector3.Zero, new(4, 0, 0), new(4, 0, 4));
        // The nearest place is (4,0,2), which lies 4 + 2 along the path.
        Assert.Equal(6, path.GetNearestPathPoint(new(5, 0, 2), isWorldSpace: false), 1e-5f);
        Assert.Equal(9, path.DistanceToPath(new(2, 0, -3), out var projection));
        Assert.Equal(new Vector3(2, 0, 0), projection);
        // A single point has no segment to project on: the result is -1 and the projection is the
        // queried position itself.
        Assert.Equal(-1, Path(Vector3.Zero, false, Vector3.Zero).DistanceToPath(Vector3.One, out projection));
        Assert.Equal(Vector3.One, projection);

        var other = Path(Vector3.Zero, false, new(2, 0, -1), new(2, 0, 5));
        // The paths cross at (2,0,0), which is 2 along this one and 1 along the other, as that
        // starts at z = -1.
        Assert.True(path.GetNearestPathPoint(other, out float along, out float alongOther));
        Assert.Equal((2f, 1f), (along, alongOther));
    }

    [Fact]
    public void World_points_of_a_closed_path_come_back_to_the_start()
    {
        var path = Path(new(0, 1, 0), true, Vector3.Zero, new(1, 0, 0), new(1, 0, 1));
        Assert.Equal([new(0, 1, 0), new(1, 1, 0), new(1, 1, 1), new(0, 1, 0)], path.WorldPoints());
    }
}
