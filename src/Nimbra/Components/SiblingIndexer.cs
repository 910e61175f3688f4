namespace Nimbra;

/// <summary>Ranks its object among its siblings: by a set value, then by their order in the hierarchy.</summary>
public sealed class SiblingIndexer : Behaviour
{
    [Designer]
    public int value;

    /// <summary>For tools. The ranking counts inactive siblings either way.</summary>
    [Designer]
    public bool includeInactive;

    public int CalculatingValue => value;

    // The sort is stable, and the siblings come in hierarchy order.
    public int Index =>
        GetSiblingIndexers()?.OrderBy(sibling => sibling.value).TakeWhile(sibling => sibling != this).Count() ?? 0;

    /// <summary>The object's rank; 0 if it has no indexer.</summary>
    public static int GetIndex(SceneObject go) => go.GetComponent<SiblingIndexer>()?.Index ?? 0;

    /// <summary>Inactive ones and itself included; null for the root of a template, which has no siblings.</summary>
    public IEnumerable<SiblingIndexer>? GetSiblingIndexers()
    {
        var siblings = Transform.Parent?.Children ?? (IEnumerable<SceneNode>?)SceneObject.Scene?.Roots;
        return siblings?.SelectMany(sibling => sibling.GetComponents<SiblingIndexer>());
    }
}
