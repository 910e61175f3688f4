namespace Engine.Tests;

public sealed class SkinnedMeshRendererTests : WorldTest
{
    [Fact]
    public void Vertices_follow_the_weighted_mean_of_their_bones_and_unweighted_ones_stay_with_the_renderer()
    {
        var root = new SceneObject("Figure");
        root.Transform.Position = new(10, 0, 0);
        var (lower, upper) = (root.AddChild("Lower").Transform, root.AddChild("Upper", new(0, 1, 0)).Transform);
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 2, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)],
            Triangles = [0, 1, 2, 2, 3, 4],
            BoneWeights =
            [
                new(0, 1, 0, 0, 0, 0, 0, 0),
                new(0, 0, 0, 0, 0, 0, 1, 3),
                new(1, 1, 0, 1, 0, 0, 0, 0),
                default,
                new(7, 1, -1, 1, 0, float.NaN, 0, 0),
            ],
        };
        var renderer = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [lower, upper] });
        mesh.BindPoses =
        [
            root.Transform.LocalToWorld * lower.WorldToLocal,
            root.Transform.LocalToWorld * upper.WorldToLocal,
        ];

        Near.Equal(new Vector3(10, 2, 0), renderer.Skin().Vertices[1]);
        upper.LocalEulerAngles = new(0, 0, 90);
        Step();
        var skinned = renderer.Skin().Vertices;
        // The top turns a quarter about the upper bone at height 1; the middle is half with each bone.
        Near.Equal(new Vector3(10, 0, 0), skinned[0]);
        Near.Equal(new Vector3(9, 1, 0), skinned[1]);
        Near.Equal(new Vector3(10, 1, 0), skinned[2]);
        Near.Equal(new Vector3(11, 0, 0), skinned[3]);
        Near.Equal(new Vector3(11, 1, 0), skinned[4]);

        upper.SceneObject.DestroyNow();
        Step();
        Near.Equal(new Vector3(10, 2, 0), renderer.Skin().Vertices[1]);
        Assert.True(renderer.Skin().Vertices.All(vertex => vertex.IsAllFinite));
    }
}
