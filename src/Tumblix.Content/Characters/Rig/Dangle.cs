namespace Tumblix.Content;

/// <summary>
/// Lets an ear or a tail trail behind the motion of its owner on a spring, and sway while that stands still.
/// </summary>
internal sealed class Dangle : Behaviour
{
    private const float Stiffness = 190;
    private const float Damping = 9;

    /// <summary>Faster motion, such as a return to the checkpoint, bends it no further.</summary>
    private const float MaxSpeed = 9;

    /// <summary>The spring is stable only in short steps.</summary>
    private const float MaxStep = 1 / 30f;

    private Vector3 _lastPosition;
    private Vector3 _bend;
    private Vector3 _bendSpeed;

    /// <summary>The direction from the pivot to the bulk of the part.</summary>
    [field: Designer]
    public Vector3 Lever { get; init; }

    /// <summary>Degrees that it bends for each unit per second.</summary>
    [field: Designer]
    public float Give { get; init; }

    /// <summary>The Euler angles that it swings by of its own accord.</summary>
    [field: Designer]
    public Vector3 Sway { get; init; }

    [field: Designer]
    public float SwaysPerSecond { get; init; }

    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;
        var wind = Vector3.ClampLength((_lastPosition - Transform.Position) / Time.Delta, MaxSpeed);
        _lastPosition = Transform.Position;

        var target = Vector3.Cross(Lever, Transform.Parent!.InverseTransformDirection(wind)) * Give;
        var step = MathF.Min(Time.Delta, MaxStep);
        _bendSpeed += ((target - _bend) * Stiffness - _bendSpeed * Damping) * step;
        _bend += _bendSpeed * step;
        Transform.LocalRotation =
            Quaternion.AngleAxis(_bend.Length(), _bend)
            * Quaternion.Euler(Sway * float.SinPi(2 * SwaysPerSecond * Time.Elapsed));
    }
}
