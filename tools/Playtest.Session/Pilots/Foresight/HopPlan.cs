namespace Playtest;

/// <summary>Thinks through the hops from where a pogo rider stands to the next rest on a line.</summary>
internal sealed class HopPlan(IReadOnlyList<LinePoint> line, Lookout lookout, PlayerPogoJumpView stick)
{
    private const float Tick = 1 / 30f;

    /// <summary>A hop may fall this far short of its point.</summary>
    private const float Shortfall = 0.45f;
    private const float SafeDistance = RacerBody.Radius + 0.2f;
    private const int FullCombo = 3;

    /// <summary>
    /// The first hop of the way to the next rest, unless a hop on that way is too long or, if that matters, unsafe.
    /// </summary>
    public Hop? First(int reached, Vector3 position, bool mustBeSafe)
    {
        var hazards = lookout.RestlessHazards();
        if (mustBeSafe && hazards.Exists(hazard => hazard.IsTrigger && !lookout[hazard.Transform].IsKnown))
            return null;

        Hop? first = null;
        for (var (time, combo) = (0f, stick.JumpCombo); ; combo = Math.Min(combo + 1, FullCombo))
        {
            if (Longest(reached, position, time, combo) is not { } hop)
                return null;
            first ??= hop;
            if (mustBeSafe && !IsSafe(position, hop, time, hazards))
                return null;
            if (!mustBeSafe || (hop.Reached > reached && line[hop.Reached].IsRest))
                return first;
            (reached, position, time) = (hop.Reached, hop.Target, time + hop.Seconds + 2 * Time.PhysicsDelta);
        }
    }

    /// <summary>A hop on the spot, which keeps the combo going.</summary>
    public Hop OnTheSpot(int reached) =>
        new(lookout.PositionOf(line[reached], Reach.HopSeconds), Reach.HopSeconds, reached);

    private Hop? Longest(int reached, Vector3 from, float time, int combo)
    {
        var speed = Reach.Hop(combo) / Reach.HopSeconds;
        Hop? longest = null;
        for (var i = reached + 1; i < line.Count; i++)
        {
            var rise = lookout.PositionOf(line[i], time + Reach.HopSeconds).Y - from.Y;
            var seconds = SecondsTo(rise);
            var target = lookout.PositionOf(line[i], time + seconds);
            if (
                rise < Reach.HopHeight * Reach.RequiredShare
                && (target - from).Flat.Length() < speed * seconds + Shortfall
            )
                longest = new(target, seconds, i);
            else if (longest is null && line[i].Stride == Stride.Run)
                return new(Vector3.MoveTowards(from, target, Reach.Hop(combo) - Shortfall), Reach.HopSeconds, reached);
            else
                break;
        }
        return longest;
    }

    private bool IsSafe(Vector3 from, Hop hop, float start, List<Collider> hazards)
    {
        for (var time = 0f; time < hop.Seconds + Tick; time += Tick)
        {
            var feet = Vector3.LerpClamped(from, hop.Target, time / hop.Seconds) with
            {
                Y = time < hop.Seconds ? from.Y + HeightAfter(time) : hop.Target.Y,
            };
            if (lookout.Threatens(hazards, feet, start + time, SafeDistance))
                return false;
        }
        var floor = lookout[line[hop.Reached].Anchor];
        return Array.TrueForAll(Lookout.Slips, slip => floor.In(start + hop.Seconds + slip).IsPresent);
    }

    private float SecondsTo(float rise)
    {
        var seconds = Reach.HopSeconds / 2;
        while (HeightAfter(seconds) > rise)
            seconds += Time.PhysicsDelta;
        return seconds;
    }

    /// <summary>While the rider steers, the rules apply all vertical motion twice.</summary>
    private float HeightAfter(float seconds)
    {
        var launch = MathF.Sqrt(-2 * stick.gravity * stick.jumpForce);
        var free = MathF.Min(seconds, (stick.maxFallSpeed - launch) / stick.gravity);
        return 2 * (launch * free + stick.gravity * free * free / 2 + stick.maxFallSpeed * (seconds - free));
    }
}
