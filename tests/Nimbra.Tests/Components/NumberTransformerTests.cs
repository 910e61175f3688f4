/*
 * Checks NumberTransformer, which runs a number through a list of steps and raises the result as
 * several kinds of value. Calculate gives the bare result, while the TransformInt, TransformBool
 * and TransformDouble calls also raise the events. The tests cover the arithmetic of each listed
 * operation, the order of steps, the conversions, and what happens with missing steps, events or
 * lists.
 */
using Transformation = Nimbra.NumberTransformer.Transformation;
using Type = Nimbra.NumberTransformer.Type;

namespace Nimbra.Tests;

public class NumberTransformerTests : WorldTest
{
    private readonly NumberTransformer _transformer;

    public NumberTransformerTests() => _transformer = new SceneObject("transformer").Add<NumberTransformer>();

    /// <summary>
    /// Replaces the whole list with a single step, so one operation is measured by itself.
    /// </summary>
    private double Through(Type type, double x, double a = 0, double b = 0)
    {
        _transformer.transformations =
        [
            new Transformation
            {
                type = type,
                a = a,
                b = b,
            },
        ];
        return _transformer.Calculate(x);
    }

    /// <summary>
    /// Modulus keeps the sign of x, so -7 by 3 gives -1. InverseLerp with equal ends divides by
    /// zero: 11 gives infinity, clamped to 1, and 9 gives minus infinity, clamped to 0 or passed on
    /// when unclamped. Repeat turns -3 into 7, but -10 into 10 and not 0. PingPong folds 12 back to
    /// 8. Halves round to the even neighbour, and RoundPoints cuts its 1.9 down to one decimal, so
    /// 2.25 gives 2.2. Curve with its default curve and the undefined type 999 both return x.
    /// </summary>
    [Theory]
    [InlineData(Type.Add, 5, 1, 0, 6)]
    [InlineData(Type.Subtract, 5, 1, 0, 4)]
    [InlineData(Type.Divide, 5, 2, 0, 2.5)]
    [InlineData(Type.Modulus, -7, 3, 0, -1)]
    [InlineData(Type.Power, 3, 2, 0, 9)]
    [InlineData(Type.Log, 8, 2, 0, 3)]
    [InlineData(Type.Min, 5, 3, 0, 3)]
    [InlineData(Type.Max, 5, 3, 0, 5)]
    [InlineData(Type.Lerp, 1.5, 10, 20, 20)]
    [InlineData(Type.LerpUnclamped, 1.5, 10, 20, 25)]
    [InlineData(Type.InverseLerp, 25, 10, 20, 1)]
    [InlineData(Type.InverseLerp, 11, 10, 10, 1)]
    [InlineData(Type.InverseLerp, 9, 10, 10, 0)]
    [InlineData(Type.InverseLerpUnclamped, 25, 10, 20, 1.5)]
    [InlineData(Type.InverseLerpUnclamped, 9, 10, 10, double.NegativeInfinity)]
    [InlineData(Type.Clamp, 25, 10, 20, 20)]
    [InlineData(Type.Clamp, 5, 10, 20, 10)]
    [InlineData(Type.Repeat, 12, 0, 10, 2)]
    [InlineData(Type.Repeat, -3, 0, 10, 7)]
    [InlineData(Type.Repeat, -10, 0, 10, 10)]
    [InlineData(Type.PingPong, 12, 0, 10, 8)]
    [InlineData(Type.PingPong, 25, 0, 10, 5)]
    [InlineData(Type.Round, 2.5, 0, 0, 2)]
    [InlineData(Type.Round, 3.5, 0, 0, 4)]
    [InlineData(Type.Round, -2.5, 0, 0, -2)]
    [InlineData(Type.RoundPoints, 2.25, 1.9, 0, 2.2)]
    [InlineData(Type.Ceil, 1.2, 0, 0, 2)]
    [InlineData(Type.Floor, -1.2, 0, 0, -2)]
    [InlineData(Type.Cotan, Math.PI / 4, 0, 0, 1)]
    [InlineData(Type.Reciprocal, 4, 0, 0, 0.25)]
    [InlineData(Type.Truncate, -2.75, 0, 0, -2)]
    [InlineData(Type.Fraction, -2.75, 0, 0, -0.75)]
    [InlineData(Type.Bool, 0, 0, 0, 0)]
    [InlineData(Type.Bool, 0.1, 0, 0, 1)]
    [InlineData(Type.Curve, 0.3, 0, 0, 0.3)]
    [InlineData((Type)999, 0.3, 7, 7, 0.3)]
    public void Each_operation_gives_its_number(Type type, double x, double a, double b, double expected) =>
        Assert.Equal(expected, Through(type, x, a, b), 1e-9);

