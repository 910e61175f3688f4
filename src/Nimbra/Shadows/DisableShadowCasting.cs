namespace Nimbra;

/// <summary>Switches off the engine's shadows of everything below it, for objects that have a baked shadow.</summary>
public sealed class DisableShadowCasting : Behaviour
{
    [Designer]
    public bool disableShadowReceiving;

    protected override void OnCreate() => DoDisable();

    public void DoDisable()
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.CastsShadows = false;
            if (disableShadowReceiving)
                renderer.ReceivesShadows = false;
        }
    }
}
