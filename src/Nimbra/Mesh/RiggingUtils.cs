namespace Nimbra;

/// <summary>Skins a generated mesh onto bones from the influences gathered while it was built.</summary>
public static partial class RiggingUtils
{
    /// <summary>
    /// Sets the renderer's bones, the mesh's per-vertex bone weights and its bind poses. Weights are copied as they
    /// are: callers that want them to add up to one normalise or trim them first.
    /// </summary>
    public static void Rig(SkinnedMeshRenderer smr, Mesh mesh, VertexRigData data)
    {
        data.GenerateIndexMap(out var bones, out var indexMap);
        smr.Bones = bones;
        var weights = new BoneWeight[mesh.VertexCount];
        for (var index = 0; index < weights.Length; index++)
            if (data.GetInfluences(index) is { } influences)
                weights[index] = CreateBoneWeight(influences, indexMap);
        mesh.BoneWeights = weights;
        // From the mesh's space through the world into each bone's; row vectors, so the renderer's matrix comes first.
        var own = smr.Transform.LocalToWorld;
        mesh.BindPoses = [.. bones.Select(bone => own * bone!.WorldToLocal)];
    }

    /// <summary>The first four influences whose bones have an index, in their order, unsorted and unnormalised.</summary>
    public static BoneWeight CreateBoneWeight(
        IReadOnlyDictionary<Transform, float> influences,
        IReadOnlyDictionary<Transform, int> indexMap
    )
    {
        var (weight, slot) = (default(BoneWeight), 0);
        foreach (var (bone, amount) in influences)
        {
            if (slot == BoneWeight.Slots)
                break;
            if (indexMap.TryGetValue(bone, out var index))
                weight = weight.With(slot++, index, amount);
        }
        return weight;
    }
}
