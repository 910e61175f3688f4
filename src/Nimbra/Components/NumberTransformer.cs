/*
 * Runs an incoming number through a designer's chain of arithmetic steps and sends the outcome to
 * listeners. The typed entry methods turn their argument into a double and meet in DoTransform,
 * which calls Calculate and then raises the signals held in ConfigEvents. Calculate feeds the
 * result of one Transformation into the next, so the order of the list matters: adding 1 and then
 * doubling turns 3 into 8, while the reverse gives 7. Calculate raises nothing, so it can be
 * called alone for the number. The numbered properties reach the operands of the first five steps.
 */
namespace Nimbra;

/// <summary>Passes a number through a list of operations and raises the result as typed signals.</summary>
public class NumberTransformer : Behaviour
{
    [Designer]
    public List<Transformation> transformations = [];

    [Designer]
    public ConfigEvents events = new();

    public ConfigEvents Events => events;

    public void TransformDouble(double x) => DoTransform(x);

    public void TransformFloat(float x) => DoTransform(x);

    public void TransformInt(int x) => DoTransform(x);

    public void TransformBool(bool b) => DoTransform(b ? 1 : 0);

    public void DoTransform(double x)
    {
        // Worked out once, before any signal, so a listener that edits the steps cannot make the
        // signals disagree.
        double result = Calculate(x);
        if (events is null)
            return;
        // A designer may clear any of these, as on a value component: what is missing is passed over.
        events.onValue?.Invoke();
        // ToInt drops the fraction toward zero and limits the range: 2.9 gives 2, -2.9 gives -2
        // and 1e12 gives 2147483647.
        events.onValueInt?.Invoke(ToInt(result));
        events.onValueFloat?.Invoke((float)result);
        events.onValueDouble?.Invoke(result);
        // Zero, negative results and not-a-number all give false.
        events.onValueBool?.Invoke(result > 0);
    }

    /// <summary>Each step in list order; no list or an empty entry leaves the number as it is.</summary>
    public double Calculate(double x)
    {
        if (transformations is null)
            return x;
        foreach (var step in transformations)
            x = step?.Apply(x) ?? x;
        return x;
    }

    // Not-a-number has no whole part to give; an infinity gives the nearest int.
    private static int ToInt(double d) =>
        double.IsNaN(d) ? 0 : (int)Math.Clamp(Math.Truncate(d), int.MinValue, int.MaxValue);

    /// <summary>
    /// The step is looked up by position at each access, so reordering the list changes which one
    /// this reaches. Reading narrows the stored double to float.
    /// </summary>
    public float Transformation_0_A
    {
        get => GetA(0);
        set => SetA(0, value);
    }
    public float Transformation_0_B
    {
        get => GetB(0);
        set => SetB(0, value);
    }
    public float Transformation_1_A
    {
        get => GetA(1);
        set => SetA(1, value);
    }
    public float Transformation_1_B
    {
        get => GetB(1);
        set => SetB(1, value);
    }
    public float Transformation_2_A
    {
        get => GetA(2);
        set => SetA(2, value);
    }
    public float Transformation_2_B
    {
        get => GetB(2);
        set => SetB(2, value);
    }
    public float Transformation_3_A
    {
        get => GetA(3);
        set => SetA(3, value);
    }
    public float Transformation_3_B
    {
        get => GetB(3);
        set => SetB(3, value);
    }
    public float Transformation_4_A
    {
        get => GetA(4);
        set => SetA(4, value);
    }
    public float Transformation_4_B
    {
        get => GetB(4);
        set => SetB(4, value);
    }

    /// <summary>
    /// A missing step reads as 0, just like an operand that is 0.
    /// </summary>
    private float GetA(int i) => (float)(StepAt(i)?.a ?? 0);

    private float GetB(int i) => (float)(StepAt(i)?.b ?? 0);

    /// <summary>
    /// Without a step at that index the value is dropped; no step is created.
    /// </summary>
    private void SetA(int i, float value) => StepAt(i)?.a = value;

    private void SetB(int i, float value) => StepAt(i)?.b = value;

    /// <summary>
    /// Gives null for no list, an index past the end or an empty entry. Negative indexes are not
    /// checked, so callers must pass 0 or more.
    /// </summary>
    private Transformation? StepAt(int i) => transformations is { } list && i < list.Count ? list[i] : null;

