namespace Nimbra;

/// <summary>Destroys its object once that has no children.</summary>
public sealed class DestroyWhenEmpty : Behaviour
{
    protected override void OnUpdate()
    {
        if (Transform.Children.Count == 0)
            SceneObject.DestroyNow();
    }
}
