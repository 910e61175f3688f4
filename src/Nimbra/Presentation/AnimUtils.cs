namespace Nimbra;

/// <summary>Builds curves from flat lists of numbers.</summary>
public static class AnimUtils
{
    /// <summary>
    /// Each value is the count of numbers in a key: time and value, then two slopes, then two weights.
    /// </summary>
    public enum MakeCurveMode
    {
        Simple = 2,
        WithTangents = 4,
        WithWeights = 6,
    }

    /// <summary>An incomplete key at the end is ignored.</summary>
    public static Curve MakeCurve(MakeCurveMode mode = MakeCurveMode.Simple, params float[] vs) =>
        new(
            vs.Chunk((int)mode)
                .Where(key => key.Length == (int)mode)
                .Select(key => new Keyframe(
                    key[0],
                    key[1],
                    key.TryGet(2),
                    key.TryGet(3),
                    key.TryGet(4, Keyframe.EvenWeight),
                    key.TryGet(5, Keyframe.EvenWeight)
                ))
        );
}
