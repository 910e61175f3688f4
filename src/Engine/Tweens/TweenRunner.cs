namespace Engine;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner(FrameTime time)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(IsLive);

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> FindAll(Predicate<Tween> matches) => _tweens.FindAll(tween => IsLive(tween) && matches(tween));

    /// <summary>Adds the tweens of an id to a list, without the closure that a search by predicate needs.</summary>
    public void CollectWithId(object id, List<Tween> found)
    {
        foreach (var tween in _tweens)
            if (IsLive(tween) && id.Equals(tween.Id))
                found.Add(tween);
    }

    public void Advance(TweenPass pass)
    {
        var (scaled, real) =
            pass == TweenPass.PhysicsStep ? (Time.PhysicsDelta, Time.PhysicsDelta) : (time.Delta, time.UnscaledDelta);
        // Tweens that a callback makes during the pass wait for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsOrphaned)
                tween.Kill();
            else if (tween.Pass == pass && tween.IsPlaying && !tween.IsNested)
                Advance(tween, tween.IsUnscaled ? real : scaled);
        }
        if (pass == TweenPass.LateUpdate)
            _tweens.RemoveAll(static tween => !IsLive(tween));
    }

    private static bool IsLive(Tween tween) => !tween.IsKilled && !tween.IsNested && !tween.IsOrphaned;

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception, tween.Target as EngineObject);
        }
    }
}
