namespace Engine;

/// <summary>Tweens and callbacks on one time line, which is played, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private float _shownTime;

    internal Sequence()
        : base(0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCallback(Action callback) => Append(Delay(0, callback));

    /// <summary>Configure the tween before adding it. An endless one plays once.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        tween.Loops = Math.Max(1, tween.Loops);
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Span);
        // With no owner of its own, it goes when the first thing it moves goes.
        Link ??= tween.Link ?? tween.Target as EngineObject;
        return this;
    }

    private protected override void Render(float progress, int laps, bool quiet) =>
        Show(quiet && progress == 0 ? -1 : progress * Duration, laps, quiet);

    private protected override void FinishLoop(int loop, int laps, bool quiet)
    {
        var move = Moves;
        RenderLoop(loop, 1, laps, quiet);
        if (LoopKind != LoopKind.Yoyo && IsCurrent(move))
            Show(-1, laps, quiet: true);
    }

    private void Show(float time, int laps, bool quiet)
    {
        // Going backward the earliest tween must have the last word on a value that several of them change.
        var forward = time >= _shownTime;
        _shownTime = time;
        for (int i = 0, move = Moves; i < _entries.Count && IsCurrent(move); i++)
        {
            var (start, tween) = _entries[forward ? i : _entries.Count - 1 - i];
            tween.Seek(time - start, laps, quiet);
        }
    }
}
