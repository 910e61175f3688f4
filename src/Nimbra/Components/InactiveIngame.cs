namespace Nimbra;

/// <summary>Switches its object off when that first wakes.</summary>
public sealed class InactiveIngame : Behaviour
{
    protected override void OnCreate() => SceneObject.Active = false;
}
