namespace Nimbra;

/// <summary>Looks things up in the running scene, and copies and measures scene objects.</summary>
public static partial class ObjectUtils
{
    /// <summary>The first match under the active scene's roots, inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>()
        where T : class =>
        ActiveRoots()
            .Select(root => root.GetComponentInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);

    /// <summary>Every match under the roots that the active scene has now, gathered as the walk reaches each root.</summary>
    public static IEnumerable<T> GetSceneObjectsOfType<T>()
        where T : class =>
        ActiveRoots()
            .Where(root => root != null)
            .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true));

    /// <summary>The active instances in all loaded scenes, each with where it was found. Assets are not listed.</summary>
    public static List<(T Instance, string Source)> GetObjectsOfType<T>(bool scene = true, bool assets = true)
        where T : class => scene ? [.. Scenes.FindAll<T>().Select(instance => (instance, "scene"))] : [];

    public static SceneObject? GetGameObject<T>(T? obj) => obj as SceneObject ?? (obj as Component)?.SceneObject;

    /// <summary>A copy under the parent with the template's local placement; an asset is simply cloned.</summary>
    public static T Instantiate<T>(T template, Transform? parent, bool keepPrefabLink = true)
        where T : EngineObject => (T)CopyOf(template, parent);

    /// <summary>Copies the settings, not the motion.</summary>
    public static void CopyRigidbody(RigidBody from, RigidBody to)
    {
        to.Mass = from.Mass;
        to.Drag = from.Drag;
        to.AngularDrag = from.AngularDrag;
        to.Frozen = from.Frozen;
        to.UseGravity = from.UseGravity;
        to.IsKinematic = from.IsKinematic;
    }

    public static Color[] GetTexturePixelsSafe(Texture tex) =>
        (tex is RenderTexture target ? target.ReadBack() : tex).GetPixels();

    private static EngineObject CopyOf(EngineObject template, Transform? parent) =>
        template is SceneNode node ? node.Instantiate(parent) : ((Asset)template).Clone();

    private static SceneObject[] ActiveRoots() => [.. Scenes.Active.Roots];
}
