/*
 * Exercises the Movement types on their own, without a mover: a distance is set along a movement,
 * and its position and rotation are read back. The base type keeps the distance between 0 and
 * Length and calls UpdateCurrentMovement when it changes, which the Counting subclass makes
 * visible. The other tests cover a straight line, a stretch of a path and a list of nodes,
 * including those of no length.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class MovementTests : WorldTest
{
    [Fact]
    public void Distance_stops_at_the_end_and_updates_only_on_change()
    {
        var direct = new MovementDirect(Vector3.Zero, new(0, 0, 3));
        direct.IncrementDistance(5);
        Assert.Equal((3f, true), (direct.Distance, direct.CanComplete()));
        Assert.Equal(new Vector3(0, 0, 3), direct.Position);
        // The first increment goes from 0 to the full length of 1; the second is clamped back to
        // 1, changes nothing and so triggers no update.
        var counting = new Counting();
        counting.IncrementDistance(1);
        counting.IncrementDistance(1);
        Assert.Equal(1, counting.Updates);
    }

    /// <summary>
    /// NaN passes through ordinary clamping, so it needs a check of its own: the distance stays at
    /// 1. The infinities clamp to the ends, 3 and 0.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f, 1)]
    [InlineData(float.PositiveInfinity, 3f, 0)]
    [InlineData(float.NegativeInfinity, 0f, 0)]
    public void A_distance_that_is_no_number_is_refused_with_one_line_and_endless_ones_clamp(
        float d,
        float expected,
        int lines
    )
    {
        var direct = new MovementDirect(Vector3.Zero, new(0, 0, 3));
        direct.SetDistance(1, false);
        direct.SetDistance(d, true);
        direct.IncrementDistance(d);
        Assert.Equal(expected, direct.Distance);
        Assert.Equal(new Vector3(0, 0, expected), direct.Position);
        // SetDistance and IncrementDistance each refuse the value, which makes two lines for the
        // NaN row.
        Assert.Equal(2 * lines, TakeErrors().Count(e => e.Text.Contains("the distance must be a number")));
    }

    private sealed class Counting : Movement
    {
        public int Updates;

        public Counting() => Length = 1;

        public override void UpdateCurrentMovement() => Updates++;
    }

    [Fact]
    public void A_direct_movement_faces_along_itself_about_its_up()
    {
        var flat = new MovementDirect(Vector3.Zero, new(3, 0, 0));
        Assert.True((flat.Rotation * Vector3.UnitZ).IsNear(Vector3.UnitX));
        // The third argument is the up direction, so the object's own Y axis must end up along Z.
        var tilted = new MovementDirect(Vector3.Zero, new(3, 0, 0), Vector3.UnitZ);
        Assert.True((tilted.Rotation * Vector3.UnitY).IsNear(Vector3.UnitZ));
        // Start and end coincide, so there is no direction to normalise; the distance clamps to 0
        // and the position stays a real point.
        var still = new MovementDirect(Vector3.One, Vector3.One);
        still.SetDistance(0.5f, true);
        Assert.Equal((0f, Vector3.One), (still.Length, still.Position));
    }

    [Fact]
    public void A_stretch_of_a_path_can_run_backwards_facing_back()
    {
        var path = new SceneObject("path").Add(
            new SimplePath { path = new LinearPath { points = [Vector3.Zero, new(8, 0, 0)] } }
        );
        // On a path 8 long the factors become 6 and 2. The start lies beyond the end, so the
        // stretch runs in reverse over a length of 4, and distance 1 lands at 6 - 1 = 5.
        var stretch = new MovementSimplePath(path).SetFromToFactor(0.75f, 0.25f);
        Assert.Equal(
            (6f, 2f, true, 4f),
            (stretch.FromPathDist!.Value, stretch.ToPathDist!.Value, stretch.IsReverse, stretch.Length)
        );
        stretch.SetDistance(1, true);
        Assert.Equal(new Vector3(5, 0, 0), stretch.Position);
        Assert.True((stretch.Rotation * Vector3.UnitZ).IsNear(-Vector3.UnitX));
        // A stretch over the whole path stores no start distance, so readers of FromPathDist must
        // expect null.
        Assert.Null(new MovementSimplePath(path).SetFromToFactor(0, 1).FromPathDist);
    }

    [Fact]
    public void A_node_movement_follows_the_nodes_and_one_over_none_has_no_place()
    {
        var g = Network.Group("G", Vector3.Zero, new(0, 0, 4));
        var nodes = new MovementNodes(g.Nodes);
        nodes.SetDistance(2, false);
        Assert.Equal((4f, new Vector3(0, 0, 2)), (nodes.Length, nodes.Position));
        // Without nodes there is no point to report, so callers have to ask HasPlace before using
        // the position.
        var none = new MovementNodes([]);
        none.SetToEnd();
        Assert.Equal((0f, false), (none.Length, none.HasPlace));
    }
}
