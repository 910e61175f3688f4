namespace Nimbra;

/// <summary>Paths in the project's asset folder, and searches over everything that is loaded.</summary>
public static class AssetUtils
{
    private const string FolderName = "Assets";

    private static string AssetFolder => WithSlashes(App.AssetFolder);

    /// <summary>Takes a path such as "Assets/Art/a.png".</summary>
    public static string ConvertPathToAbsolute(string path) =>
        Path.Combine(AssetFolder[..AssetFolder.IndexOf($"/{FolderName}", StringComparison.Ordinal)], WithSlashes(path));

    /// <summary>Fails for a path that is in no asset folder.</summary>
    public static string ConvertPathToRelative(string path)
    {
        path = WithSlashes(path);
        return path.StartsWith(AssetFolder, StringComparison.Ordinal)
            ? FolderName + path[AssetFolder.Length..]
            : path[path.LastIndexOf($"{FolderName}/", StringComparison.Ordinal)..];
    }

    /// <summary>Resources, templates and inactive objects included.</summary>
    public static List<EngineObject> FindAllAssets(Type type) =>
        [.. Resources.FindAllLoaded().Where(type.IsInstanceOfType)];

    /// <inheritdoc cref="FindAllAssets(Type)"/>
    public static List<T> FindAllAssets<T>()
        where T : EngineObject => [.. Resources.FindAllLoaded().OfType<T>()];

    public static List<Component> FindAllAssetComponents(Type type) =>
        FindAllAssetComponents<Component>().FindAll(type.IsInstanceOfType);

    public static List<T> FindAllAssetComponents<T>()
        where T : class => [.. FindAllAssets<SceneObject>().SelectMany(host => host.GetComponents<T>())];

    /// <summary>Tells an editing tool of a change. A running game has none, so nothing happens.</summary>
    public static void SetDirty(EngineObject? obj) { }

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
