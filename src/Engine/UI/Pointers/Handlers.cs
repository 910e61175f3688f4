namespace Engine.UI;

/// <summary>Finds the objects that pointer events go to, and delivers them.</summary>
internal static class Handlers
{
    public static bool TakesPresses(Transform target) =>
        Has<IPointerDownHandler>(target) || Has<IPointerUpHandler>(target) || Has<IPointerClickHandler>(target);

    public static bool Has<T>(Transform target)
    {
        foreach (var component in target.SceneObject.ComponentList)
            if (component is T and Behaviour { IsActiveAndEnabled: true })
                return true;
        return false;
    }

    /// <summary>The object hit, or its nearest ancestor, that passes the test.</summary>
    public static Transform? Nearest(Transform? hit, Func<Transform, bool> test)
    {
        while (hit is not null && !test(hit))
            hit = hit.Parent;
        return hit;
    }

    /// <param name="evenIfDisabled">For the events that end something, which nobody must miss.</param>
    public static void Send<THandler, TData>(
        Transform? target,
        TData data,
        Action<THandler, TData> call,
        bool evenIfDisabled = false
    )
    {
        // By index, since a handler may add components or destroy its object.
        for (var i = 0; target != null && i < target.SceneObject.ComponentList.Count; i++)
        {
            var component = target.SceneObject.ComponentList[i];
            if (
                component is not (THandler handler and Behaviour behaviour)
                || !(evenIfDisabled || behaviour.IsActiveAndEnabled)
            )
                continue;
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
