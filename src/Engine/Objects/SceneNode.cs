/*
 * Finds components by type on an object, below it and above it. A component passes its search on
 * to its object through Host, so it gets the same answers as the object would. Downward searches
 * recurse through the child lists and upward ones follow Parent. Where activity matters, an
 * object's own switch decides, not the state of its ancestors.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A scene object or one of its components: either can be asked for the components around it. A search may name an
/// interface. It begins with the object itself, and goes on to inactive objects only on request.
/// </summary>
public abstract class SceneNode : EngineObject
{
    private protected SceneNode() { }

    internal abstract SceneObject Host { get; }

    /// <summary>
    /// The component attached first wins. The transform is attached before the others, so asking
    /// for Component yields the transform.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in Host.ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    public Component? GetComponent(Type type) => Host.ComponentList.Find(type.IsInstanceOfType);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>
    /// The result is a new array, so the caller may add or destroy components while looping over
    /// it.
    /// </summary>
    public T[] GetComponents<T>()
        where T : class => [.. Host.ComponentList.OfType<T>()];

    /// <summary>Appends to the caller's list.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in Host.ComponentList)
            if (component is T match)
                results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        // Searches one child's whole branch before the next, so a match deep under the first child
        // beats one on the second child itself. An inactive child hides its whole branch.
        foreach (var child in Host.Transform.ChildList)
            if ((includeInactive || child.Host.Active) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Depth first, in child order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to the caller's list.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Host.ComponentList)
            if (component is T match)
                results.Add(match);
        foreach (var child in Host.Transform.ChildList)
            if (includeInactive || child.Host.Active)
                child.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var at = Host.Transform; at is not null; at = at.Parent)
            if (IsSearched(at.Host, includeInactive) && at.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        // An inactive ancestor is passed over, but the walk goes on above it.
        for (var at = Host.Transform; at is not null; at = at.Parent)
            if (IsSearched(at.Host, includeInactive))
                found.AddRange(at.Host.ComponentList.OfType<T>());
        return [.. found];
    }

    /// <summary>
    /// The object that the search began on counts even when inactive, which matches the downward
    /// searches.
    /// </summary>
    private bool IsSearched(SceneObject candidate, bool includeInactive) =>
        includeInactive || candidate.Active || ReferenceEquals(candidate, Host);
}
