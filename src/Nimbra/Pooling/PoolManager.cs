/*
 * Runs two parallel families of pools, one keyed by template object and one by element type. A
 * spawn makes the pool if it is missing, takes an item through LiveItems, places it, activates it
 * and may schedule its expiry. A release goes back through the same LiveItems, which knows the
 * owning pool, deactivates the item and resets its scale. Element templates must be registered
 * with AddPrefab before their type is warmed or spawned.
 */
using Engine.UI;

namespace Nimbra;

/// <summary>Hands out reusable copies: of scene objects by template, and of registered elements by type.</summary>
public class PoolManager : SingletonMono<PoolManager>
{
    /// <summary>The parent of the pools that are made for the UI.</summary>
    [Designer]
    public Transform? UIContainer;

    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> _prefabGOLookup = [];
    private readonly Dictionary<Type, ObjectPool<PrefabPoolElement>> _prefabTypeLookup = [];
    private readonly LiveItems<SceneObject> _instanceGOLookup = new(copy => copy);
    private readonly LiveItems<PrefabPoolElement> _instanceTypeLookup = new(element => element.SceneObject);

    public PrefabPoolContainer PrefabTypeContainer { get; } = new();

    public void AddPrefab(params ReadOnlySpan<PrefabPoolElement> prefabs) => PrefabTypeContainer.Add(prefabs);

    public void WarmPool(SceneObject prefab, int size, bool isUI = false)
    {
        if (_prefabGOLookup.ContainsKey(prefab))
        {
            WarnAlreadyCreated(prefab);
            return;
        }

        var container = CreateContainer(prefab, isUI);
        // The pool's constructor calls the factory size times at once, so the container has to
        // exist first. Copies made later, when the pool runs out, go under the same container.
        _prefabGOLookup[prefab] = new(() => CreateCopy(prefab, container), size);
    }

    public void WarmPool<T>(int size, bool isUI = false)
        where T : PrefabPoolElement
    {
        if (PrefabTypeContainer.GetPrefab<T>(out _) is not { } prefab)
        {
            Log.Warning($"Pool for prefab {typeof(T).FullName} is not exist");
            return;
        }
        // The key is the requested type, while the template may be of a derived type, so asking
        // for a base and for its subclass makes two pools.
        if (_prefabTypeLookup.ContainsKey(typeof(T)))
        {
            WarnAlreadyCreated(prefab);
            return;
        }

        var container = CreateContainer(prefab, isUI);
        _prefabTypeLookup[typeof(T)] = new(() => CreateElement(prefab, container), size);
    }

    /// <summary>A copy placed in world space. Its lifetime, if it has one, runs on game time.</summary>
    public SceneObject SpawnObject(
        SceneObject prefab,
        Vector3 position,
        Quaternion rotation,
        float lifeTime = 0,
        bool isUI = false
    )
    {
        // Here isUI matters only to the call that creates the pool; later spawns share that
        // container whatever they pass.
        if (!_prefabGOLookup.ContainsKey(prefab))
            WarmPool(prefab, 1, isUI);

        var (copy, spawn) = _instanceGOLookup.Take(_prefabGOLookup[prefab]);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        // Activation comes after placement, so a copy that was inactive wakes up where it belongs.
        copy.Active = true;
        // The spawn number keeps an old timer off a reused copy: if spawn 7 is released early and
        // the copy goes out again as spawn 8, the timer for 7 finds 8 and does nothing. With a
        // lifetime of zero or less, the copy stays out until it is released.
        if (lifeTime > 0)
            this.DelayAction(() => _instanceGOLookup.Expire(copy, spawn), lifeTime);
        return copy;
    }

