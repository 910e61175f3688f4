namespace Nimbra;

/// <summary>A label by which an object can be found; it marks the framework's hidden hosts.</summary>
public class DummyMono : Behaviour
{
    [Designer]
    public string label = "";

    public string Label
    {
        get => label;
        set => label = value;
    }

    public static DummyMono Add(SceneObject go, string? label = null) => go.Add(new DummyMono { label = label ?? "" });

    /// <summary>The one already on the object, whatever its label, or else a new one.</summary>
    public static DummyMono Get(SceneObject go, string? newLabel = null) =>
        go.GetComponent<DummyMono>() ?? Add(go, newLabel);

    public static DummyMono Create(string name, string? label = null) => Add(new SceneObject(name), label);

    public static IEnumerable<DummyMono> SearchAll(string label) =>
        ObjectUtils.GetSceneObjectsOfType<DummyMono>().Where(dummy => dummy.IsLabel(label));

    public static DummyMono? Search(string label) => SearchAll(label).FirstOrDefault();

    public static DummyMono? Search(SceneObject go, string label, bool includeInactive) =>
        go.GetComponentsInChildren<DummyMono>(includeInactive).FirstOrDefault(dummy => dummy.IsLabel(label));

    public bool IsLabel(string s) => label == s;

    /// <summary>Puts a service on a labelled object of its own that is kept across scenes.</summary>
    internal static T CreateHost<T>(string name)
        where T : Behaviour, new()
    {
        var host = Create(name, name).SceneObject;
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
