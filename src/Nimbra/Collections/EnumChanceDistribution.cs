namespace Nimbra;

/// <summary>A designer's table of keys with absolute chances, meant to add up to 1 at most.</summary>
[Serializable]
public class EnumChanceDistribution<T>
    where T : IConvertible
{
    /// <summary>Gives whatever chance is left over to the last key.</summary>
    [Designer]
    public bool fulfill;

    [Designer]
    public List<T> keys = [];

    [Designer]
    public List<float> values = [];

    /// <summary>The first key whose running chance reaches <paramref name="t"/>.</summary>
    public T Evaluate(float t, T defaultValue)
    {
        var draw = new WeightedDraw(t);
        for (int i = 0; i < keys.Count && i < values.Count; i++)
            if (draw.IsReachedBy(values[i]))
                return keys[i];
        return fulfill && keys.Count > 0 ? keys[^1] : defaultValue;
    }

    public T GetRandom(T defaultValue) => Evaluate(Rng.Value, defaultValue);
}
