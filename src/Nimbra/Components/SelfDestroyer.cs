namespace Nimbra;

/// <summary>Destroys its object, when it starts or on request.</summary>
public sealed class SelfDestroyer : Behaviour
{
    [Designer]
    public bool destroyOnStart;

    /// <summary>Destroys the whole object at the end of the frame, not just this component.</summary>
    public void Destroy() => SceneObject.Destroy();

    protected override void OnStart()
    {
        if (destroyOnStart)
            Destroy();
    }
}
