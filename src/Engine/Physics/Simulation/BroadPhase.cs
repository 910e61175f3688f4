using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Engine;

/// <summary>
/// Finds the colliders near a box. Scenery and carried colliders are filed apart: a moving obstacle can only matter to
/// the few carried ones, and need not search the whole course.
/// </summary>
internal sealed class BroadPhase
{
    // Room to move before a collider has to be filed again.
    private const float Slack = 0.5f;

    // The trees' own pair tracking is switched off: it would keep pairs of scenery, which nobody asks about.
    private readonly DynamicTree _scenery = new((_, _) => false);
    private readonly DynamicTree _carried = new((_, _) => false);
    private readonly List<ColliderProxy> _found = [];

    public int Count => _scenery.Proxies.Count + _carried.Proxies.Count;

    public void File(ColliderProxy proxy)
    {
        var tree = proxy.Carrier is null ? _scenery : _carried;
        if (proxy.Tree == tree && proxy.FiledBounds.Encloses(proxy.Bounds))
            return;

        proxy.FiledBounds = proxy.Tree is null ? proxy.Bounds : proxy.Bounds.Grown(Slack);
        if (proxy.Tree == tree)
        {
            tree.Update(proxy);
            return;
        }
        Remove(proxy);
        tree.AddProxy(proxy, active: false);
        proxy.Tree = tree;
    }

    public static void Remove(ColliderProxy proxy)
    {
        proxy.Tree?.RemoveProxy(proxy);
        proxy.Tree = null;
    }

    /// <summary>The colliders whose boxes overlap one, in the order of their ids. The list holds until the next call.</summary>
    public List<ColliderProxy> Near(in Bounds box, bool includeScenery = true)
    {
        _found.Clear();
        var sink = new Sink(_found, box);
        _carried.Query(ref sink, box.ToJitter());
        if (includeScenery)
            _scenery.Query(ref sink, box.ToJitter());
        _found.Sort(static (a, b) => a.Id - b.Id);
        return _found;
    }

    public void ClearScratch() => _found.Clear();

    private readonly struct Sink(List<ColliderProxy> found, Bounds box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (proxy.Bounds.Intersects(box))
                found.Add(proxy);
        }
    }
}
