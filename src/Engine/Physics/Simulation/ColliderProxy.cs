using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>What the physics world knows of an enabled collider. It is brought up to date only after a change.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    // A jump longer than this in one step is a teleport, which must not fling what stands at its end.
    private const float LongestStride = 1;

    private readonly PhysicsSystem _system;
    private int _ancestryVersion;
    private bool _needsCarrier = true;
    private bool _isStale;
    private Vector3 _lastCenter;
    private Quaternion _lastRotation;

    public ConvexShape Shape;
    public Bounds Bounds;

    public ColliderProxy(PhysicsSystem system, Collider collider, int id)
    {
        (_system, Collider, Id) = (system, collider, id);
        collider.Transform.Moved += Invalidate;
        Invalidate();
    }

    public Collider Collider { get; }

    /// <summary>Rises in the order of enabling; everything that must be repeatable is ordered by it.</summary>
    public int Id { get; }

    public bool IsRemoved { get; private set; }

    /// <summary>The nearest object, its own or above, that has a body or a controller. Scenery has none.</summary>
    public SceneObject? Carrier { get; private set; }

    public RigidBody? Body { get; private set; }
    public bool IsDynamic => Body is { IsDynamic: true };

    /// <summary>Whether it has changed since the last step, so that its pairs must be looked at again.</summary>
    public bool IsRestless { get; set; }

    /// <summary>The tree that holds it, and the roomy box under which it is filed there.</summary>
    public DynamicTree? Tree { get; set; }
    public Bounds FiledBounds { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }
    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => FiledBounds.ToJitter();

    public void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        _system.MarkStale(this);
    }

    public void InvalidateCarrier()
    {
        _needsCarrier = true;
        Invalidate();
    }

    public void Refresh()
    {
        _isStale = false;
        if (_needsCarrier || _ancestryVersion != Collider.SceneObject.AncestryVersion)
            FindCarrier();
        Shape = Collider.BuildShape();
        Bounds = Shape.Bounds;
        if (Tree is null)
            RememberPose();
    }

    public void Remove()
    {
        IsRemoved = true;
        Collider.Transform.Moved -= Invalidate;
        Body?.Parts.Remove(this);
        BroadPhase.Remove(this);
    }

    public void CollectPieces(in Bounds box, List<Piece> pieces) => Collider.CollectPieces(Shape, box, pieces);

    public void RememberPose() => (_lastCenter, _lastRotation) = (Shape.Center, Collider.Transform.Rotation);

    /// <summary>How far its transform has moved a point of its surface since the last step.</summary>
    public Vector3 StrideAt(Vector3 point)
    {
        if (!IsRestless)
            return Vector3.Zero;
        var turnBack = _lastRotation * Quaternion.Conjugate(Collider.Transform.Rotation);
        var arm = point - Shape.Center;
        var stride = Shape.Center - _lastCenter + arm - Vector3.Transform(arm, turnBack);
        return stride.Length() < LongestStride ? stride : Vector3.Zero;
    }

    private void FindCarrier()
    {
        Body?.Parts.Remove(this);
        (_needsCarrier, _ancestryVersion, Carrier, Body) = (false, Collider.SceneObject.AncestryVersion, null, null);
        for (var at = Collider.Transform; at is not null && Carrier is null; at = at.Parent)
        {
            // A controller comes first: a body on the same object is kinematic, and only there to be found.
            if (at.TryGetComponent<CapsuleController>(out _))
                Carrier = at.SceneObject;
            else if (at.TryGetComponent<RigidBody>(out var body) && body.Enabled)
                (Carrier, Body) = (at.SceneObject, body);
        }
        Body?.Parts.Add(this);
    }
}
