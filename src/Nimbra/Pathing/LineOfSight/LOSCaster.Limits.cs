namespace Nimbra.Pathing;

public partial class LOSCaster
{
    /// <summary>
    /// The most rays one cast makes. Each ray is two line casts and two vertices; a cone asking for more is cast with
    /// this many, spread over the same angle.
    /// </summary>
    public const int MaxRays = 4096;

    /// <summary>
    /// Whether a cast can be made at all: a cone or an eye that is not finite would make every ray fail its line casts.
    /// The cone is reported once for each setting, as a preview casts it every frame.
    /// </summary>
    private bool CanCast(Vector3 position, Vector3 direction, Vector3 up)
    {
        if (!float.IsFinite(cone.angle) || !float.IsFinite(cone.distance))
        {
            ReportOnce($"LOSCaster: the cone must be finite, not {cone.angle} degrees by {cone.distance}");
            return false;
        }
        if (position.IsAllFinite && direction.IsAllFinite && up.IsAllFinite)
            return true;
        SuperLog.LogError($"LOSCaster: a cast needs a finite eye, not {position} looking {direction}", this);
        return false;
    }

    /// <summary>Rays between the first and the last, so that neighbouring ends lie about an arc length apart.</summary>
    private int RayCount()
    {
        if (!(arcLengthPerRay > 0))
            return 0;
        // In doubles, where a tiny arc length cannot overflow the count before it is bounded.
        double wanted = Math.Ceiling(cone.angle * (double)cone.distance * DegreesToRadians / arcLengthPerRay);
        if (wanted + 1 <= MaxRays)
            return Math.Max((int)wanted, 0);
        ReportOnce($"LOSCaster: {arcLengthPerRay} per ray asks for {wanted + 1} rays; a cast makes at most {MaxRays}");
        return MaxRays - 1;
    }

    private string? _reported;

    private void ReportOnce(string line)
    {
        if (line == _reported)
            return;
        _reported = line;
        SuperLog.LogError(line, this);
    }
}
