namespace Engine;

/// <summary>Templates and assets that code asks for by path.</summary>
public static class Resources
{
    /// <summary>An asset, and what it refers to, is loaded by being registered.</summary>
    public static void Register(string path, EngineObject resource)
    {
        World.Current.Resources[path] = resource;
        (resource as Asset)?.LoadAsset();
    }

    /// <summary>Null when there is none. A template answers for its root object and for the components on it.</summary>
    public static T? Load<T>(string path)
        where T : class => As<T>(World.Current.Resources.GetValueOrDefault(path));

    /// <summary>
    /// Every live object in a scene or among the resources, active or not, and all that they refer to.
    /// </summary>
    public static IEnumerable<EngineObject> FindAllLoaded() =>
        Census.From([.. Scenes.Roots, .. World.Current.Resources.Values]);

    private static T? As<T>(EngineObject? resource)
        where T : class =>
        resource switch
        {
            null or { IsDestroyed: true } => null,
            T match => match,
            SceneNode node => node.Host as T ?? node.GetComponent<T>(),
            _ => null,
        };
}
