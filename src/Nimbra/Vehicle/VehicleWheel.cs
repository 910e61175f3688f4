namespace Nimbra;

/// <summary>Spins a wheel model by the distance its object travelled since the last frame, forward or backward.</summary>
/// <remarks>The spin is multiplied by the radius, not divided: set <see cref="mult"/> to 1 / radius² for true rolling.</remarks>
public class VehicleWheel : Behaviour
{
    private const float FullTurn = 6.2831855f;

    [Designer]
    public float radius = 1;

    /// <summary>A factor and a sign on the spin.</summary>
    [Designer]
    public float mult = 1;

    /// <summary>The spin axis.</summary>
    [Designer]
    public Axis axes = Axis.Z;

    /// <summary>The wheel's forward axis in its parent's frame.</summary>
    [Designer]
    public Axis fwAxes = Axis.X;

    public Vector3 lastDiff;
    public float lastSpin;
    public Vector3? lastPos;
    public Vector3 fwAxesDir;
    public Vector3 axesDir;
    public Transform? myParent;
    public Transform myTransform = null!;

    public bool Spinning { get; set; } = true;

    protected override void OnCreate()
    {
        (axesDir, fwAxesDir) = ((Vector3)axes.Dir(), (Vector3)fwAxes.Dir());
        (myTransform, myParent) = (Transform, Transform.Parent);
    }

    protected override void OnLateUpdate()
    {
        if (!Spinning || radius == 0)
            return;
        var pos = myTransform.Position;
        var d = 0f;
        if (lastPos is { } last)
        {
            lastDiff = pos - last;
            var forward = myParent != null ? myParent.TransformDirection(fwAxesDir) : fwAxesDir;
            d = Vector3.Dot(lastDiff, forward) < 0 ? -lastDiff.Length() : lastDiff.Length();
        }
        lastSpin = mult * (d * radius / FullTurn * 360);
        myTransform.LocalRotation = Quaternion.AngleAxis(lastSpin, axesDir) * myTransform.LocalRotation;
        lastPos = pos;
    }

    protected override void OnDisable() => lastPos = null;
}
