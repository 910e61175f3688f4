namespace Playtest;

/// <summary>
/// Watches one thing as a player would, finds the beat that it repeats to, and so knows where it will be.
/// </summary>
internal sealed class Rhythm(Transform watched)
{
    private const int ShortestBeat = 40;
    private const int LongestBeat = 450;

    /// <summary>
    /// The frames compared with those a beat earlier: more than anything in a course stays still for.
    /// </summary>
    private const int Window = 240;
    private const int FramesBetweenSearches = 60;
    private const float Tolerance = 0.08f;

    private readonly Collider? _collider = watched.GetComponent<Collider>();
    private readonly Moment[] _past = new Moment[LongestBeat + Window];
    private int _count;
    private int _lastChange = -1;
    private int _searchedAt = -FramesBetweenSearches;
    private int _beat;

    public bool HasMoved { get; private set; }
    public bool HasChanged => _lastChange >= 0;

    /// <summary>Whether it keeps still or keeps to a beat. Otherwise it is expected to stay as it is.</summary>
    public bool IsKnown => IsStill ? _count >= Window : Beat > 0;

    private bool IsStill => !HasChanged || _count - _lastChange > Window;

    private int Beat
    {
        get
        {
            if (_count - _searchedAt >= FramesBetweenSearches)
                (_beat, _searchedAt) = (FindBeat(), _count);
            return _beat;
        }
    }

    private Moment Now =>
        new(watched.LocalToWorld, _collider?.IsActiveAndEnabled ?? watched.SceneObject.ActiveInHierarchy);

    /// <summary>Call it once for every frame of game time.</summary>
    public void Observe()
    {
        var now = Now;
        if (_count > 0 && now != Ago(0))
            (_lastChange, HasMoved) = (_count, HasMoved || now.Pose != Ago(0).Pose);
        _past[_count++ % _past.Length] = now;
    }

    /// <summary>Starts afresh, after a time of not being watched.</summary>
    public void Forget() => (_count, _lastChange, _searchedAt) = (0, -1, -FramesBetweenSearches);

    public Moment In(float seconds)
    {
        var frames = Scalar.RoundToInt(seconds / Time.PhysicsDelta);
        return frames <= 0 || IsStill || Beat == 0 ? Now : Ago((Beat - frames % Beat) % Beat);
    }

    private Moment Ago(int frames) => _past[(_count - 1 - frames) % _past.Length];

    private int FindBeat()
    {
        var (best, least) = (0, Tolerance * Window);
        for (var beat = ShortestBeat; beat <= Math.Min(LongestBeat, _count - Window); beat++)
        {
            var mismatch = 0f;
            for (var frame = 0; frame < Window && mismatch < least; frame++)
                mismatch += Difference(Ago(frame), Ago(frame + beat));
            if (mismatch < least)
                (best, least) = (beat, mismatch);
        }
        return best;
    }

    private static float Difference(Moment a, Moment b)
    {
        var corner = new Vector3(1, 2, 1);
        return a.IsPresent == b.IsPresent
            ? MathF.Min(1, Vector3.Distance(a.Pose.MultiplyPoint(corner), b.Pose.MultiplyPoint(corner)))
            : 1;
    }
}
