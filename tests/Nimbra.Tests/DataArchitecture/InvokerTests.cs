/*
 * Checks ParamBundle, which stores one argument in several kinds, and Invoker, which finds a
 * member by path and calls it with its bundles. The local Invoke helper builds an invoker aimed at
 * the shared Callee, replaces its bundles and runs it. Callee offers a method, a callback, a
 * signal and a plain text as targets and notes the calls in heard, which the tests then compare.
 */
using System.Globalization;
using System.Reflection;

namespace Nimbra.Tests;

public class InvokerTests : WorldTest
{
    /// <summary>
    /// Created on first use, so tests of bundles alone add no object to the world.
    /// </summary>
    private Callee Callee => field ??= new SceneObject("callee").Add(new Callee());

    /// <summary>
    /// Text that does not parse as its kind gives zero, such as "1.5" for an int, and so does a
    /// missing number. A kind that is not a number gives null here.
    /// </summary>
    [Theory]
    [InlineData(FieldType.Int, "12", 12)]
    [InlineData(FieldType.Int, "1.5", 0)]
    [InlineData(FieldType.Long, null, 0L)]
    [InlineData(FieldType.Double, "1.5", 1.5)]
    [InlineData(FieldType.Float, "-2.25", -2.25f)]
    [InlineData(FieldType.Double, "one", 0.0)]
    [InlineData(FieldType.Array, "1", null)]
    public void Stored_number_text_reads_alike_in_every_culture(FieldType type, string? num, object? expected)
    {
        var previous = CultureInfo.CurrentCulture;
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        // With the point as group separator, a read in the current culture would take "1.5" for
        // 15. The clone is needed because the invariant culture itself is read-only.
        commaDecimals.NumberFormat.NumberGroupSeparator = ".";
        try
        {
            CultureInfo.CurrentCulture = commaDecimals;
            Assert.Equal(expected, new ParamBundle { type = type, num = num }.GetValue());
            // The constructor turns the float into text, so writing has to ignore the culture just
            // as reading does.
            Assert.Equal(1.5, new ParamBundle(1.5f).GetValue(FieldType.Double));
        }
        finally
        {
            // Restored even when an assertion fails, so the odd culture does not leak into later
            // tests on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_bundle_hands_out_each_kind_and_switches_kind_without_losing_values()
    {
        var bundle = new ParamBundle(new Vector3(1, 2, 3));
        // Reading the vector as a Vector2 drops z, and a kind that was never set gives its
        // default, white for a colour.
        Assert.Equal(new Vector2(1, 2), bundle.GetValue(FieldType.Vector2));
        Assert.Equal(Color.White, bundle.GetValue(FieldType.Color));

        bundle.SwitchToType(typeof(string));
        bundle.CopyValues(new ParamBundle("text"));
        Assert.Equal((FieldType.String, "text"), (bundle.type, bundle.GetValue()));
        // CopyValues takes over more than the current kind: the source's unset vector replaces 1,
        // 2, 3.
        Assert.Equal(new Vector3(0, 0, 0), bundle.vec);
    }

    [Fact]
    public void Ensuring_params_appends_and_retypes_and_runs_the_pre_change_step_once()
    {
        var invoker = new Invoker();
        var changes = 0;
        invoker.EnsureParams([typeof(int), typeof(string)], () => changes++);
        // The types already match, so neither the list nor the change count moves.
        invoker.EnsureParams([typeof(int), typeof(string)], () => changes++);
        Assert.Equal(
            (1, FieldType.Int, FieldType.String),
            (changes, invoker.invokeParams[0].type, invoker.invokeParams[1].type)
        );

        invoker.invokeParams.Add(new ParamBundle(true));
        invoker.EnsureParams([typeof(float)], () => changes++);
        // The first bundle is retyped to float, while the two surplus ones stay, so the count is
        // still 3.
        Assert.Equal((2, 3, FieldType.Float), (changes, invoker.invokeParams.Count, invoker.invokeParams[0].type));
    }

    [Fact]
    public void An_invoker_calls_a_method_a_callback_or_a_signal_with_its_bundles()
    {
        Invoke(nameof(Callee.Greet), new ParamBundle("ada"), new ParamBundle(2));
        Callee.callback = text => Callee.heard.Add("callback " + text);
        Invoke(nameof(Callee.callback), new ParamBundle("b"));
        Callee.signal.AddListener(text => Callee.heard.Add("signal " + text));
        Invoke(nameof(Callee.signal), new ParamBundle("c"));
        // A text cannot be called, so this does nothing and does not throw.
        Invoke(nameof(Callee.plain), new ParamBundle("d"));

        Assert.Equal(["ada 2", "callback b", "signal c"], Callee.heard);
    }

    [Fact]
    public void A_method_is_not_called_to_learn_what_it_returns()
    {
        var invoker = Invoker(nameof(Callee.MakeCallback));
        Assert.Null(invoker.Delegate);
        Assert.Equal(typeof(Action), invoker.DelegateType);
        invoker.Invoke();
        // A single "made" shows that asking for Delegate and DelegateType did not run the method;
        // the type comes from its declared return type.
        Assert.Equal(["made"], Callee.heard);
    }

    [Fact]
    public void Arguments_that_do_not_fit_fail_to_the_caller()
    {
        Assert.Throws<ArgumentException>(() => Invoke(nameof(Callee.Greet), new ParamBundle(true), new ParamBundle(2)));
        Assert.Throws<TargetParameterCountException>(() => Invoke(nameof(Callee.Greet)));
        Callee.callback = _ => throw new InvalidOperationException("inside");
        // Assert.Throws wants the exact type, so the callback's own exception must arrive without
        // a TargetInvocationException around it.
        Assert.Throws<InvalidOperationException>(() => Invoke(nameof(Callee.callback), new ParamBundle("x")));
    }

    private void Invoke(string member, params ParamBundle[] bundles)
    {
        var invoker = Invoker(member);
        invoker.invokeParams = [.. bundles];
        invoker.Invoke();
    }

    private Invoker Invoker(string member) =>
        new()
        {
            target = new() { target = Callee, path = [member] },
        };
}

internal sealed class Callee : Behaviour
{
    public readonly List<string> heard = [];
    public Action<string>? callback;
    public StringEvent signal = new();
    public string plain = "";

    public void Greet(string name, int times) => heard.Add($"{name} {times}");

    public Action MakeCallback()
    {
        // Leaves a trace, so an unwanted call made just to inspect the result would show in heard.
        heard.Add("made");
        return () => { };
    }
}
