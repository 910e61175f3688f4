namespace Nimbra;

/// <summary>Casts a ray at chosen colliders instead of the whole scene.</summary>
public static class PhysicsUtils
{
    /// <summary>Of two hits as near, the first collider's is kept.</summary>
    public static bool RaycastShortest(
        Ray ray,
        out RayHit hit,
        IEnumerable<Collider> cols,
        float maxDist = float.PositiveInfinity
    )
    {
        hit = default;
        bool found = false;
        foreach (var collider in cols)
            if (collider.Raycast(ray, out var candidate, maxDist) && (!found || candidate.Distance < hit.Distance))
                (hit, found) = (candidate, true);
        return found;
    }

    public static bool RaycastShortest(
        Ray ray,
        out RayHit hit,
        float maxDist = float.PositiveInfinity,
        params Collider[] cols
    ) => RaycastShortest(ray, out hit, cols, maxDist);
}
