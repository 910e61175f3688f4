namespace Nimbra;

/// <summary>Bakes the light shapes under a root into a 3D map of intensities, one byte per voxel.</summary>
public sealed partial class VolumeLights : Behaviour
{
    /// <summary>From this many voxels on, only voxels inside the clusters of light boxes are computed.</summary>
    public const int ClusteringVoxels = 100_000;

    /// <summary>The most voxels a map is baked with: 512 on every side. A finer voxel size is refused.</summary>
    public const int MostVoxels = 1 << 27;

    [Designer]
    public Vector3 voxelSize = new(0.15f);

    /// <summary>For the tool that places the map; the bake does not read it.</summary>
    [Designer]
    public Transform? targetTransform;

    [Designer]
    public Transform? targetLightsRoot;

    /// <summary>For the tool that stores the map; the bake does not read it.</summary>
    [Designer]
    public VolumeLightData? targetData;

    public Transform LightsRoot => targetLightsRoot != null ? targetLightsRoot : Transform;

    /// <summary>The shapes on active objects under the root, the root included, in hierarchy order.</summary>
    public AVolLight[] GetLights() => LightsRoot.GetComponentsInChildren<AVolLight>();

    public void PreCalculate(
        out AVolLight[] lights,
        out Dictionary<AVolLight, Bounds> lightsBounds,
        out Bounds bounds,
        out Vector3Int res
    )
    {
        lights = GetLights();
        lightsBounds = lights.ToDictionary(light => light, light => light.GetWorldBounds());
        bounds = Math3DUtils.UnionBounds(lightsBounds.Values);
        var size = bounds.Size;
        res = new Vector3Int(Voxels(size.X, voxelSize.X), Voxels(size.Y, voxelSize.Y), Voxels(size.Z, voxelSize.Z));
    }

    /// <summary>The voxels that a sub-box of the whole volume covers, from the first to one past the last.</summary>
    public static void CalculateSubRes(
        Bounds bounds,
        Vector3Int res,
        Bounds subBounds,
        out Vector3Int minCoords,
        out Vector3Int maxCoords,
        out Vector3Int subRes
    )
    {
        var min = bounds.InnerInverseLerp(subBounds.Min, clamped: true) * (Vector3)res;
        var max = bounds.InnerInverseLerp(subBounds.Max, clamped: true) * (Vector3)res;
        minCoords = new Vector3Int((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Floor(min.Z));
        maxCoords = new Vector3Int((int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y), (int)MathF.Ceiling(max.Z));
        subRes = maxCoords - minCoords;
    }

    // An axis without a voxel size gets one voxel, where dividing by it would give infinitely many.
    private static int Voxels(float size, float step) => step > 0 ? Math.Max(1, (int)MathF.Ceiling(size / step)) : 1;
}
