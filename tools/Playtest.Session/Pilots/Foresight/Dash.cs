/*
 * Simulates the run in ticks of 1/30 second, with times counted from now. WouldSucceed resets the
 * runner's state and takes the legs in order up to the next rest; Reaches advances position, speed
 * and time, so each leg starts as the last one ended. Any leg that is out of reach, hit by a
 * hazard or left without a floor fails the whole run.
 */
using Nimbra;

namespace Playtest;

/// <summary>A run from one rest on a line to the next, thought through before it is made.</summary>
internal sealed class Dash(IReadOnlyList<LinePoint> line, Lookout lookout)
{
    private const float Tick = 1 / 30f;
    /// <summary>
    /// From standing, the runner gets up to Pace in 8 ticks, about a quarter of a second.
    /// </summary>
    private const float Acceleration = Reach.RunSpeed * 4;

    /// <summary>Eight directions cost a little speed on any way between them.</summary>
    private const float Pace = Reach.RunSpeed * 0.97f;
    private const float BounceSeconds = 1.5f;

    /// <summary>Only a floor that is yet to come is further off than this.</summary>
    private const float LongestJump = Reach.JumpLength * 1.25f;
    private const float LongestJumpOnMovingFloors = 4.3f;
    private const float HighestJumpOnMovingFloors = 1.2f;
    private const float SafeDistance = RacerBody.Radius + 0.15f;

    private List<Collider> _hazards = [];
    private Vector3 _position;
    private float _speed;
    private float _time;
    private float _takeOffTime;
    private float _landingTime;

    /// <summary>Whether a runner who sets off from a rest now will reach the next one.</summary>
    public bool WouldSucceed(int rest, Vector3 position, float speed, bool risksShoves)
    {
        (_position, _speed, _time, _takeOffTime, _landingTime) = (position, speed, 0, 0, 0);
        _hazards = lookout.RestlessHazards();
        // RestlessHazards returns a new list, so this removal leaves the Lookout's own untouched.
        if (risksShoves)
            _hazards.RemoveAll(hazard => hazard.Tag != TagName.TrapTag);
        // A trap whose beat is not yet known cannot be foreseen, so the runner waits.
        if (_hazards.Exists(hazard => hazard.Tag == TagName.TrapTag && !lookout[hazard.Transform].IsKnown))
            return false;

        for (var i = rest + 1; i < line.Count; i++)
        {
            if (!Reaches(line[i - 1], line[i], mustLand: FootPilot.MustLandAt(line, i)))
                return false;
            if (line[i].IsRest)
                break;
        }
        return true;
    }

    private bool Reaches(LinePoint from, LinePoint to, bool mustLand)
    {
        // Other strides keep the old times, so a flight can carry on over a point where no landing
        // is needed.
        if (to.Stride is Stride.Jump or Stride.Bounce)
            (_takeOffTime, _landingTime) = (
                _time,
                _time + (to.Stride == Stride.Jump ? Reach.JumpSeconds : BounceSeconds)
            );
        if (to.Stride == Stride.Jump && !IsInReach(from, to))
            return false;

        Vector3 goal;
        do
        {
            goal = lookout.PositionOf(to, MathF.Max(_time, _landingTime));
            _speed = MathF.Min(Pace, _speed + Acceleration * Tick);
            _position = Vector3.MoveTowards(_position, goal, _speed * Tick);
            _time += Tick;
            // Ends when the goal is within half a tick's run. A runner who must land but arrives
            // early hovers there, still exposed to hazards, until the landing time.
            if (IsHit())
                return false;
        } while (Vector3.Distance(_position, goal) > Pace * Tick / 2 || (mustLand && _time < _landingTime));

        var footfall = MathF.Max(_time, _landingTime);
        // Slips are doubled here, so the floor must be there 0.16 s before the footfall and 0.08 s
        // and 0.32 s after it.
        return Array.TrueForAll(Lookout.Slips, slip => lookout[to.Anchor].In(footfall + 2 * slip).IsPresent);
    }

    private bool IsInReach(LinePoint from, LinePoint to)
    {
        var start = lookout.PositionOf(from, _time);
        if (!lookout[from.Anchor].HasMoved && !lookout[to.Anchor].HasMoved)
            return (to.Position - start).Flat.Length() < LongestJump;
        // If either floor has moved, the jump must fit the tighter limits at all three landing
        // times.
        return Array.TrueForAll(
            Lookout.Slips,
            slip =>
            {
                var jump = lookout.PositionOf(to, _landingTime + 2 * slip) - start;
                return jump.Flat.Length() < LongestJumpOnMovingFloors && MathF.Abs(jump.Y) < HighestJumpOnMovingFloors;
            }
        );
    }

    private bool IsHit()
    {
        var flight = Scalar.InverseLerp(_takeOffTime, _landingTime, _time);
        // The height follows a parabola: none at take-off and landing, the peak at flight 0.5, and
        // three quarters of it at 0.25.
        var feet = _position + Vector3.Up * Reach.JumpHeight * Reach.RequiredShare * 4 * flight * (1 - flight);
        return lookout.Threatens(_hazards, feet, _time, SafeDistance);
    }
}
