namespace Tumblix.Content;

/// <summary>
/// The ways up lead to an arena's rim. While the player rests up there, this turns the camera back towards the flood
/// and the rivals who are still climbing, unless the player has taken hold of it.
/// </summary>
internal sealed class Overlook : Behaviour
{
    private const float RestSeconds = 0.8f;
    private const float TurnSeconds = 1.1f;
    private const float Height = 0.66f;

    /// <summary>Further round, the ornaments at the back of a refuge would hide the player.</summary>
    private const float FarthestTurn = 100;

    [Designer]
    internal Vector3 _middle;

    [Designer]
    internal float _safeHeight;

    private OrbitRig _rig = null!;
    private Vector3 _restingPlace;
    private float _rested;
    private float _turnRate;
    private float _riseRate;

    protected override void OnStart() => _rig = Transform.Root.GetComponentInChildren<OrbitRig>()!;

    protected override void OnUpdate()
    {
        if (_rig.Follow == null)
            return;
        var place = _rig.Follow.Position;
        if (place.Y < _safeHeight || !place.IsNear(_restingPlace))
            (_restingPlace, _rested, _turnRate, _riseRate) = (place, 0, 0, 0);
        else if (Input.IsMouseHeld())
            _rested = float.NegativeInfinity;
        else if ((_rested += Time.Delta) > RestSeconds)
            TurnTowards(_middle - place);
    }

    private void TurnTowards(Vector3 way)
    {
        var wanted = Scalar.Clamp(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), -FarthestTurn, FarthestTurn);
        var heading = Scalar.DeltaAngle(0, _rig.HorizontalAxis);
        _rig.HorizontalAxis = Scalar.SmoothDamp(heading, wanted, ref _turnRate, TurnSeconds, Time.Delta);
        _rig.VerticalAxis = Scalar.SmoothDamp(_rig.VerticalAxis, Height, ref _riseRate, TurnSeconds, Time.Delta);
    }
}
