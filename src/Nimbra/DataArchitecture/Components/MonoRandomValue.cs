namespace Nimbra;

/// <summary>Gives a new random number within its range to whoever reads it.</summary>
public class MonoRandomValue : Behaviour
{
    [Designer]
    public RangeFloat range = new(0, 1);

    public float RandomFloat() => range.Rnd;

    /// <summary>Truncated toward zero.</summary>
    public int RandomInt() => (int)RandomFloat();
}