    /// <summary>An element placed relative to its pool. Its lifetime, if it has one, runs on real time.</summary>
    public T SpawnObject<T>(Vector3 position, Quaternion rotation, float lifeTime = 0, bool isUI = false)
        where T : PrefabPoolElement
    {
        // Needs a registered template for T: without one, WarmPool only warns and the lookup below
        // throws.
        if (!_prefabTypeLookup.ContainsKey(typeof(T)))
            WarmPool<T>(1, isUI);

        var (element, spawn) = _instanceTypeLookup.Take(_prefabTypeLookup[typeof(T)]);
        element.Transform.LocalPosition = position;
        element.Transform.LocalRotation = rotation;
        element.SceneObject.Active = true;
        if (lifeTime > 0)
            this.DelayAction(() => _instanceTypeLookup.Expire(element, spawn), lifeTime, ignoreTimeScale: true);
        return (T)element;
    }

    public SceneObject SpawnAndPlay(SceneObject prefab, float lifeTime = 0, bool isUI = false) =>
        SpawnObject(prefab, Vector3.Zero, Quaternion.Identity, lifeTime, isUI);

    /// <summary>Spawns at the pool's origin. Playing is left to the caller, who has the data for it.</summary>
    public T SpawnAndPlay<T>(float lifeTime = 0, bool isUI = false)
        where T : PrefabPoolElement => SpawnObject<T>(Vector3.Zero, Quaternion.Identity, lifeTime, isUI);

    public void SpawnListObj<T>(Transform[] places, float lifeTime = 0, bool isUI = false)
        where T : PrefabPoolElement
    {
        foreach (var place in places)
            SpawnObject<T>(place.Position, Quaternion.Identity, lifeTime, isUI);
    }

    public void SpawnListObj<T>(Vector3 position, float quantity = 1, float lifeTime = 0, bool isUI = false)
        where T : PrefabPoolElement
    {
        // A fractional quantity rounds up: 2.5 spawns three, for i = 0, 1 and 2. Zero or less
        // spawns none.
        for (var i = 0; i < quantity; i++)
            SpawnObject<T>(position, Quaternion.Identity, lifeTime, isUI);
    }

    /// <summary>
    /// Null is ignored. A copy that is not out is still deactivated and has its scale reset, but
    /// brings a warning instead of a return to a pool.
    /// </summary>
    public void ReleaseObject(SceneObject? copy)
    {
        if (copy is not null)
            _instanceGOLookup.Release(copy);
    }

    /// <summary>
    /// The pool is found by the instance and not by T, so a caller that knows only the base type,
    /// as PrefabPoolElement.Release does, still returns the element to the right pool.
    /// </summary>
    public void ReleaseObject<T>(T element)
        where T : PrefabPoolElement => _instanceTypeLookup.Release(element);

    /// <summary>Frees every item for reuse, but leaves each where it is and active.</summary>
    public void ReleaseAllObject()
    {
        // Freeing also clears the spawn records, so lifetimes still pending find no match and end
        // nothing.
        _instanceTypeLookup.FreeAll();
        _instanceGOLookup.FreeAll();
    }

    private static void WarnAlreadyCreated(EngineObject prefab) =>
        Log.Warning($"Pool for prefab {prefab.Name} has already been created");

    private static SceneObject CreateCopy(SceneObject prefab, Transform container)
    {
        var copy = prefab.Instantiate();
        copy.Transform.SetParent(container);
        copy.Active = false;
        return copy;
    }

    private static PrefabPoolElement CreateElement(PrefabPoolElement prefab, Transform container)
    {
        var element = prefab.Instantiate(container);
        element.Transform.Position = Vector3.Zero;
        element.SceneObject.Active = false;
        return element;
    }

    private Transform CreateContainer(EngineObject prefab, bool isUI)
    {
        var name = $"{prefab.Name} Pool";
        // The container is the origin for the local positions of spawned elements, so its parent
        // decides what they move with.
        if (isUI)
            return new SceneObject(name, UIContainer, new RectTransform().SetFullParent()).Transform;

        var container = new SceneObject(name).Transform;
        container.SetParent(Transform);
        return container;
    }
}
