using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// What a board does for show: it leans into turns, points its nose along its flight, and leaves the ground with its
/// rider.
/// </summary>
internal sealed class Carving : RacerView<RacerAbility>
{
    private const float SteepestLean = 24;
    private const float SteepestPitch = 26;
    private const float LeanPerSideSpeed = 2.6f;
    private const float Agility = 11;

    /// <summary>Below this a board counts as this fast, or a hop on the spot would stand it on its tail.</summary>
    private const float SlowSpeed = 9;

    /// <summary>A nose that followed the whole of a fall would dig into the landing.</summary>
    private const float DiveShare = 0.3f;

    [Designer]
    internal RigidBody _body = null!;

    [Designer]
    internal Transform _facing = null!;

    [Designer]
    internal Transform _figure = null!;

    [Designer]
    internal Transform _vehicle = null!;

    private Vector3 _tilt;

    protected override void OnSetup() => Racer.Animation.OnStateChanged += FollowRider;

    protected override void OnTeardown() => Racer.Animation.OnStateChanged -= FollowRider;

    protected override void OnLateUpdate()
    {
        var wanted = IsDead ? Vector3.Zero : new(Pitch(), 0, Lean());
        _tilt = Vector3.LerpClamped(_tilt, wanted, Agility * Time.Delta);
        _figure.LocalEulerAngles = _tilt;
    }

    /// <summary>Whatever of the climb or the fall the deck is not already tilted to.</summary>
    private float Pitch()
    {
        var climb = Vector3.Dot(_body.Velocity, _facing.Up);
        var pitch = -float.RadiansToDegrees(MathF.Atan2(climb, MathF.Max(_body.Velocity.Flat.Length(), SlowSpeed)));
        return Scalar.Clamp(pitch > 0 ? pitch * DiveShare : pitch, -SteepestPitch, SteepestPitch);
    }

    /// <summary>A board that has just turned still slides the old way, and the rider leans against that.</summary>
    private float Lean() =>
        Scalar.Clamp(Vector3.Dot(_body.Velocity, _facing.Right) * LeanPerSideSpeed, -SteepestLean, SteepestLean);

    // The rules play a trick only for the player's own jumps, not for a bot's or off a fly slope.
    private void FollowRider(AnimationState state, float speed)
    {
        if (state == AnimationState.Jump && _vehicle.GetComponentInChildren<VehicleVisualConfig>() is { } board)
            board.Animator.Play(BoardRacers.Tricks[Racer.Jump.IsJumping ? Rng.Range(0, BoardRacers.Tricks.Length) : 0]);
    }
}
