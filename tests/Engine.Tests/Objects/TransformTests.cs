/*
 * Checks how a transform combines with its parent's, in both directions, and that it turns away
 * values that are not finite. The expected positions can be followed by hand from one parent pose
 * and scale.
 */
namespace Engine.Tests;

public sealed class TransformTests : WorldTest
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_leaves()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.SceneObject.AddChild("Child", new(0, 0, 1)).Transform;
        Near.Equal(new Vector3(0, 0, 1), child.Position);

        parent.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        // Scale comes first, then the turn, then the move: (0, 0, 1) doubles to (0, 0, 2), turns
        // to (2, 0, 0) and ends at (12, 0, 0).
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        // Two units up in the world are one unit in the doubled space.
        Near.Equal(new Vector3(0, 1, 0), child.InverseTransformPoint(new(12, 2, 0)));

        child.SetParent(null);
        Near.Equal(new Vector3(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_value_that_is_not_finite_is_refused_with_one_line_naming_the_object()
    {
        var transform = new SceneObject("Victim").Transform;
        transform.Position = new(float.NaN, 0, 0);
        transform.LocalScale = new(float.PositiveInfinity);
        // Both values were refused, so the matrix is still the one of a new object.
        Assert.Equal(Matrix4x4.Identity, transform.LocalToWorld);
        Assert.Equal(2, TakeErrors().Count(error => error.Text.Contains("Victim")));
    }
}
