namespace Nimbra;

/// <summary>Is met by the numbers that pass one comparison.</summary>
public class NumberCompareTrigger : AValueTrigger<double, DoubleEvent, NumberCompareTrigger.ConfigEvents>
{
    [Designer]
    public ComparisonOperator comparison;

    [Designer]
    public double compareAgainst;

    public override bool CheckMeet(double value) => comparison.IsTrue(value, compareAgainst);

    public sealed class ConfigEvents : AConfigEvents<double, DoubleEvent>;
}
