namespace Nimbra;

/// <summary>The element templates that pools can be made from.</summary>
public class PrefabPoolContainer
{
    private readonly List<PrefabPoolElement> _prefabList = [];

    public void Add(params ReadOnlySpan<PrefabPoolElement> prefabs)
    {
        foreach (var prefab in prefabs)
        {
            if (!_prefabList.Contains(prefab))
                _prefabList.Add(prefab);
        }
    }

    /// <summary>The first registered template that is a <typeparamref name="T"/>.</summary>
    public PrefabPoolElement? GetPrefab<T>(out PrefabPoolElement? value) =>
        value = _prefabList.Find(prefab => prefab is T);
}
