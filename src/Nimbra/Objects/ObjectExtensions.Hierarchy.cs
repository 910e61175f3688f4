namespace Nimbra;

public static partial class ObjectExtensions
{
    /// <summary>Sets the layer of the whole branch, inactive objects included.</summary>
    public static void SetLayer(this SceneObject go, int layer) =>
        go.Transform.DoDeep(node => node.SceneObject.Layer = layer);

    /// <summary>Visits the transform and all below it, depth first.</summary>
    public static void DoDeep(this Transform t, Action<Transform>? action, bool parentFirst = true)
    {
        if (action is null)
            return;
        if (parentFirst)
            action(t);
        // Over a copy, because the action may move or destroy what it visits.
        foreach (var child in t.Children.ToArray())
            if (child != null)
                child.DoDeep(action, parentFirst);
        if (!parentFirst)
            action(t);
    }

    public static void ResetToIdentity(this Transform t, bool withScale = true)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        if (withScale)
            t.LocalScale = Vector3.One;
    }

    /// <summary>Finds a name or path at any depth. A node's own children come before anything below them.</summary>
    public static Transform? FindDeep(this Transform t, string name) =>
        t.Find(name) ?? t.Children.Select(child => child.FindDeep(name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Destroys the children that pass, last first. Templates need no leave, so <paramref name="asset"/> is ignored.
    /// </summary>
    public static void ClearChildren(
        this Transform t,
        bool immediate = false,
        bool asset = false,
        Func<Transform, bool>? filter = null
    ) => DestroyLastFirst([.. t.Children], immediate, filter);

    /// <summary>
    /// Destroys every object of the branch that has a <typeparamref name="T"/>, the transform's own included.
    /// </summary>
    public static void ClearChildrenOfType<T>(this Transform t, bool immediate = false, bool asset = false)
        where T : class =>
        DestroyLastFirst(
            [.. t.GetComponentsInChildren<T>(includeInactive: true).Cast<Component>().Select(found => found.Transform)],
            immediate
        );

    /// <summary>The names on the way down from an ancestor, joined by slashes; null if it is none.</summary>
    public static string? GetPathFrom(this Transform? child, Transform? parent, bool includeRoot, bool includeChild)
    {
        if (StepsDown(parent, child) is not { } steps)
            return null;
        var names = steps.SkipLast(includeChild ? 0 : 1).Select(step => step.Name);
        return string.Join('/', includeRoot ? names.Prepend(parent!.Name) : names);
    }

    /// <summary>How many levels below an ancestor it is; -1 if that is none.</summary>
    public static int GetDepthFrom(this Transform? child, Transform? parent) => StepsDown(parent, child)?.Count ?? -1;

    public static Transform GetOrCreateChildTransform(this Component parent, string name) =>
        parent.Transform.Find(name) ?? new SceneObject(name, parent.Transform).Transform;

    /// <summary>The path of every transform of the branch.</summary>
    public static Dictionary<Transform, string> GetChildPathDictionary(
        this Transform t,
        string separator = "/",
        bool appendRoot = false
    )
    {
        Dictionary<Transform, string> paths = [];
        t.DoDeep(node => paths[node] = PathOf(node));
        return paths;

        string PathOf(Transform node)
        {
            if (node == t)
                return appendRoot ? t.Name : "";
            return paths[node.Parent!] is { Length: > 0 } above ? above + separator + node.Name : node.Name;
        }
    }

    private static void DestroyLastFirst(Transform[] targets, bool immediate, Func<Transform, bool>? filter = null)
    {
        foreach (var target in Enumerable.Reverse(targets))
        {
            if (target == null || filter?.Invoke(target) == false)
                continue;
            if (immediate)
                target.SceneObject.DestroyNow();
            else
                target.SceneObject.Destroy();
        }
    }

    private static Stack<Transform>? StepsDown(Transform? ancestor, Transform? descendant)
    {
        if (ancestor == null || descendant == null || !descendant.IsChildOf(ancestor))
            return null;
        Stack<Transform> steps = [];
        for (var step = descendant; step != ancestor; step = step.Parent!)
            steps.Push(step);
        return steps;
    }
}
