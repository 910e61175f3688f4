/*
 * Settles whether two colliders may meet, from a symmetric table of 32 by 32 layers, the ignore
 * sets kept on the colliders, and their carriers. Allows and Blocks read what IgnoreLayers and
 * Ignore have written, and both writers fill the two directions alike, so the order of a pair does
 * not matter to Allows.
 */
namespace Engine;

/// <summary>Decides which colliders notice each other.</summary>
internal sealed class CollisionFilter
{
    private readonly bool[,] _ignoredLayers = new bool[32, 32];

    public void IgnoreLayers(int first, int second, bool ignore) =>
        _ignoredLayers[first, second] = _ignoredLayers[second, first] = ignore;

    public bool AreLayersIgnored(int first, int second) => _ignoredLayers[first, second];

    public static void Ignore(Collider first, Collider second, bool ignore)
    {
        if (ignore)
        {
            (first.Ignored ??= []).Add(second);
            (second.Ignored ??= []).Add(first);
        }
        else
        {
            first.Ignored?.Remove(second);
            second.Ignored?.Remove(first);
        }
        // Marking one side stale is enough, since a pair is tested again when either of its
        // proxies is restless.
        first.Proxy?.Invalidate();
    }

    /// <summary>
    /// Two pieces of scenery both have a null carrier, which must not count as sharing one. Looking
    /// in the first collider's set suffices because Ignore enters both.
    /// </summary>
    public bool Allows(ColliderProxy first, ColliderProxy second) =>
        first != second
        && (first.Carrier is null || !ReferenceEquals(first.Carrier, second.Carrier))
        && !_ignoredLayers[first.Collider.SceneObject.Layer, second.Collider.SceneObject.Layer]
        && first.Collider.Ignored?.Contains(second.Collider) != true;

    /// <summary>Whether <paramref name="obstacle"/> stands in the way of <paramref name="mover"/>.</summary>
    public bool Blocks(ColliderProxy mover, ColliderProxy obstacle) =>
        !obstacle.Collider.IsTrigger && Allows(mover, obstacle);
}
