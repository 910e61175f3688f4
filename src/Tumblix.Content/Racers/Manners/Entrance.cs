namespace Tumblix.Content;

/// <summary>
/// Hides a bot until it has left the place where it was put down, which is often where the player stands, and then lets
/// it pop up in a puff.
/// </summary>
internal sealed class Entrance : Behaviour
{
    private const float ClearDistance = 1.8f;

    /// <summary>A bot that gets further than this in a frame was put there.</summary>
    private const float PlacedDistance = 2;
    private const float GrowSeconds = 0.3f;

    [Designer]
    internal Transform _look = null!;

    [Designer]
    internal ParticleEmitter _puff = null!;

    private Vector3? _lastPosition;
    private Vector3? _placedAt;

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        if (_lastPosition is not { } last || Vector3.Distance(position, last) > PlacedDistance)
        {
            _placedAt = position;
            _look.LocalScale = Vector3.Zero;
        }
        else if (_placedAt is { } place && Vector3.Distance(position, place) > ClearDistance)
        {
            _placedAt = null;
            _look.TweenScale(1, GrowSeconds).SetEase(Ease.OutBack);
            _puff.Play();
        }
        _lastPosition = position;
    }
}
