namespace Nimbra;

public sealed partial class VolumeLights
{
    /// <summary>
    /// Bakes the lights into <paramref name="tex"/>, making a new map when there is none or its size no longer fits,
    /// and recomputing only the voxels of <paramref name="boundsToUpdate"/> when one is given.
    /// </summary>
    /// <param name="bounds">Receives the whole baked volume.</param>
    /// <param name="onBakeProgress">Receives the count of voxels visited and the share of the range done.</param>
    public void Bake(
        ref Texture3D? tex,
        out Bounds bounds,
        Bounds? boundsToUpdate = null,
        Action<int, float>? onBakeProgress = null
    )
    {
        PreCalculate(out var lights, out var lightsBounds, out bounds, out var res);
        var voxelCount = (double)res.X * res.Y * res.Z;
        if (voxelCount > MostVoxels)
        {
            Log.Warning(
                $"A voxel size of {voxelSize} would make a map of {voxelCount:0} voxels, more than the {MostVoxels} "
                    + "that a bake allows; nothing was baked.",
                this
            );
            return;
        }
        var subBounds = boundsToUpdate ?? bounds;
        if (tex == null || tex.Width != res.X || tex.Height != res.Y || tex.Depth != res.Z)
        {
            tex = new Texture3D(res.X, res.Y, res.Z) { Name = "Volume lights" };
            // A new map holds nothing yet, so a region alone would leave the rest of it dark.
            subBounds = bounds;
        }
        CalculateSubRes(bounds, res, subBounds, out var minCoords, out var maxCoords, out var subRes);
        // Chosen by the voxels that are computed, which reach past the region to whole voxels: a light in that margin
        // shines on them in a full bake too.
        var (first, last) = ((Vector3)minCoords / (Vector3)res, (Vector3)maxCoords / (Vector3)res);
        var range = Bounds.FromMinMax(
            bounds.InnerLerp(first.X, first.Y, first.Z),
            bounds.InnerLerp(last.X, last.Y, last.Z)
        );
        var active = lights.Where(light => lightsBounds[light].Intersects(range)).ToArray();
        var clusters = res.X * res.Y * res.Z >= ClusteringVoxels ? Clusters(lights, lightsBounds) : null;

        var voxels = tex.Voxels;
        var counter = 0;
        var total = subRes.X * subRes.Y * subRes.Z;
        for (var z = minCoords.Z; z < maxCoords.Z; z++)
        for (var y = minCoords.Y; y < maxCoords.Y; y++)
        for (var x = minCoords.X; x < maxCoords.X; x++, counter++)
        {
            var centre = bounds.InnerLerp((x + 0.5f) / res.X, (y + 0.5f) / res.Y, (z + 0.5f) / res.Z);
            var index = x + res.X * (y + res.Y * z);
            // Outside every cluster there is no light: a light moved away must not leave its old glow behind.
            if (clusters is not null && !clusters.Any(cluster => cluster.Contains(centre)))
            {
                voxels[index] = 0;
                continue;
            }
            var sum = 0f;
            foreach (var light in active)
            {
                if (lightsBounds[light].Contains(centre))
                    sum += light.GetValue(centre);
            }
            voxels[index] = Color.ToByte(sum);
            onBakeProgress?.Invoke(counter, (float)counter / total);
        }
        onBakeProgress?.Invoke(total, 1);
        tex.Apply();
    }

    /// <summary>
    /// Light boxes gathered into clusters: each box joins the first cluster that it overlaps, or starts one.
    /// </summary>
    private static List<Bounds> Clusters(AVolLight[] lights, Dictionary<AVolLight, Bounds> lightsBounds)
    {
        var clusters = new List<Bounds>(10);
        foreach (var light in lights)
        {
            var box = lightsBounds[light];
            var joined = clusters.FindIndex(cluster => cluster.Intersects(box));
            if (joined < 0)
                clusters.Add(box);
            else
                clusters[joined] = clusters[joined].Including(box);
        }
        foreach (var cluster in clusters)
            DebugUtils.DrawWireCube(cluster.Center, cluster.Size, Color.Red, 10);
        return clusters;
    }
}
