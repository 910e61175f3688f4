namespace Nimbra;

/// <summary>Gathers any number of calls in a frame into one signal for the update and one for the late update.</summary>
public class DirtyTrigger : Behaviour, IUpdatee
{
    [Designer]
    public Signal onUpdateDirty = new();

    [Designer]
    public Signal onLateUpdateDirty = new();

    private bool _dirty;

    public void SetDirty() => _dirty = true;

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void SetDirty_(object? value) => SetDirty();

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        var isLate = updateType == UpdateType.Late;
        if (_dirty)
            (isLate ? onLateUpdateDirty : onUpdateDirty).Invoke();
        if (isLate)
            _dirty = false;
    }

    protected override void OnEnable() => Updater.Register(this, UpdateType.Normal | UpdateType.Late);

    protected override void OnDisable() => Updater.UnregisterAll(this);
}