    /// <summary>
    /// Apply returns the number unchanged for a value it has no case for, so a new member needs its
    /// own case there.
    /// </summary>
    public enum Type
    {
        Add = 0,
        Subtract = 1,
        Multiply = 2,
        Divide = 3,
        Modulus = 4,
        Power = 5,
        Log = 6,
        Min = 10,
        Max = 11,
        Lerp = 100,
        LerpUnclamped = 101,
        InverseLerp = 102,
        InverseLerpUnclamped = 103,
        Clamp = 110,
        Repeat = 111,
        PingPong = 112,
        Round = 200,
        RoundPoints = 201,
        Ceil = 202,
        Floor = 203,
        Sin = 210,
        Cos = 211,
        Tan = 212,
        Cotan = 213,
        Sinh = 214,
        Cosh = 215,
        Tanh = 216,
        Cotanh = 217,
        Asin = 220,
        Acos = 221,
        Atan = 222,
        Sqrt = 230,
        Absolute = 231,
        Exponent = 232,
        Reciprocal = 233,
        Truncate = 234,
        Fraction = 235,
        Bool = 250,
        Curve = 300,
    }

    [Serializable]
    public sealed class Transformation
    {
        /// <summary>
        /// Starts as Add, whose value is 0; with a also 0, a fresh step changes nothing.
        /// </summary>
        [Designer]
        public Type type;

        [Designer]
        public double a;

        [Designer]
        public double b;

        [Designer]
        public Curve? curve;

        /// <summary>
        /// Modulus keeps the sign of x, so -7 with a = 3 gives -1. Log takes a as its base, so 8
        /// with a = 2 gives 3. Clamp tests the upper bound b first, then a: with 0 and 10, 12 gives
        /// 10 and -4 gives 0. Round sends halves to the even neighbour, so 2.5 gives 2 and 3.5
        /// gives 4. RoundPoints needs the whole part of a to be 0 to 15, or Math.Round throws.
        /// Fraction keeps the sign, so -1.25 gives -0.25. Dividing by zero gives an infinity or
        /// not-a-number and does not throw.
        /// </summary>
        public double Apply(double x) =>
            type switch
            {
                Type.Add => a + x,
                Type.Subtract => x - a,
                Type.Multiply => a * x,
                Type.Divide => x / a,
                Type.Modulus => x % a,
                Type.Power => Math.Pow(x, a),
                Type.Log => Math.Log(x, a),
                Type.Min => Math.Min(x, a),
                Type.Max => Math.Max(x, a),
                Type.Lerp => MathUtils.Lerp(a, b, x),
                Type.LerpUnclamped => MathUtils.LerpUnclamped(a, b, x),
                Type.InverseLerp => MathUtils.InverseLerp(a, b, x),
                Type.InverseLerpUnclamped => MathUtils.InverseLerpUnclamped(a, b, x),
                Type.Clamp => x > b ? b
                : x < a ? a
                : x,
                Type.Repeat => MathUtils.Repeat(x, a, b),
                Type.PingPong => MathUtils.PingPong(x, a, b),
                Type.Round => Math.Round(x, MidpointRounding.ToEven),
                Type.RoundPoints => Math.Round(x, (int)a, MidpointRounding.ToEven),
                Type.Ceil => Math.Ceiling(x),
                Type.Floor => Math.Floor(x),
                Type.Sin => Math.Sin(x),
                Type.Cos => Math.Cos(x),
                Type.Tan => Math.Tan(x),
                Type.Cotan => 1 / Math.Tan(x),
                Type.Sinh => Math.Sinh(x),
                Type.Cosh => Math.Cosh(x),
                Type.Tanh => Math.Tanh(x),
                Type.Cotanh => 1 / Math.Tanh(x),
                Type.Asin => Math.Asin(x),
                Type.Acos => Math.Acos(x),
                Type.Atan => Math.Atan(x),
                Type.Sqrt => Math.Sqrt(x),
                Type.Absolute => Math.Abs(x),
                Type.Exponent => Math.Exp(x),
                Type.Reciprocal => 1 / x,
                Type.Truncate => Math.Truncate(x),
                Type.Fraction => x - Math.Truncate(x),
                Type.Bool => x > 0 ? 1 : 0,
                Type.Curve => curve is null ? x : curve.Evaluate((float)x),
                _ => x,
            };
    }

    [Serializable]
    public sealed class ConfigEvents
    {
        [Designer]
        public Signal onValue = new();

        [Designer]
        public IntEvent onValueInt = new();

        [Designer]
        public FloatEvent onValueFloat = new();

        [Designer]
        public DoubleEvent onValueDouble = new();

        [Designer]
        public BoolEvent onValueBool = new();
    }
}
