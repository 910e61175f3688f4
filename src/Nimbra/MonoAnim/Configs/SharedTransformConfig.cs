namespace Nimbra.MonoAnim;

/// <summary>Where a position, rotation or scale goes.</summary>
[Serializable]
public class SharedTransformConfig : ConfigAnimWithFrom
{
    [Designer]
    public Vector3 from;

    [Designer]
    public Vector3 target;

    [Designer]
    public Axis axis = (Axis)(-1);

    [Designer]
    public bool worldSpace;
}
