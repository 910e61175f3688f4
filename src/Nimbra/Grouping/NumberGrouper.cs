/*
 * Folds the children's numbers anew on each read of GroupValue, with no cached result.
 * InvokeChanged raises the base events first, then sends one fold result through the four typed
 * events, unless triggerValueEvents is off.
 */
namespace Nimbra;

/// <summary>Sums or multiplies the numbers of its children and raises the result in four number types.</summary>
public class NumberGrouper : AGrouper<double, NumberGroupee>
{
    public enum Aggregation
    {
        Sum = 0,
        Product = 1,
    }

    [Serializable]
    public sealed class ConfigNumber
    {
        [Designer]
        public Aggregation aggregation = Aggregation.Sum;

        /// <summary>Where the fold starts: with a product, the default 0 always gives 0.</summary>
        [Designer]
        public float seedValue;

        [Designer]
        public bool triggerValueEvents = true;

        [Designer]
        public DoubleEvent onValueChanged_Double = new();

        [Designer]
        public FloatEvent onValueChanged_Float = new();

        [Designer]
        public LongEvent onValueChanged_Long = new();

        [Designer]
        public IntEvent onValueChanged_Int = new();
    }

    [Designer]
    public ConfigNumber numberConfig = new();

    public ConfigNumber NumberConfig => numberConfig;

    public override double GroupValue
    {
        get
        {
            // With seed 2 and children 3 and 4, Sum gives 2 + 3 + 4 = 9 and Product 2 * 3 * 4 =
            // 24. Without aggregable children the seed itself is the result.
            double value = numberConfig.seedValue;
            foreach (var child in AggregableChildren)
                value = numberConfig.aggregation == Aggregation.Product ? value * child.Value : value + child.Value;
            return value;
        }
    }

    public override void InvokeChanged()
    {
        base.InvokeChanged();
        if (!numberConfig.triggerValueEvents)
            return;
        // Read after the base events, so changes their listeners made to the children count, and
        // read once, so the four events carry the same fold.
        var value = GroupValue;
        numberConfig.onValueChanged_Double.Invoke(value);
        numberConfig.onValueChanged_Float.Invoke((float)value);
        // The casts to whole numbers cut towards zero: 2.9 becomes 2 and -2.9 becomes -2.
        numberConfig.onValueChanged_Long.Invoke((long)value);
        numberConfig.onValueChanged_Int.Invoke((int)value);
    }
}
