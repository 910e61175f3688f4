namespace Nimbra;

/// <summary>Registers itself under a label while it is enabled, so that it can be found from anywhere.</summary>
public class StaticMappedMono : Behaviour
{
    private static readonly WorldLocal<HashSet<StaticMappedMono>> Registered = new(() => []);
    private static readonly WorldLocal<Dictionary<string, List<StaticMappedMono>>> ByLabel = new(() => []);

    public static HashSet<StaticMappedMono> AllMonos => Registered.Value;
    public static Dictionary<string, List<StaticMappedMono>> Dict => ByLabel.Value;

    /// <summary>Change it through <see cref="Label"/> once the component has woken.</summary>
    [Designer]
    public string label = "";

    /// <summary>Stays registered from waking until destruction, enabled or not.</summary>
    [Designer]
    public bool registerInactive;

    public string Label
    {
        get => label;
        set
        {
            if (IsLabel(value))
                return;
            bool wasRegistered = IsRegistered;
            Unregister();
            label = value;
            if (wasRegistered)
                Register();
        }
    }

    public bool IsRegistered => AllMonos.Contains(this);

    /// <summary>Oldest first; null for a label that was never registered.</summary>
    public static List<StaticMappedMono>? SearchAll(string label) => Dict.GetOrDefault(label);

    /// <summary>The one that registered last.</summary>
    public static StaticMappedMono? Search(string label) => SearchAll(label)?.LastOrDefault();

    public bool IsLabel(string? text) => text == label;

    public void Register()
    {
        Unregister();
        AllMonos.Add(this);
        (Dict[label] = SearchAll(label) ?? []).Add(this);
    }

    public void Unregister()
    {
        AllMonos.Remove(this);
        SearchAll(label)?.Remove(this);
    }

    protected override void OnCreate()
    {
        if (registerInactive)
            Register();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable()
    {
        if (!registerInactive)
            Unregister();
    }

    protected override void OnDestroy() => Unregister();
}
