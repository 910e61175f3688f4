namespace Nimbra;

/// <summary>
/// Component look-ups, transform trees, timed calls, and the geometry of UI rectangles, sprites and cameras.
/// </summary>
public static partial class ObjectExtensions
{
    /// <summary>Fills the field with the first active instance in any scene.</summary>
    public static void AutoFind<T>(this Component o, ref T? field)
        where T : class => field = Scenes.Find<T>();

    public static void AutoFind<T>(this Component o, ref T[]? field)
        where T : class => field = Scenes.FindAll<T>();

    /// <summary>Among the parents it skips inactive objects, whatever the flag.</summary>
    public static void AutoGet<T>(
        this Component o,
        ref T? field,
        GetDir dir = GetDir.Self,
        bool includeInactive = false
    )
        where T : class =>
        field = dir switch
        {
            GetDir.Parent => o.GetComponentInParent<T>(),
            GetDir.Child => o.GetComponentInChildren<T>(includeInactive),
            _ => o.GetComponent<T>(),
        };

    public static T[] AutoGet<T>(this Component o, GetDir dir = GetDir.Self, bool includeInactive = false)
        where T : class =>
        dir switch
        {
            GetDir.Parent => o.GetComponentsInParent<T>(includeInactive),
            GetDir.Child => o.GetComponentsInChildren<T>(includeInactive),
            _ => o.GetComponents<T>(),
        };

    /// <summary>
    /// Searches the children whenever the field holds nothing alive. Outside play it searches every time and keeps
    /// nothing, since what is being edited may change between calls.
    /// </summary>
    public static T? AutoGetAndCache<T>(this Component? o, ref T? field, bool includeInactive = false)
        where T : class =>
        o == null ? field
        : !App.IsPlaying ? o.GetComponentInChildren<T>(includeInactive)
        : EngineObject.IsAlive(field) ? field
        : field = o.GetComponentInChildren<T>(includeInactive);

    /// <summary>Searches the children once in play: the array is never refreshed, even if it is empty.</summary>
    public static T[]? AutoGetAndCache<T>(this Component? o, ref T[]? field, bool includeInactive = false)
        where T : class =>
        o == null ? field
        : !App.IsPlaying ? o.GetComponentsInChildren<T>(includeInactive)
        : field ??= o.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Searches the parents whenever the field holds nothing alive; outside play, every time.</summary>
    public static T? AutoGetParentAndCache<T>(this Component? o, ref T? field, bool includeInactive = false)
        where T : class =>
        o == null ? field
        : !App.IsPlaying ? o.GetComponentInParent<T>(includeInactive)
        : EngineObject.IsAlive(field) ? field
        : field = o.GetComponentInParent<T>(includeInactive);

    /// <summary>Searches the parents once in play: the array is never refreshed, even if it is empty.</summary>
    public static T[]? AutoGetParentAndCache<T>(this Component? o, ref T[]? field, bool includeInactive = false)
        where T : class =>
        o == null ? field
        : !App.IsPlaying ? o.GetComponentsInParent<T>(includeInactive)
        : field ??= o.GetComponentsInParent<T>(includeInactive);

    public static IE AutoIEAndCache<IE>(this EngineObject? obj, ref IE? field, Func<IE> producer)
        where IE : class => field ??= producer();

    public static T GetOrAddComponent<T>(this SceneObject go)
        where T : Behaviour, new() => go.GetComponent<T>() ?? go.Add<T>();
}
