namespace Engine;

public static partial class Physics
{
    /// <summary>Whether queries that leave it to the global setting see triggers. Off at first.</summary>
    public static bool QueriesHitTriggers
    {
        get => World.Current.Physics.QueriesHitTriggers;
        set => World.Current.Physics.QueriesHitTriggers = value;
    }

    /// <summary>Whether any collider reaches into a box.</summary>
    public static bool CheckBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask mask,
        TriggerQuery triggers
    )
    {
        Collider first = null!;
        return OverlapBox(center, halfSize, rotation, new(ref first), mask, triggers) > 0;
    }

    /// <summary>Fills the caller's buffer with the colliders that reach into a box, and returns how many.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> found,
        LayerMask mask,
        TriggerQuery triggers
    ) => Queries.Overlap(ConvexShape.Box(center, rotation, halfSize), Filter(mask, triggers), found);

    /// <summary>
    /// Finds the first collider on the line from one point to another, with the point and the distance at which the
    /// line meets it. A line of no length meets nothing.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask mask, TriggerQuery triggers)
    {
        hit = default;
        float length = Vector3.Distance(from, to);
        if (length == 0)
            return false;
        var ray = ConvexShape.Sphere(from, 0);
        return Queries.Cast(ray, to - from, length, Filter(mask, triggers), new(ref hit)) > 0;
    }

    private static QueryFilter Filter(LayerMask mask, TriggerQuery triggers) =>
        new(
            mask,
            triggers switch
            {
                TriggerQuery.Include => true,
                TriggerQuery.Ignore => false,
                _ => QueriesHitTriggers,
            }
        );
}
