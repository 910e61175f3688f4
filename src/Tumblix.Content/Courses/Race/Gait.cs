namespace Tumblix.Content;

/// <summary>Makes the look of a toy that is carried to and fro seem to move by itself.</summary>
internal sealed class Gait : Behaviour
{
    private const float TurnDegreesPerSecond = 420;

    /// <summary>
    /// How far a walker turns from its way towards the racers, who would otherwise never see its face.
    /// </summary>
    private const float Glance = 0.8f;
    private const float WaddleDegrees = 9;
    private const float WaddlesPerUnit = 3;

    [Designer]
    internal GaitKind _kind;

    [Designer]
    internal float _radius = 1;

    private Vector3 _lastPosition;
    private Quaternion _facing;
    private float _travelled;

    protected override void OnEnable() => (_lastPosition, _facing) = (Transform.Position, Transform.Rotation);

    protected override void OnLateUpdate()
    {
        var step = Transform.Position - _lastPosition;
        if (step == Vector3.Zero)
            return;
        _lastPosition += step;
        _travelled += step.Length();

        if (_kind == GaitKind.Roll)
        {
            var degrees = float.RadiansToDegrees(step.Length() / _radius);
            Transform.Rotate(Vector3.Cross(Vector3.Up, step.Normalized), degrees, Space.World);
            return;
        }
        if (_kind == GaitKind.Walk)
            _facing = Quaternion.RotateTowards(
                _facing,
                Quaternion.LookRotation(step.Normalized + Vector3.Back * Glance),
                TurnDegreesPerSecond * Time.Delta
            );
        Transform.Rotation = _facing * Quaternion.Euler(0, 0, WaddleDegrees * MathF.Sin(_travelled * WaddlesPerUnit));
    }
}
