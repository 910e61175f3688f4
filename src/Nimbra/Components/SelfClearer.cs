namespace Nimbra;

/// <summary>Destroys its object's children, when it wakes or on request.</summary>
public sealed class SelfClearer : Behaviour
{
    [Designer]
    public bool clearOnAwake;

    public void Clear() => Transform.ClearChildren(immediate: true);

    protected override void OnCreate()
    {
        if (clearOnAwake)
            Clear();
    }
}
