namespace Engine.Desktop;

/// <summary>Turns real time into whole frames of the world, and spaces the pictures.</summary>
internal sealed class FramePacer
{
    private const int FramesPerSecond = 60;

    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    private const int MostFramesPerPicture = 5;

    /// <summary>How many frames the world may run ahead of real time, or behind it, before that is put right.</summary>
    private const double Slack = 0.75;

    /// <summary>The longest drawing, in seconds, whose time the game still makes up.</summary>
    private const double LongestPicture = 10;

    private TimeSpan _previous;
    private TimeSpan _nextPicture;
    private double _owed;

    /// <summary>
    /// Rounding the time owed would flip between zero and two frames whenever jitter straddled a boundary. So each
    /// picture gets the frames that its own length suggests, and only a debt beyond the slack changes that.
    /// </summary>
    /// <param name="drawing">
    /// How long the last picture took to draw. That time is owed in full: a window too large to draw quickly must not
    /// slow the game down, where a stall of the game itself does.
    /// </param>
    public int FramesDue(TimeSpan now, TimeSpan drawing = default)
    {
        var most = MostFramesPerPicture + Math.Min(drawing.TotalSeconds, LongestPicture) * FramesPerSecond;
        var passed = Math.Min((now - _previous).TotalSeconds * FramesPerSecond, most);
        _previous = now;
        _owed += passed;
        var frames = Math.Round(Math.Abs(_owed - Math.Round(passed)) > Slack ? _owed : passed);
        frames = Math.Clamp(frames, 0, Math.Floor(most));
        _owed -= frames;
        return (int)frames;
    }

    /// <summary>Lets time pass without owing frames for it.</summary>
    public void Skip(TimeSpan now) => _previous = now;

    /// <summary>How long to sleep. More pictures than frames would only repeat one, so that is the highest rate.</summary>
    public TimeSpan WaitAfterPicture(TimeSpan now, int targetRate)
    {
        _nextPicture += TimeSpan.FromSeconds(
            1.0 / (targetRate is > 0 and < FramesPerSecond ? targetRate : FramesPerSecond)
        );
        if (_nextPicture < now)
            _nextPicture = now;
        return _nextPicture - now;
    }
}
