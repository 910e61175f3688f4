namespace Nimbra;

/// <summary>Labels an object, so that it can be found from any object above it.</summary>
public sealed class Locator : Behaviour
{
    private static readonly WorldLocal<List<Locator>> TempListInWorld = new(() => []);

    /// <summary>Scratch space for the searches that fill a list, one for each world.</summary>
    public static List<Locator> TempList => TempListInWorld.Value;

    [Designer]
    public string? label;

    /// <summary>All in the branch of an object or component; null for anything else.</summary>
    public static Locator[]? Locate(EngineObject? obj, bool includeInactive) =>
        Branch(obj)?.GetComponentsInChildren<Locator>(includeInactive);

    public static Locator? Locate(EngineObject? obj, string? label, bool includeInactive) =>
        Locate(obj, includeInactive)?.FirstOrDefault(locator => locator.label == label);

    public static void LocateAllNonAlloc(EngineObject? obj, bool includeInactive, List<Locator> list)
    {
        list.Clear();
        Branch(obj)?.GetComponentsInChildren(list, includeInactive);
    }

    public static void LocateAllNonAlloc(EngineObject? obj, bool includeInactive, string? label, List<Locator> list)
    {
        LocateAllNonAlloc(obj, includeInactive, list);
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].label != label)
                list.RemoveAt(i);
    }

    private static SceneNode? Branch(EngineObject? obj) => obj == null ? null : obj as SceneNode;
}
