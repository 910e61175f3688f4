namespace Nimbra;

/// <summary>Steers a two-axle model like a bicycle: a back wheel trails the front, and the body faces from it to the front.</summary>
public class VehicleTurning : Behaviour, IUpdatee
{
    [Designer]
    public SceneObject? customTurnRoot;

    [Designer]
    public SceneObject? backWheel;

    [Designer]
    public SceneObject? customWheelParent;

    /// <summary>How fast, per second, the back wheel is pulled toward the spot straight behind the front.</summary>
    [Designer]
    public float mixWithCurrent = 3;

    /// <summary>Set when this took the back wheel out of its own hierarchy, and so must destroy it.</summary>
    public bool ShouldDestroyBackWheel { get; set; }

    public float Distance { get; set; }

    public Transform TurnRoot => customTurnRoot != null ? customTurnRoot.Transform : Transform;

    public Transform? BackWheelParent => customWheelParent != null ? customWheelParent.Transform : Transform.Parent;

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (backWheel == null)
            return;
        var (root, wheel) = (TurnRoot, backWheel.Transform);
        var p = root.Position;
        var away = wheel.Position - p;
        var u = away.Length() < 0.00001f ? Vector3.Zero : away.Normalized;
        var target = p + u * Distance;
        if (mixWithCurrent > 0)
        {
            var k = Math.Clamp(mixWithCurrent * dt, 0, 1);
            target += (p - root.Forward * Distance - target) * k;
        }
        wheel.Position = target;
        var facing = Quaternion.LookRotation(p - target, Vector3.Up);
        root.Rotation = facing;
        wheel.Rotation = facing;
    }

    /// <summary>Puts the back wheel straight behind the front.</summary>
    public void ResetWheel()
    {
        if (backWheel != null)
            backWheel.Transform.Position = TurnRoot.Position - TurnRoot.Forward * Distance;
    }

    protected override void OnEnable()
    {
        if (backWheel == null)
        {
            Enabled = false;
            return;
        }
        // Out of the body, so that the body can turn without carrying the wheel along.
        if (backWheel.Transform.IsChildOf(Transform))
        {
            backWheel.Transform.SetParent(BackWheelParent);
            ShouldDestroyBackWheel = true;
        }
        Distance = Vector3.Distance(Transform.Position, backWheel.Transform.Position);
        Updater.Register(this, UpdateType.Late);
    }

    protected override void OnDisable() => Updater.Unregister(this, UpdateType.Late);

    protected override void OnDestroy()
    {
        if (ShouldDestroyBackWheel && backWheel != null)
            backWheel.DestroyNow();
    }
}
