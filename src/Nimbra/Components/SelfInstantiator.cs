/*
 * Copies the template under its own object, on waking or by request, and remembers having done so
 * to refuse repeats when onlyOnce is set.
 */
namespace Nimbra;

/// <summary>Puts a copy of a template under its object.</summary>
public sealed class SelfInstantiator : Behaviour
{
    [Designer]
    public SceneObject prefab = null!;

    [Designer]
    public bool clearAll = true;

    [Designer]
    public bool resetTransform = true;

    [Designer]
    public bool onAwake = true;

    [Designer]
    public bool onlyOnce = true;

    [Designer]
    public bool instanced;

    public void DoInstantiate()
    {
        if (onlyOnce && instanced)
            return;
        // Must come before the copy is made, or the copy would be destroyed with the old children.
        if (clearAll)
            Transform.ClearChildren(immediate: true);
        var copy = prefab.Instantiate(Transform);
        if (resetTransform)
            copy.Transform.ResetToIdentity();
        instanced = true;
    }

    protected override void OnCreate()
    {
        if (onAwake)
            DoInstantiate();
    }
}
