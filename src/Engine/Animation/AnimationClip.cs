namespace Engine;

/// <summary>What a track changes of its transform's rest pose.</summary>
public enum TrackKind
{
    /// <summary>Added to the position.</summary>
    Offset,

    /// <summary>Euler angles, applied within the rest rotation.</summary>
    Turn,

    /// <summary>Multiplies the scale.</summary>
    Stretch,
}

/// <summary>Three curves over seconds for the transform at a path below the animator; the empty path is its own.</summary>
public sealed record AnimationTrack(string Path, TrackKind Kind, Curve X, Curve Y, Curve Z)
{
    /// <summary>A track that passes smoothly through the keys.</summary>
    public static AnimationTrack Through(string path, TrackKind kind, params (float Time, Vector3 Value)[] keys)
    {
        return new(path, kind, Axis(0), Axis(1), Axis(2));

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }

    public bool HasKeys => X.Keys.Count + Y.Keys.Count + Z.Keys.Count > 0;

    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}

/// <summary>A call that a clip makes, by the method's name, on the behaviours beside its animator.</summary>
public sealed record ClipEvent(float Time, string Method, params object?[] Arguments);

/// <summary>Keyframed motion. Its tracks are relative to the rest pose, so one clip fits rigs of any build.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    [field: Designer]
    public float Length { get; init; } = 1;

    [field: Designer]
    public bool Loops { get; init; }

    [field: Designer]
    public IReadOnlyList<AnimationTrack> Tracks { get; init; } = [];

    [field: Designer]
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>The moment of the clip that shows after playing for a number of lengths.</summary>
    internal float TimeAt(double lengths) =>
        (float)(Loops ? lengths - Math.Floor(lengths) : Math.Clamp(lengths, 0, 1)) * Length;
}
