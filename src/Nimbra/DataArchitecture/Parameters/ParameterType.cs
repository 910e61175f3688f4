namespace Nimbra;

/// <summary>Which parameter class a blueprint entry creates.</summary>
public enum ParameterType
{
    Value = 0,
    Count = 10,
    Min = 50,
    Max = 51,
    Sum = 100,
    Average = 101,
    BoostSum = 102,
    Product = 200,
    AddOneProduct = 201,
}

/// <summary>Creates the parameter of a <see cref="ParameterType"/>.</summary>
public static class ParameterTypeExt
{
    /// <summary>A plain parameter at 0 or an empty combiner; null for a code without a class.</summary>
    public static AParameter? CreateInstance(this ParameterType type) =>
        type switch
        {
            ParameterType.Value => new Parameter(),
            ParameterType.Count => new CountParameterCombiner(),
            ParameterType.Min => new MinParameterCombiner(),
            ParameterType.Max => new MaxParameterCombiner(),
            ParameterType.Sum => new SumParameterCombiner(),
            ParameterType.Average => new AverageParameterCombiner(),
            ParameterType.BoostSum => new BoostSumParameterCombine(),
            ParameterType.Product => new ProductParameterCombiner(),
            ParameterType.AddOneProduct => new AddOneProductParameterCombiner(),
            _ => null,
        };
}
