/*
 * Screens proxies for a query by trigger flag, layer and carrier.
 */
namespace Engine;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(LayerMask? Mask, bool HitTriggers, bool SceneryOnly = false)
{
    /// <summary>
    /// A null mask admits every layer. SceneryOnly drops dynamic bodies and controllers but keeps
    /// kinematic bodies.
    /// </summary>
    public bool Accepts(ColliderProxy proxy) =>
        (HitTriggers || !proxy.Collider.IsTrigger)
        && Mask?.Contains(proxy.Collider.SceneObject.Layer) != false
        && !(SceneryOnly && (proxy.IsDynamic || proxy is { Carrier: not null, Body: null }));
}
