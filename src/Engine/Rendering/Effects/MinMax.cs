namespace Engine;

/// <summary>A value that is picked anew for each particle. Write it as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    public static implicit operator MinMax((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(RandomSource random) => random.Range(Min, Max);
}
