namespace Engine.Tests;

public sealed class JointedRendererTests : WorldTest
{
    [Fact]
    public void The_bounds_hold_each_part_by_its_own_size_where_its_joint_has_it()
    {
        // A big head on one joint and a small hand far out on another: the hand must not be measured by the head.
        var root = new SceneObject("Figure");
        var (head, hand) = (
            root.AddChild("Head", new(0, 2, 0)).Transform,
            root.AddChild("Hand", new(3, 0, 0)).Transform
        );
        hand.LocalEulerAngles = new(0, 0, 90);
        var mesh = new Mesh
        {
            Vertices = [new(-1, -1, -1), new(1, 1, 1), new(0, 0, 0), new(0.2f, 0, 0)],
            Triangles = [0, 1, 2, 1, 2, 3],
            Joints = [0, 0, 1, 1],
        };
        var renderer = root.Add(new JointedRenderer { Mesh = mesh, Joints = [head, hand] });

        var bounds = renderer.Bounds;

        // The head's box round (0, 2, 0), the hand's stick turned upright at (3, 0, 0), and the figure's own place.
        Near.Equal(new Vector3(-1, 0, -1), bounds.Min);
        Near.Equal(new Vector3(3, 3, 1), bounds.Max);
        mesh.Vertices = [new(-1, -1, -1), new(1, 1, 2), new(0, 0, 0), new(0.2f, 0, 0)];
        Near.Equal(new Vector3(3, 3, 2), renderer.Bounds.Max);
        renderer.Mesh = null;
        Near.Equal(new Vector3(3, 2, 0), renderer.Bounds.Max);
    }
}
