/*
 * Checks the TestPipeMesh component, which keeps three stages in step: the editable rawPath, the
 * PipePath made from it and the PipeMesh shown through a MeshFilter. Shown puts the component into
 * the scene, and a Step must run before Path, PipeMesh and Mesh are read. Later edits to rawPath
 * reach the pipe through Refresh, AddPoint or automatic refreshing.
 */
namespace Nimbra.Tests;

public sealed class TestPipeMeshTests : WorldTest
{
    private static TestPipeMesh Shown(bool autoRefresh, int interval, params Vector3[] points)
    {
        var shown = new SceneObject("Pipe");
        // The filter is added first so that it is on the object when the pipe component arrives.
        shown.Add<MeshFilter>();
        return shown.Add(
            new TestPipeMesh
            {
                rawPath = new RawPipePath
                {
                    points = [.. points.Select(p => new RawPipePoint { position = p, radius = 0.3f })],
                },
                autoRefresh = autoRefresh,
                randomizeFrameInterval = interval,
                addPointChance = 0,
            }
        );
    }

    [Fact]
    public void Enabling_builds_the_pipe_and_disabling_destroys_its_mesh()
    {
        var pipe = Shown(autoRefresh: true, interval: 1000, Vector3.Zero, new(0, 0, 1));
        Step();
        // The reference is kept because the mesh must still be examined after disabling has
        // destroyed it.
        var mesh = pipe.Mesh!;
        Assert.Same(mesh, pipe.MF!.SharedMesh);
        Assert.Equal(16, mesh.VertexCount);

        pipe.Enabled = false;
        Assert.True(mesh.IsDestroyed);
        Assert.Null(pipe.PipeMesh);
    }

    [Fact]
    public void A_new_point_goes_on_along_the_last_step_or_diagonally_after_a_single_one()
    {
        var single = Shown(autoRefresh: false, interval: 1000, new Vector3(1, 1, 1));
        var pair = Shown(autoRefresh: false, interval: 1000, Vector3.Zero, new(0, 0, 2));
        Step();

        single.AddPoint();
        pair.AddPoint();

        // After a single point the new one is offset by 1.5 on each axis. After two it goes 1.5
        // along their direction, from z = 2 to 3.5, regardless of their spacing of 2.
        Assert.Equal(new Vector3(2.5f, 2.5f, 2.5f), single.rawPath.points[^1].position);
        Assert.Equal(new Vector3(0, 0, 3.5f), pair.rawPath.points[^1].position);
        Assert.Equal(0.2f, pair.Path!.lastPoint!.Radius);
        // The ring is there straight away, with no further Step or Refresh.
        Assert.Equal(3, pair.PipeMesh!.Rings.Count);
    }

    [Fact]
    public void Refreshing_copies_the_jiggled_points_and_leaves_the_others_silent()
    {
        var pipe = Shown(autoRefresh: false, interval: 1000, Vector3.Zero, new(0, 0, 1), new(0, 0, 2));
        Step();
        var heard = new int[3];
        for (var i = 0; i < 3; i++)
        {
            // Each handler needs its own copy: a for loop's variable is shared, so all handlers
            // would see its final value 3 and index past the array.
            var index = i;
            pipe.Path!.GetPoint(i).OnChanged += (_, _) => heard[index]++;
        }

        pipe.rawPath.points[1].position = new Vector3(1, 0, 1);
        pipe.Refresh();

        // Point 0 must stay silent although its neighbour has moved.
        Assert.Equal(0, heard[0]);
        Assert.True(heard[1] > 0);
        Assert.Equal(new Vector3(1, 0, 1), pipe.Path!.GetPoint(1).Pos);
    }

    /// <summary>
    /// An interval of 0 would fail as a divisor, and a negative one is just as unusable as a count
    /// of frames.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-3)]
    public void Randomising_keeps_every_radius_at_a_twentieth_and_an_interval_of_0_does_not_fail(int interval)
    {
        var pipe = Shown(autoRefresh: true, interval, Vector3.Zero, new(0, 0, 1), new(0, 0, 2), new(0, 0, 3));
        // Starting every radius at the lower limit makes any step below it show up during the 120
        // frames.
        pipe.rawPath.points.ForEach(p => p.radius = 0.05f);

        Step(120);

        Assert.All(pipe.rawPath.points, p => Assert.True(p.radius >= 0.05f));
        Assert.Null(pipe.PipeMesh!.TargetMesh!.Fault);
    }

    [Fact]
    public void A_pipe_without_raw_points_randomises_and_refreshes_without_failing()
    {
        var pipe = Shown(autoRefresh: true, interval: 1);

        Step(5);
        // A chance of 1 makes the next frame add a point, which here has no earlier point to start
        // from.
        pipe.addPointChance = 1;
        Step();

        Assert.Single(pipe.rawPath.points);
        Assert.Equal(1, pipe.Path!.PointsCount);
        // Errors may be logged instead of thrown, so the log is searched too.
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Error);
    }
}
