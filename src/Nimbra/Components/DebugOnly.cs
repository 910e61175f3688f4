namespace Nimbra;

/// <summary>Removes its object from all but development runs.</summary>
public sealed class DebugOnly : Behaviour
{
    protected override void OnCreate()
    {
        if (!App.IsDevelopment)
            SceneObject.DestroyNow();
    }
}
