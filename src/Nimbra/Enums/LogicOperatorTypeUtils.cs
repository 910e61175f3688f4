namespace Nimbra;

/// <summary>Applies a <see cref="LogicOperatorType"/>.</summary>
public static class LogicOperatorTypeUtils
{
    /// <summary>Whether any operator is present: one suffices.</summary>
    public static bool IsAll(this LogicOperatorType prop) =>
        prop.Contains(LogicOperatorType.AND | LogicOperatorType.OR | LogicOperatorType.XOR);

    /// <summary>Whether the two share an operator.</summary>
    public static bool Contains(this LogicOperatorType prop, LogicOperatorType prop2) => (prop & prop2) != 0;

    /// <summary>No values give false. A combination of operators gives the first value.</summary>
    public static bool Combine(this LogicOperatorType type, params IEnumerable<bool> values) =>
        values
            .DefaultIfEmpty()
            .Aggregate(
                (a, b) =>
                    type switch
                    {
                        LogicOperatorType.AND => a && b,
                        LogicOperatorType.OR => a || b,
                        LogicOperatorType.XOR => a != b,
                        _ => a,
                    }
            );
}
