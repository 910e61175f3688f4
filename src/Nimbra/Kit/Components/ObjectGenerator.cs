namespace Nimbra;

/// <summary>
/// A development tool that gives models one animator controller, and each a parent of its own at the origin.
/// </summary>
public sealed class ObjectGenerator : Behaviour
{
    [Designer]
    public SceneObject[] gameobjects = [];

    [Designer]
    public AnimatorController? runtimeAnimator;

    public void SetObject()
    {
        foreach (var model in gameobjects)
        {
            var wrapper = new SceneObject(model.Name);
            model.Transform.Position = Vector3.Zero;
            model.GetComponent<Animator>()!.Controller = runtimeAnimator;
            model.Transform.SetParent(wrapper.Transform);
        }
    }

    /// <summary>Does nothing: <see cref="SetObject"/> leaves the models at the origin already.</summary>
    public void ResetPosition() { }
}
