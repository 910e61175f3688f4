/*
 * Picks a landing spot once per jump, then slides the bot towards it in the air. The jump event
 * runs the search, which probes the floor ahead and keeps the first spot that passes. Each update
 * then moves the capsule along the line from take-off to that spot. Death drops the target, and a
 * failed search leaves the hop unbent.
 */
using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// A pogo bot hops blindly. This bends each hop to a sound spot, a far one while the bot lags behind.
/// </summary>
internal sealed class HopAim : RivalView
{
    private const float ShortestHop = 2.5f;
    private const float SearchStep = 0.75f;
    private const float HighestRise = 2.6f;
    private const float DeepestDrop = 5;
    private const float Margin = 0.5f;
    private const float FlightSeconds = 0.72f;

    private static readonly Curve HopByLead = Curve.Smooth((-16, 8.5f), (0, 6.5f), (12, 4.5f));
    private static readonly float[] Sidesteps = [0, 1.4f, -1.4f, 2.8f, -2.8f, 4.2f, -4.2f];
    private static readonly Vector3[] Surroundings = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    [Designer]
    internal CapsuleController _capsule = null!;

    private readonly Collider[] _overlaps = new Collider[8];
    private Vector3 _from;
    private Vector3? _to;
    private float _flown;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.Bot.Jump.OnBotJump += Aim;
        Data.Bot.Died.OnBotDied += Forget;
    }

    protected override void OnTeardown()
    {
        Data.Bot.Jump.OnBotJump -= Aim;
        Data.Bot.Died.OnBotDied -= Forget;
    }

    protected override void OnUpdate()
    {
        _flown += Time.Delta;
        // Only the flat part is moved, so height is left to the jump; measuring from the current
        // position also makes up for drift.
        if (_to is { } to && Racer.Jump.IsJumping && !_capsule.IsGrounded)
            _capsule.Move((Vector3.LerpClamped(_from, to, _flown / FlightSeconds) - Transform.Position).Flat);
    }

    private void Forget() => _to = null;

    private void Aim()
    {
        (_from, _to, _flown) = (Transform.Position, null, 0);
        var (longest, hand) = (HopByLead.Evaluate(Lead), Rng.Range(-1, 1f));
        // Each sidestep tries its lengths from long to short before the next one: a lead of 0
        // gives 6.5, 5.75 and so on down to 2.75.
        foreach (var sidestep in Sidesteps)
            for (var length = longest; length >= ShortestHop; length -= SearchStep)
            {
                // The sign of hand mirrors the sidesteps and half its value adds scatter: -0.6
                // with a sidestep of 1.4 gives -1.7.
                var above = _from + new Vector3(MathF.CopySign(1, hand) * sidestep + hand / 2, HighestRise, length);
                if ((_to = SoundSpotUnder(above)) is not null)
                    return;
            }
    }

    private Vector3? SoundSpotUnder(Vector3 point)
    {
        if (FloorUnder(point) is not { } spot)
            return null;
        foreach (var side in Surroundings)
        {
            // A gap beside the spot, or a step of more than the margin up or down, rules it out.
            if (FloorUnder(point + side * Margin) is not { } beside || MathF.Abs(beside.Y - spot.Y) > Margin)
                return null;
        }
        var count = Physics.OverlapSphere(spot, 2 * Margin, _overlaps, hitTriggers: true);
        foreach (var other in _overlaps.AsSpan(0, count))
        {
            if (other.Tag == TagName.TrapTag)
                return null;
        }
        return spot;
    }

    /// <summary>
    /// Cast from 2.6 above take-off, the ray ends 5 below it.
    /// </summary>
    private static Vector3? FloorUnder(Vector3 point) =>
        Physics.Raycast(point, Vector3.Down, out var hit, HighestRise + DeepestDrop, GameLayers.Floors)
            ? hit.Point
            : null;
}