    [Fact]
    public void Operations_apply_in_list_order()
    {
        _transformer.transformations =
        [
            new Transformation { type = Type.Multiply, a = 2 },
            new Transformation { type = Type.Add, a = 1 },
        ];
        // Doubling first gives 5 * 2 + 1 = 11; reversed, the steps give (5 + 1) * 2 = 12.
        Assert.Equal(11, _transformer.Calculate(5));
        _transformer.transformations.Reverse();
        Assert.Equal(12, _transformer.Calculate(5));
    }

    [Fact]
    public void A_curve_step_reads_the_curve()
    {
        var curve = new Curve(new Keyframe(0, 0), new Keyframe(1, 10));
        _transformer.transformations = [new Transformation { type = Type.Curve, curve = curve }];
        // The curve works in floats, hence the wider tolerance than for the other operations.
        Assert.Equal(curve.Evaluate(0.5f), _transformer.Calculate(0.5), 1e-6);
    }

    [Fact]
    public void The_result_is_raised_as_every_kind_of_value()
    {
        var raised = new List<object>();
        _transformer.events.onValue.AddListener(() => raised.Add("value"));
        _transformer.events.onValueInt.AddListener(i => raised.Add(i));
        _transformer.events.onValueFloat.AddListener(f => raised.Add(f));
        _transformer.events.onValueDouble.AddListener(d => raised.Add(d));
        _transformer.events.onValueBool.AddListener(b => raised.Add(b));

        _transformer.TransformInt(3);
        // The list also fixes the order of the events: the plain one first, then int, float,
        // double and bool.
        Assert.Equal(["value", 3, 3f, 3d, true], raised);

        raised.Clear();
        // False enters as 0, and 0 / 0 is NaN, which becomes the int 0 and the bool false. True
        // gives 1 / 0, infinity, which is held at int.MaxValue.
        _transformer.transformations = [new Transformation { type = Type.Divide, a = 0 }];
        _transformer.TransformBool(false);
        Assert.Equal(0, raised[1]);
        Assert.Equal(false, raised[4]);
        raised.Clear();
        _transformer.TransformBool(true);
        Assert.Equal(int.MaxValue, raised[1]);
    }

    [Fact]
    public void Missing_events_steps_or_lists_are_passed_over_as_a_value_component_does()
    {
        var raised = new List<object>();
        _transformer.events.onValueDouble.AddListener(d => raised.Add(d));
        _transformer.events.onValue = null!;
        _transformer.events.onValueInt = null!;
        // The null steps are skipped, so 2 becomes 3 through the middle one, which keeps its index
        // of 1.
        _transformer.transformations = [null!, new Transformation { type = Type.Add, a = 1 }, null!];

        _transformer.TransformDouble(2);
        Assert.Equal([3d], raised);
        Assert.Equal((1f, 0f), (_transformer.Transformation_1_A, _transformer.Transformation_0_A));
        // Writing to a null step, like writing with a null list further down, has to pass without
        // throwing.
        _transformer.Transformation_0_A = 5;

        _transformer.transformations = null!;
        // With no list at all the number goes through unchanged and is still raised.
        _transformer.TransformDouble(2);
        Assert.Equal([3d, 2d], raised);
        Assert.Equal(0f, _transformer.Transformation_0_B);
        _transformer.Transformation_0_B = 5;
    }

    [Fact]
    public void Rounding_to_too_many_decimals_throws_before_anything_is_raised()
    {
        bool raised = false;
        _transformer.events.onValue.AddListener(() => raised = true);
        // Math.Round accepts at most 15 decimals, so 16 throws. The result is calculated before
        // the first event, so no listener sees a half-finished run.
        _transformer.transformations = [new Transformation { type = Type.RoundPoints, a = 16 }];
        Assert.Throws<ArgumentOutOfRangeException>(() => _transformer.TransformDouble(1.5));
        Assert.False(raised);
    }

    [Fact]
    public void Indexed_parameters_reach_only_existing_steps()
    {
        _transformer.transformations = [new Transformation { a = 1, b = 2 }, new Transformation()];
        _transformer.Transformation_0_B = 4.5f;
        // There is no step 3: the write is dropped, the read gives 0, and the list must not grow
        // beyond two.
        _transformer.Transformation_3_A = 9;
        Assert.Equal(
            (1f, 4.5f, 0f),
            (_transformer.Transformation_0_A, _transformer.Transformation_0_B, _transformer.Transformation_3_A)
        );
        Assert.Equal(2, _transformer.transformations.Count);
    }
}
