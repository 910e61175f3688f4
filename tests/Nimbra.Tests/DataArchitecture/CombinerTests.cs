/*
 * Checks combiners, which fold a list of variables into a constant, and wrappers, which read one
 * giver or else a constant. The tests of notices call LoadAsset or Setup to start the listening,
 * then write to a variable or giver and compare both the resulting value and a count of
 * announcements. TakeErrors collects the lines logged on the way, so a refused write or a cut
 * cycle is checked by its text.
 */
namespace Nimbra.Tests;

public class CombinerTests : WorldTest
{
    /// <summary>
    /// SubOneSum adds what exceeds 1, so 1 + 0.5 + 1 = 2.5, while AddOneProduct multiplies 2 * 3 =
    /// 6. A type outside the enum folds nothing: the constant 7 comes back with an empty formula.
    /// The null appended to the variables must be skipped by value and formula alike.
    /// </summary>
    [Theory]
    [InlineData(CombinerType.Sum, 10, new double[] { 1, 2 }, 13, "10 + sum(variables) = 13")]
    [InlineData(CombinerType.Product, 2, new double[] { 3, 4 }, 24, "2 * product(variables) = 24")]
    [InlineData(CombinerType.Product, 0, new double[] { 3, 4 }, 0, "0 * product(variables) = 0")]
    [InlineData(CombinerType.SubOneSum, 1, new double[] { 1.5, 2 }, 2.5, "1 + sum(variables - 1) = 2.5")]
    [InlineData(CombinerType.AddOneProduct, 1, new double[] { 1, 2 }, 6, "1 * product(variables + 1) = 6")]
    [InlineData((CombinerType)5, 7, new double[] { 1, 2 }, 7, "")]
    public void A_combiner_folds_its_variables_into_its_constant(
        CombinerType type,
        double constant,
        double[] values,
        double expected,
        string formula
    )
    {
        var combiner = new ScriptableCombinerDouble
        {
            type = type,
            constant = constant,
            variables = [.. values.Select(value => new ScriptableDouble { Value = value }), null],
        };
        Assert.Equal((expected, formula), (combiner.GetCombinedValue(), combiner.GetFormulaString()));
    }

    [Fact]
    public void A_loaded_combiner_recalculates_and_announces_on_every_write_of_a_variable()
    {
        var a = new ScriptableFloat();
        var combiner = new ScriptableCombinerFloat
        {
            type = CombinerType.Sum,
            constant = 1,
            variables = [a],
        };
        var heard = 0;
        combiner.OnValueChanged += () => heard++;
        combiner.LoadAsset();
        // Loading only subscribes: the value stays 0, despite the constant 1, until a variable is
        // written.
        Assert.Equal((0f, 0), (combiner.Value, heard));

        a.Value = 2;
        a.Value = 2;
        // The second, equal write is announced too, hence two notices for one new value, 1 + 2 =
        // 3.
        Assert.Equal((3f, 2), (combiner.Value, heard));

        // The 50 is dropped, yet the write still recalculates and announces, so the count rises to
        // 3 beside the logged line.
        combiner.Value = 50;
        Assert.Equal((3f, 3), (combiner.Value, heard));
        Assert.Equal(
            "You can't change combiner value directly. Instead this will recalculate.",
            Assert.Single(TakeErrors()).Text
        );

        combiner.UnloadAsset();
        a.Value = 9;
        Assert.Equal(3f, combiner.Value);
    }

    [Fact]
    public void A_combiner_that_lists_itself_does_not_listen_to_itself_but_counts_its_own_value()
    {
        var a = new ScriptableDouble { Value = 2 };
        var combiner = new ScriptableCombinerDouble { type = CombinerType.Sum };
        combiner.variables = [a, combiner];
        combiner.LoadAsset();
        // The first write gives 3 + 0 = 3 and the second 3 + 3 = 6, since the combiner's own last
        // value is one of its terms. Listening to itself would make it run again on its own
        // notice.
        a.Value = 3;
        a.Value = 3;
        Assert.Equal(6, combiner.Value);
    }

    [Fact]
    public void A_cycle_of_two_combiners_is_cut_with_a_line_instead_of_overflowing()
    {
        var source = new ScriptableDouble();
        var first = new ScriptableCombinerDouble { Name = "first", type = CombinerType.Sum };
        var second = new ScriptableCombinerDouble
        {
            Name = "second",
            type = CombinerType.Sum,
            variables = [first],
        };
        first.variables = [source, second];
        first.LoadAsset();

        // first becomes 1 + 0, its notice makes second 1, and second's notice comes back to first,
        // where the round stops with one line.
        source.Value = 1;
        Assert.Equal((1.0, 1.0), (first.Value, second.Value));
        Assert.Equal("Combiner first depends on itself through its variables", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void A_wrapper_caches_until_its_giver_announces_and_passes_the_notice_on()
    {
        var giver = new ScriptableInt { Value = 4 };
        var wrapper = new ScriptableIntValueWrapper { data = giver };
        var heard = 0;
        wrapper.OnValueChanged += () => heard++;
        Assert.Equal(4, wrapper.Value);

        wrapper.Setup();
        // A repeated Setup must not subscribe twice, or the next write would count as two notices.
        wrapper.Setup();
        giver.Value = 5;
        Assert.Equal((5.0, 1), (wrapper.Value, heard));

        // With index 1 the giver's notice is neither passed on nor allowed to drop the cached 5.
        wrapper.index = 1;
        giver.Value = 6;
        Assert.Equal((5.0, 1), (wrapper.Value, heard));

        wrapper.index = 0;
        wrapper.useConstant = true;
        wrapper.constant = 8;
        giver.Value = 7;
        Assert.Equal((8.0, 1), (wrapper.Value, heard));

        wrapper.CleanUp();
        wrapper.useConstant = false;
        // Back on the giver after CleanUp, the read gives its current 7 and keeps it. The later 9
        // goes unheard, so the value stays 7.
        Assert.Equal(7, wrapper.Value);
        giver.Value = 9;
        Assert.Equal((7.0, 1), (wrapper.Value, heard));
    }

    [Fact]
    public void A_wrapper_without_a_giver_says_so_once_and_gives_its_constant()
    {
        var wrapper = new MonoFloatValueWrapper { constant = 2 };
        wrapper.Setup();
        Assert.Equal(2, wrapper.Value);
        Assert.Equal("No MonoFloat to wrap: it gives its constant 2", Assert.Single(TakeErrors()).Text);
    }
}
