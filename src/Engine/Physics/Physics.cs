namespace Engine;

/// <summary>
/// Settings and queries of the current world's physics. Queries see every transform as it is now, search all layers
/// unless given a mask, and pass through triggers unless told to hit them.
/// </summary>
public static partial class Physics
{
    private const float Endless = float.PositiveInfinity;

    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = Finite.Check(value, "gravity") ? value : Gravity;
    }

    /// <summary>How many colliders, dynamic bodies and controllers the simulation holds.</summary>
    public static int BodyCount => World.Current.Physics.BodyCount;

    internal static PhysicsQueries Queries => World.Current.Physics.Queries;

    /// <summary>Sets whether colliders on two layers pass through each other, raising neither contacts nor triggers.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        World.Current.Physics.Filter.IgnoreLayers(first, second, ignore);

    public static bool AreLayersIgnored(int first, int second) =>
        World.Current.Physics.Filter.AreLayersIgnored(first, second);

    /// <summary>Sets whether two colliders pass through each other.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) =>
        CollisionFilter.Ignore(first, second, ignore);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => Raycast(origin, direction, out _, maxDistance, mask, hitTriggers);

    /// <summary>Finds the nearest collider along a ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, mask, hitTriggers);

    /// <summary>Fills a buffer with the nearest hits, one for each collider and nearest first, and returns how many.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => SphereCastAll(origin, 0, direction, hits, maxDistance, mask, hitTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask? mask = null, bool hitTriggers = false) =>
        Linecast(from, to, out _, mask, hitTriggers);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    /// <summary>Finds the first collider that a moving sphere meets. One that it starts in is hit at distance 0.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = false
    )
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new(ref hit), maxDistance, mask, hitTriggers) > 0;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => Queries.Cast(ConvexShape.Sphere(origin, radius), direction, maxDistance, new(mask, hitTriggers), hits);

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool hitTriggers = false)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new(ref first), mask, hitTriggers) > 0;
    }

    /// <summary>Fills a buffer with the colliders that reach into a sphere, and returns how many.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> found,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => Queries.Overlap(ConvexShape.Sphere(center, radius), new(mask, hitTriggers), found);

    /// <summary>Fills a buffer with the colliders that reach into a box, and returns how many.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> found,
        LayerMask? mask = null,
        bool hitTriggers = false
    ) => Queries.Overlap(ConvexShape.Box(center, rotation, halfSize), new(mask, hitTriggers), found);
}
