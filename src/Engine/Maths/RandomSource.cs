namespace Engine;

/// <summary>A stream of random numbers (SplitMix64) that a seed repeats on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private readonly ulong _start = Mix((ulong)seed);
    private ulong _state = Mix((ulong)seed);

    /// <summary>In [0, 1], both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new(OnUnitCircle * MathF.Sqrt(1 - z * z), z);
        }
    }

    public Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    /// <summary>From the first bound up to but not including the second; the first when they are equal.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return (int)(from + Math.Sign(span) * (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _));
    }

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Goes back to the beginning of the stream.</summary>
    public void Rewind() => _state = _start;

    internal static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    private ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);
}
