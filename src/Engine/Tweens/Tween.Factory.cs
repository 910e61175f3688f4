namespace Engine;

public abstract partial class Tween
{
    /// <summary>How many tweens the world holds, paused and kept ones included.</summary>
    public static int Count => World.Current.Tweens.Count;

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp, static (a, b) => a + b);

    public static ValueTween<double> To(Func<double> get, Action<double> set, double end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => double.Lerp(a, b, t), static (a, b) => a + b);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => a + b);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b);

    public static ValueTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float seconds
    ) => new(get, set, end, seconds, Quaternion.Slerp, Quaternion.Multiply);

    /// <summary>Hands the setter every value on the way from one number to another.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>Runs an action after a while.</summary>
    public static Tween Delay(float seconds, Action action) => new Interval(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Ids of any type are compared by equality.</summary>
    public static void KillById(object id, bool complete = false) => WithId(id).ForEach(tween => tween.Kill(complete));

    public static void KillByTarget(object target, bool complete = false) =>
        World
            .Current.Tweens.FindAll(tween => ReferenceEquals(tween.Target, target))
            .ForEach(tween => tween.Kill(complete));

    public static void KillAll(bool complete = false) =>
        World.Current.Tweens.FindAll(_ => true).ForEach(tween => tween.Kill(complete));

    public static List<Tween> WithId(object id) => World.Current.Tweens.FindAll(tween => id.Equals(tween.Id));

    /// <summary>Fills a list of the caller's with the tweens of an id, paused and kept ones included.</summary>
    /// <returns>How many were found.</returns>
    public static int WithId(object id, List<Tween> found)
    {
        found.Clear();
        World.Current.Tweens.CollectWithId(id, found);
        return found.Count;
    }

    /// <summary>A tween that only takes time.</summary>
    private protected sealed class Interval(float seconds) : Tween(seconds)
    {
        private protected override void Render(float progress, int laps, bool quiet) { }
    }
}
