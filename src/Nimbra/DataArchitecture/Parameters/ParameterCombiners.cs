/*
 * Gives each combiner its formula; when it runs is decided by the base class, which calls
 * CalculateValue on a read while the dirty flag is set and caches the result. Reading a child's
 * Value recomputes that child first if it is a dirty combiner, so one read works its way down the
 * graph. The sums and products share Fold and differ in seed and step.
 */
namespace Nimbra;

// The eight combiners. Each gives 0 without children, an empty product or boosted sum included.

public class CountParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => childs.Count;
}

public class MinParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => childs.Count == 0 ? 0 : childs.Min(child => child.Value);
}

public class MaxParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => childs.Count == 0 ? 0 : childs.Max(child => child.Value);
}

public class SumParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(0, childs, static (sum, value) => sum + value);

    /// <summary>
    /// Returns 0 before the seed is used, so a product seeded with 1 still gives 0 when it has no
    /// children.
    /// </summary>
    internal static double Fold(double seed, List<AParameter> childs, Func<double, double, double> step)
    {
        if (childs.Count == 0)
            return 0;
        var result = seed;
        foreach (var child in childs)
            result = step(result, child.Value);
        return result;
    }
}

public class AverageParameterCombiner : AParameterCombiner
{
    /// <summary>
    /// The count is tested first because 0 divided by 0 children would give NaN.
    /// </summary>
    protected override double CalculateValue() =>
        childs.Count == 0 ? 0 : SumParameterCombiner.Fold(0, childs, static (sum, value) => sum + value) / childs.Count;
}

/// <summary>1 plus the sum of each child's value less one.</summary>
public class BoostSumParameterCombine : AParameterCombiner
{
    /// <summary>
    /// Children 1.2 and 1.5 give 1 + 0.2 + 0.5 = 1.7.
    /// </summary>
    protected override double CalculateValue() =>
        SumParameterCombiner.Fold(1, childs, static (sum, value) => sum + (value - 1));
}

public class ProductParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() =>
        SumParameterCombiner.Fold(1, childs, static (product, value) => product * value);
}

/// <summary>The product of each child's value plus one.</summary>
public class AddOneProductParameterCombiner : AParameterCombiner
{
    /// <summary>
    /// Children 0.2 and 0.5 give 1.2 * 1.5 = 1.8.
    /// </summary>
    protected override double CalculateValue() =>
        SumParameterCombiner.Fold(1, childs, static (product, value) => product * (value + 1));
}
