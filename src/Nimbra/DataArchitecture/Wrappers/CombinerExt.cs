using System.Numerics;

namespace Nimbra;

/// <summary>What the combiner assets share: their arithmetic, their formula text and their listening.</summary>
public static class CombinerExt
{
    public static string Internal_GetFormulaString(CombinerType type, object? constant, object? finalValue)
    {
        var format = type switch
        {
            CombinerType.Sum => "{0} + sum(variables) = {1}",
            CombinerType.Product => "{0} * product(variables) = {1}",
            CombinerType.SubOneSum => "{0} + sum(variables - 1) = {1}",
            CombinerType.AddOneProduct => "{0} * product(variables + 1) = {1}",
            _ => "",
        };
        return string.Format(LabelFormat.Instance, format, constant, finalValue);
    }

    public static void Internal_HelpModifyListen<T>(ICombiner combiner, IEnumerable<T?>? variables, Action<T> action)
        where T : class
    {
        foreach (var variable in variables ?? [])
        {
            if (EngineObject.IsAlive(variable))
                action(variable);
        }
    }

    /// <summary>
    /// Listens to every variable but the combiner itself, removing an earlier subscription first so that there is
    /// one; recalculates nothing yet.
    /// </summary>
    internal static void Listen<T>(ICombiner combiner, IEnumerable<T?>? variables, Action recalculate)
        where T : ScriptableValue =>
        Internal_HelpModifyListen(
            combiner,
            variables,
            (T variable) =>
            {
                variable.OnValueChanged -= recalculate;
                if (!ReferenceEquals(variable, combiner))
                    variable.OnValueChanged += recalculate;
            }
        );

    internal static void StopListening<T>(ICombiner combiner, IEnumerable<T?>? variables, Action recalculate)
        where T : ScriptableValue =>
        Internal_HelpModifyListen(combiner, variables, (T variable) => variable.OnValueChanged -= recalculate);

    /// <summary>
    /// Stores the combined value and announces it, even when unchanged. A cycle of combiners comes back here while
    /// <paramref name="recalculating"/> is set, and is cut with an error line.
    /// </summary>
    internal static void Recalculate<TCombiner>(
        TCombiner combiner,
        ref bool recalculating,
        Action<TCombiner> storeCombinedValue
    )
        where TCombiner : ScriptableValue, ICombiner
    {
        if (recalculating)
        {
            SuperLog.LogError($"Combiner {combiner.Name} depends on itself through its variables", combiner);
            return;
        }
        recalculating = true;
        try
        {
            storeCombinedValue(combiner);
            combiner.InvokeMainEvent();
        }
        finally
        {
            recalculating = false;
        }
    }

    /// <summary>The constant, changed by every live variable in list order.</summary>
    internal static T Combine<T>(CombinerType type, T constant, IEnumerable<ScriptableValue<T>?>? variables)
        where T : INumber<T>
    {
        var result = constant;
        foreach (var variable in variables ?? [])
        {
            if (!EngineObject.IsAlive(variable))
                continue;
            var value = variable.Value;
            result = type switch
            {
                CombinerType.Sum => result + value,
                CombinerType.Product => result * value,
                CombinerType.SubOneSum => result + (value - T.One),
                CombinerType.AddOneProduct => result * (value + T.One),
                _ => result,
            };
        }
        return result;
    }
}
