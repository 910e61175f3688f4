namespace Engine;

/// <summary>Where an object is: its pose relative to its parent, and its place in the hierarchy.</summary>
public partial class Transform : Component
{
    [Designer]
    private Vector3 _localPosition;

    [Designer]
    private Quaternion _localRotation = Quaternion.Identity;

    [Designer]
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private uint _version;
    private bool _stale = true;

    /// <summary>
    /// Raised when the world pose changes, and not again until someone has read it. A listener only takes note: the
    /// hierarchy is in mid-change.
    /// </summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition || !Finite.Check(value, "position", this))
                return;
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation || !Finite.Check(value, "rotation", this))
                return;
            _localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale || !Finite.Check(value, "scale", this))
                return;
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along its own axes. Only an estimate where an ancestor's uneven scale shears it.</summary>
    public Vector3 WorldScale =>
        new(
            Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
            Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
            Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward)
        );

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverted;

    /// <summary>Differs from an earlier reading when the world pose has been changed since.</summary>
    public uint Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Turns and scales, but does not move.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>Along an axis scaled to nothing, the result is 0.</summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Unscale(_localRotation.Inverted * (Parent?.InverseTransformVector(vector) ?? vector), _localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Turn(Quaternion.AngleAxis(degrees, axis), space);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.IsNear(Position))
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Marks the world pose of this branch as out of date.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants, so the walk can stop here.
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    private void Refresh()
    {
        if (!_stale)
            return;
        _localToWorld = Matrix4x4.FromPose(LocalPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _localToWorld *= parent.LocalToWorld;
            _rotation = parent._rotation * _localRotation;
        }
        _version++;
        _stale = false;
    }
}
