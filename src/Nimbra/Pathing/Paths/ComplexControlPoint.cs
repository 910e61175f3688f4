namespace Nimbra.Pathing;

/// <summary>A control point of a designer curve, with optional handles before and after it.</summary>
[Serializable]
public class ComplexControlPoint
{
    [Designer]
    public Vector3 _position;

    [Designer]
    public Vector3 _prevHandle;

    [Designer]
    public Vector3 _nextHandle;

    [Designer]
    public HandleType prevHandleType;

    [Designer]
    public HandleType nextHandleType;

    public Vector3 Position
    {
        get => _position;
        set => _position = value;
    }

    /// <summary>Zero while the handle is switched off, whatever is stored.</summary>
    public Vector3 PrevHandle
    {
        get => prevHandleType == HandleType.None ? Vector3.Zero : _prevHandle;
        set => _prevHandle = value;
    }

    /// <inheritdoc cref="PrevHandle"/>
    public Vector3 NextHandle
    {
        get => nextHandleType == HandleType.None ? Vector3.Zero : _nextHandle;
        set => _nextHandle = value;
    }

    public enum HandleType
    {
        None = 0,
        Free = 1,
    }
}
