namespace Tumblix;

/// <summary>The root of a vehicle template. A skateboard's also carries the sphere that its rider rolls on.</summary>
public sealed class VehicleVisualConfig : Behaviour
{
    private const float RiderDrop = 0.185f;

    [Designer]
    internal Trail[] _jumpTrail = [];

    [Designer]
    internal Vector3 _shopPosition;

    [Designer]
    internal Vector3 _shopEulerAngles;

    [Designer]
    internal Animator _animator = null!;

    public Animator Animator => _animator;
    public Vector3 ShopPosition => _shopPosition;
    public Vector3 ShopEulerAngles => _shopEulerAngles;

    public void ChangeJumpTrailState(bool isJump)
    {
        foreach (var trail in _jumpTrail)
            trail.SceneObject.Active = isJump;
    }

    public void ChangeToShopMaterial()
    {
        Transform.LocalPosition = _shopPosition;
        Transform.LocalEulerAngles = _shopEulerAngles;
        _animator.Enabled = false;
    }

    /// <summary>Gives a racer's body and ground test this vehicle's sphere, and lowers the rider onto it.</summary>
    internal void UpdateVehicleCollider(SceneObject body, Transform rider, RacerJump jump)
    {
        var own = GetComponent<SphereCollider>()!;
        own.Enabled = false;
        var fitted = body.GetComponent<SphereCollider>() ?? body.Add<SphereCollider>();
        fitted.Center = own.Center;
        fitted.Radius = jump.GroundSphereRadius = own.Radius;
        rider.LocalPosition = own.Center + Vector3.Down * RiderDrop;
    }
}
