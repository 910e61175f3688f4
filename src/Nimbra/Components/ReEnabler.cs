namespace Nimbra;

/// <summary>Switches a component or an object off and straight on again, so that it starts afresh.</summary>
public sealed class ReEnabler : Behaviour
{
    [Designer]
    public Behaviour? targetMono;

    /// <summary>Without one, the component's own object.</summary>
    [Designer]
    public SceneObject? targetGameObject;

    [Designer]
    public bool oncePerFrame;

    public long LastReFrame { get; private set; }

    public void ReEnable()
    {
        if (!TakeTurn() || targetMono == null)
            return;
        targetMono.Enabled = false;
        targetMono.Enabled = true;
    }

    public void ReActive()
    {
        if (!TakeTurn())
            return;
        var target = targetGameObject == null ? SceneObject : targetGameObject;
        target.Active = false;
        target.Active = true;
    }

    /// <summary>For wiring to an event that has an argument.</summary>
    public void _ReEnable(object? o) => ReEnable();

    /// <inheritdoc cref="_ReEnable"/>
    public void _ReActive(object? o) => ReActive();

    private bool TakeTurn()
    {
        if (oncePerFrame && Time.Frame <= LastReFrame)
            return false;
        LastReFrame = Time.Frame;
        return true;
    }
}
