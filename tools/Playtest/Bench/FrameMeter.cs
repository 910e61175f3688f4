using Engine.Desktop;

namespace Playtest;

/// <summary>Records the cost of a session's frames until it is disposed. With a window it draws them, too.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameSession _session;
    private readonly Samples _simBytes = new();
    private readonly Samples _pictureBytes = new();

    public FrameMeter(GameSession session)
    {
        _session = session;
        session.Stepped += Record;
    }

    /// <summary>Draws only one frame in so many.</summary>
    public int PictureInterval { get; init; } = 1;

    /// <summary>Which frames are sampled; the others count for <see cref="WorstMs"/> alone.</summary>
    public Func<bool> Counts { get; init; } = () => true;

    public Samples SimMs { get; } = new();
    public Samples FrameMs { get; } = new();
    public Samples DrawCalls { get; } = new();
    public Samples Triangles { get; } = new();
    public double WorstMs { get; private set; }

    /// <summary>
    /// A frame that was not drawn is charged for a typical picture; what is done once is counted once.
    /// </summary>
    public double BytesPerFrame =>
        (_simBytes.Sum + _pictureBytes.Sum + _pictureBytes.Median * (_simBytes.Count - _pictureBytes.Count))
        / Math.Max(1, _simBytes.Count);

    public void Dispose() => _session.Stepped -= Record;

    private static void Show(DesktopHost window)
    {
        window.PollEvents();
        window.Draw();
    }

    private void Record()
    {
        var step = _session.LatestStep;
        var window = Time.Frame % PictureInterval == 0 ? _session.Window : null;
        var picture = window is null ? default : Cost.Of(window, Show);
        WorstMs = Math.Max(WorstMs, step.Ms + picture.Ms);
        if (!Counts())
            return;

        SimMs.Add(step.Ms);
        _simBytes.Add(step.Bytes);
        if (window is null)
            return;
        FrameMs.Add(step.Ms + picture.Ms);
        _pictureBytes.Add(picture.Bytes);
        DrawCalls.Add(window.Stats.DrawCalls);
        Triangles.Add(window.Stats.Triangles);
    }
}
