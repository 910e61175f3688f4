/*
 * Applies one on/off value, or a flip, to the listed entries on waking, on enabling or at a
 * caller's request, with each path ending in SwitchAll.
 */
namespace Nimbra;

/// <summary>Switches a list of objects and components on, off or over.</summary>
public sealed class ObjectToggler : Behaviour
{
    [Designer]
    public bool initOnAwake;

    [Designer]
    public bool initOnEnable;

    [Designer]
    public Bool3 initValue;

    [Designer]
    public bool toggleOnEnable;

    [Designer]
    public List<EngineObject?> objects = [];

    public void SetInit()
    {
        if (!initValue.IsNone)
            SetAll(initValue.IsTrue);
    }

    public void Toggle() => SwitchAll(to: null);

    public void SetAll(bool b) => SwitchAll(b);

    protected override void OnCreate()
    {
        if (initOnAwake)
            SetInit();
    }

    protected override void OnEnable()
    {
        if (initOnEnable)
            SetInit();
        // Runs after the initial value, so with both options on, a start value of true ends with
        // the entries off.
        if (toggleOnEnable)
            Toggle();
    }

    /// <summary>
    /// A null target flips each entry from its own state, so a mixed list stays mixed.
    /// </summary>
    private void SwitchAll(bool? to)
    {
        foreach (var entry in objects)
        {
            if (entry == null)
                continue;
            if (entry is SceneObject host)
                host.Active = to ?? !host.Active;
            else if (entry is Behaviour behaviour)
                behaviour.Enabled = to ?? !behaviour.Enabled;
            else
                Log.Error(
                    entry is Component ? $"{entry} does not have enabled property" : $"{entry} can not be toggled",
                    entry
                );
        }
    }
}
