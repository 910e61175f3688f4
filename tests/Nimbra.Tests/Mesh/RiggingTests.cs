/*
 * Collects bone influences per vertex in VertexRigData and has RiggingUtils.Rig turn them into the
 * bone list of a renderer and the bone weights of its mesh. The influences must be in place before
 * Rig is called, which the Rigged helper does on a mesh of blank vertices. One test works on the
 * stored influences alone, and the last one skins a strip and compares the bent vertices with
 * positions worked out by hand.
 */
namespace Nimbra.Tests;

public sealed class RiggingTests : WorldTest
{
    private readonly Transform[] _bones;

    public RiggingTests() => _bones = [.. Enumerable.Range(0, 5).Select(i => new SceneObject($"Bone{i}").Transform)];

    [Fact]
    public void A_vertex_keeps_its_first_four_influences_in_order_whatever_their_weights()
    {
        var data = new RiggingUtils.VertexRigData();
        foreach (var (bone, weight) in _bones.Zip([0.1f, 0.9f, 0.3f, 0.05f, 2f]))
            data.AddInfluence(0, bone, weight);
        var (smr, mesh) = Rigged(data, vertices: 3);

        // The fifth influence is dropped although its weight of 2 is the largest: the order of
        // adding decides, not the size. The four kept weights are not scaled to a sum of 1.
        Assert.Equal(new BoneWeight(0, 0.1f, 1, 0.9f, 2, 0.3f, 3, 0.05f), mesh.BoneWeights[0]);
        Assert.Equal(default, mesh.BoneWeights[1]);
        // The bone that found no room in the vertex is still in the renderer's list.
        Assert.Equal(5, smr.Bones.Length);
    }

    [Fact]
    public void A_destroyed_bone_takes_no_slot_and_indexes_past_the_mesh_are_ignored()
    {
        var data = new RiggingUtils.VertexRigData();
        data.AddInfluence(0, _bones[0], 1);
        data.AddInfluence(1, _bones[1], 0.5f);
        data.AddInfluence(1, _bones[2], 0.5f);
        data.AddInfluence(7, _bones[3], 1);
        // The bone is destroyed after its influence was stored, so Rig itself has to skip it.
        _bones[1].SceneObject.DestroyNow();
        var (smr, mesh) = Rigged(data, vertices: 2);

        // The third bone moves up to index 1. The last one keeps its slot although its vertex 7
        // lies outside the mesh.
        Assert.Equal([_bones[0], _bones[2], _bones[3]], smr.Bones);
        // The surviving influence takes the first place and keeps its 0.5, without being raised to
        // make up for the lost bone.
        Assert.Equal(new BoneWeight(1, 0.5f, 0, 0, 0, 0, 0, 0), mesh.BoneWeights[1]);
        Assert.Equal(2, mesh.BoneWeights.Length);
    }

    [Fact]
    public void Influences_are_added_read_normalised_and_trimmed_as_asked()
    {
        var data = new RiggingUtils.VertexRigData();
        var (a, b, c) = (_bones[0], _bones[1], _bones[2]);
        // A negative weight is refused and leaves no entry for the vertex, while a weight of 0 is
        // stored.
        data.AddInfluence(0, a, -0.1f);
        Assert.Null(data.GetInfluences(0));
        data.AddInfluence(0, a, 0);
        // -1 stands for an influence that does not exist, be it the bone or the whole vertex that
        // is unknown, which keeps it apart from a stored 0.
        Assert.Equal((0f, -1f, -1f), (data.GetInfluence(0, a), data.GetInfluence(0, b), data.GetInfluence(3, a)));

        (data.GetInfluences(0)![a], data.GetInfluences(0)![b], data.GetInfluences(0)![c]) = (0.2f, 0.7f, 0.5f);
        // The weights 0.2, 0.7 and 0.5 are 0.4 too many. The smallest goes entirely, and the next
        // gives up the remaining 0.2 and ends at 0.3.
        data.TrimInfluences(0);
        Assert.Equal(
            [(b, 0.7f), (c, 0.3f)],
            data.GetInfluences(0)!.Select(pair => (pair.Key, MathF.Round(pair.Value, 5)))
        );

        data.AddInfluence(1, a, 0.4f);
        data.AddInfluence(1, b, 0.3f);
        // A total of 0.7 is not above 1, so trimming changes nothing. Scaling up to 1 is left to
        // NormalizeInfluences.
        data.TrimInfluences(1);
        Assert.Equal([(a, 0.4f), (b, 0.3f)], data.GetInfluences(1)!.Select(pair => (pair.Key, pair.Value)));
        data.NormalizeInfluences(1);
        Assert.Equal(1, data.GetInfluences(1)!.Values.Sum(), 1e-6f);
    }

    [Fact]
    public void A_strip_rigged_to_two_bones_bends_where_they_meet_and_an_unweighted_vertex_stays_put()
    {
        var root = new SceneObject("Strip");
        var lower = root.AddChild("Lower").Transform;
        var upper = lower.SceneObject.AddChild("Upper", new(0, 1, 0)).Transform;
        var mesh = new Mesh
        {
            Vertices =
            [
                new(-0.1f, 0, 0),
                new(0.1f, 0, 0),
                new(-0.1f, 1, 0),
                new(0.1f, 1, 0),
                new(-0.1f, 2, 0),
                new(0.1f, 2, 0),
                new(0, 3, 0),
            ],
            Triangles = [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5, 4, 6, 5],
        };
        var data = new RiggingUtils.VertexRigData();
        for (var i = 0; i < 6; i++)
        {
            // Two vertices share a row, so whole division gives the row: 0 at the bottom, 1 at the
            // joint, 2 above. Vertex 6, the tip, gets no influence.
            var height = i / 2;
            data.AddInfluence(
                i,
                lower,
                height == 0 ? 1
                    : height == 1 ? 0.5f
                    : 0
            );
            data.AddInfluence(
                i,
                upper,
                height == 0 ? 0
                    : height == 1 ? 0.5f
                    : 1
            );
        }
        var smr = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh });
        // Rigging comes before the turn below, so that the straight strip is the pose from which
        // the bones' movement is measured.
        RiggingUtils.Rig(smr, mesh, data);

        upper.LocalEulerAngles = new(0, 0, 90);
        var bent = smr.Skin().Vertices;
        Near.Equal(new Vector3(-0.1f, 0, 0), bent[0]);
        // Vertex 5 is at (0.1, 1) from the upper bone, which a quarter turn takes to (-1, 0.1).
        // The bone itself is at height 1.
        Near.Equal(new Vector3(-1, 1.1f, 0), bent[5]);
        // Half of it stays at (0.1, 1) with the lower bone and half goes to (0, 1.1) with the
        // upper one, and the result is the mean.
        Near.Equal(new Vector3(0.05f, 1.05f, 0), bent[3]);
        Near.Equal(new Vector3(0, 3, 0), bent[6]);
    }

    private (SkinnedMeshRenderer, Mesh) Rigged(RiggingUtils.VertexRigData data, int vertices)
    {
        var mesh = new Mesh { Vertices = new Vector3[vertices] };
        var smr = new SceneObject("Skin").Add(new SkinnedMeshRenderer { SharedMesh = mesh });
        RiggingUtils.Rig(smr, mesh, data);
        return (smr, mesh);
    }
}
