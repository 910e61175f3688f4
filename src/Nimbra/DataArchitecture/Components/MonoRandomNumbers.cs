namespace Nimbra;

/// <summary>Gives one of its numbers at random to whoever reads it.</summary>
public class MonoRandomNumbers : Behaviour
{
    [Designer]
    public float[]? randomValues;

    /// <summary>0 when there are none.</summary>
    public float RandomFloat() => randomValues.GetRandom();
}
