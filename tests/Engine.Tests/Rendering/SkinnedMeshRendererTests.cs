/*
 * Checks the vertices that a skinned renderer works out from bones, weights and bind poses. Each
 * test builds a small figure, moves or loads its bones, steps the world and compares the skinned
 * positions with ones worked out by hand. The last test uses two helper behaviours, one reading
 * bounds in the update and one moving the bone in the late update, to show that an early read does
 * not freeze the pose of that frame.
 */
namespace Engine.Tests;

public sealed class SkinnedMeshRendererTests : WorldTest
{
    [Fact]
    public void Vertices_follow_the_weighted_mean_of_their_bones_and_unweighted_ones_stay_with_the_renderer()
    {
        var root = new SceneObject("Figure");
        root.Transform.Position = new(10, 0, 0);
        var (lower, upper) = (root.AddChild("Lower").Transform, root.AddChild("Upper", new(0, 1, 0)).Transform);
        // Each weight is four pairs of bone index and weight. The second vertex has only a weight
        // of 3 on bone 1, which counts as a full share; the third is split evenly; the fourth has
        // no weights; the fifth has bones that do not exist and a weight that is no number, so it
        // counts as unweighted.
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
        // Each pose takes a vertex from the renderer's space through the world into its bone's
        // space, so it has to be taken before the bone turns. The vertex (0, 2, 0) lies at (10, 2,
        // 0) in the world and at (0, 1, 0) from the upper bone.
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
        // A quarter turn about Z takes (0, 1, 0) to (-1, 0, 0) from the bone, which is at (10, 1,
        // 0).
        Near.Equal(new Vector3(9, 1, 0), skinned[1]);
        // This vertex sits on the upper bone's pivot, so both halves agree on where it is.
        Near.Equal(new Vector3(10, 1, 0), skinned[2]);
        Near.Equal(new Vector3(11, 0, 0), skinned[3]);
        Near.Equal(new Vector3(11, 1, 0), skinned[4]);

        // The top vertex hung on this bone alone, so without it the vertex falls back to its place
        // with the renderer.
        upper.SceneObject.DestroyNow();
        Step();
        Near.Equal(new Vector3(10, 2, 0), renderer.Skin().Vertices[1]);
        Assert.True(renderer.Skin().Vertices.All(vertex => vertex.IsAllFinite));
    }

    [Fact]
    public void Weights_too_large_to_add_up_in_a_float_still_give_their_mean()
    {
        var root = new SceneObject("Figure");
        var bones = Enumerable.Range(0, 4).Select(i => root.AddChild($"Bone{i}", new(i, 0, 0)).Transform).ToArray();
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.Zero, Vector3.Zero],
            Triangles = [0, 1, 2],
            BoneWeights = [new(0, 1e38f, 1, 1e38f, 2, 1e38f, 3, 1e38f), new(3, 3e38f, 0, 1e38f, 0, 0, 0, 0), default],
            BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)],
        };
        var renderer = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = bones });
        Step();
        var skinned = renderer.Skin().Vertices;
        // (0 + 1 + 2 + 3) / 4 = 1.5, although the weights add up to 4e38 and a float ends near
        // 3.4e38.
        Near.Equal(new Vector3(1.5f, 0, 0), skinned[0]);
        // (3 × 3 + 1 × 0) / 4 = 2.25; here the product 3 × 3e38 would overflow as well.
        Near.Equal(new Vector3(2.25f, 0, 0), skinned[1]);
        Assert.True(renderer.Bounds.Center.IsAllFinite && renderer.Bounds.Size.IsAllFinite);
    }

    [Fact]
    public void Bounds_read_in_an_update_do_not_hold_back_the_pose_drawn_after_the_late_updates()
    {
        var root = new SceneObject("Figure");
        var bone = root.AddChild("Bone").Transform;
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.Zero, Vector3.Zero],
            Triangles = [0, 1, 2],
            BoneWeights = [new(0, 1, 0, 0, 0, 0, 0, 0), new(0, 1, 0, 0, 0, 0, 0, 0), new(0, 1, 0, 0, 0, 0, 0, 0)],
            BindPoses = [Matrix4x4.Identity],
        };
        var renderer = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [bone] });
        var reader = root.Add(new BoundsReader { Renderer = renderer });
        root.Add(new Mover { Bone = bone });
        for (var frame = 1; frame <= 3; frame++)
        {
            Step();
            // The update saw the bone where the last frame left it; the frame itself shows where this one did.
            Assert.Equal(frame - 1, reader.Seen);
            Assert.Equal(frame, renderer.Bounds.Center.X, 1e-5f);
            // The bounds were already read twice for this frame, before and after the bone moved,
            // and the skinned vertices must still show the later pose.
            World.PrepareFrame();
            Assert.Equal(frame, renderer.Skin().Vertices[0].X, 1e-5f);
        }
    }

    private sealed class BoundsReader : Behaviour
    {
        public SkinnedMeshRenderer Renderer = null!;
        public float Seen;

        protected override void OnUpdate() => Seen = Renderer.Bounds.Center.X;
    }

    private sealed class Mover : Behaviour
    {
        public Transform Bone = null!;

        /// <summary>
        /// Runs after the updates of the frame, so the reader sees this move one frame later.
        /// </summary>
        protected override void OnLateUpdate() => Bone.Position += Vector3.UnitX;
    }
}
