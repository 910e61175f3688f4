namespace Engine;

/// <summary>A component that the engine calls. An exception in a callback is logged and ends only that call.</summary>
public abstract partial class Behaviour : Component
{
    [Designer]
    private bool _enabled = true;

    // Copied, so that a template nested in another is not validated a second time.
    [Designer]
    private bool _validated;
    private bool _created;
    private bool _started;

    protected Behaviour() => Traits = BehaviourTraits.Of(GetType());

    /// <summary>A disabled behaviour gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                RefreshActivation();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal BehaviourTraits Traits { get; }

    internal bool AwaitsStart => Traits.Starts && !_started;

    /// <summary>Which <see cref="CallbackList"/>s hold it, a bit for each.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Once, when its object first becomes active, whether or not the behaviour is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first physics step or update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Once, when the template or scene that it is part of has been built: the place to fill derived fields.</summary>
    protected virtual void OnTemplateBuilt() { }

    /// <summary>Brings the callbacks in line with the switches, any of which a callback may have changed meanwhile.</summary>
    internal void RefreshActivation()
    {
        if (!_created && IsOnActiveObject)
        {
            _created = true;
            Call(Callback.Create);
        }

        if (IsActiveAndEnabled != (_enabled && IsOnActiveObject))
        {
            IsActiveAndEnabled = !IsActiveAndEnabled;
            if (IsActiveAndEnabled)
                World.Current.Lifecycle.Enlist(this);
            Call(IsActiveAndEnabled ? Callback.Enable : Callback.Disable);
        }

        if (!IsOnActiveObject)
            StopAllRoutines();
    }

    internal void Validate()
    {
        if (_validated)
            return;
        _validated = true;
        Call(Callback.TemplateBuilt);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Whether the next refresh will leave it active and enabled.</summary>
    internal bool WillBeActiveAndEnabled => _enabled && IsOnActiveObject;

    private bool IsOnActiveObject => !IsDying && SceneObject is { ActiveInHierarchy: true };

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: _started = true; OnStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause or Callback.Resume: OnApplicationPause(callback == Callback.Pause); break;
            case Callback.Focus or Callback.Unfocus: OnApplicationFocus(callback == Callback.Focus); break;
            case Callback.Quit: OnApplicationQuit(); break;
            case Callback.TemplateBuilt: OnTemplateBuilt(); break;
        }
    }

    private protected sealed override void Dismantle()
    {
        RefreshActivation();
        if (_created)
            Call(Callback.Destroy);
        // While the whole object goes, its components can still find one another.
        if (SceneObject is { IsDying: false })
            SceneObject.ComponentList.Remove(this);
    }
}
