namespace Nimbra;

/// <summary>Gives one or more numbers by index, and says when one of them changed.</summary>
public interface IValuesGiver
{
    /// <summary>The one label of a giver of a single value.</summary>
    internal static readonly string[] ValueLabel = ["Value"];

    string[] GivingLabels { get; }

    double GetGivingValue(int index);

    /// <summary>Called with the index of a value after it changed, before anyone else hears of the change.</summary>
    Action<int>? OnGivingValueChanged { get; set; }
}
