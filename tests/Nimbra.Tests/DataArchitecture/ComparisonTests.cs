/*
 * Checks Comparison, which holds two plain numbers, and ValueComparison, which reads both sides
 * through wrappers. The first announces only when a write flips its result, while the second
 * announces on Setup and on its wrappers' notices, flipped or not, until CleanUp.
 */
namespace Nimbra.Tests;

public class ComparisonTests
{
    [Fact]
    public void A_comparison_announces_only_when_its_result_flips()
    {
        var comparison = new Comparison
        {
            relation = ComparisonOperator.Less,
            a = 1,
            b = 2,
        };
        var heard = 0;
        comparison.OnResultChanged = () => heard++;
        Assert.True(comparison.IsTrue);

        comparison.A = 3;
        comparison.A = 4;
        Assert.Equal((false, 1), (comparison.IsTrue, heard));

        // Both writes leave 2 < 2 false and stay silent; only the switch to 2 <= 2 flips the
        // result.
        comparison.A = 2;
        comparison.B = 2;
        comparison.Relation = ComparisonOperator.LEqual;
        Assert.Equal((true, 2), (comparison.IsTrue, heard));
    }

    /// <summary>
    /// Or-ing Greater with Equal does not make GEqual, so even 2 against 1 is false. No tolerance
    /// is applied either: 0.1 + 0.2 is slightly above 0.3 and counts as unequal.
    /// </summary>
    [Theory]
    [InlineData((ComparisonOperator)0, 1, 1, false)]
    [InlineData(ComparisonOperator.Greater | ComparisonOperator.Equal, 2, 1, false)]
    [InlineData(ComparisonOperator.Equal, double.NaN, double.NaN, false)]
    [InlineData(ComparisonOperator.NotEqual, double.NaN, 1, true)]
    [InlineData(ComparisonOperator.GEqual, double.NaN, 1, false)]
    [InlineData(ComparisonOperator.Equal, 0.1 + 0.2, 0.3, false)]
    public void Odd_relations_and_numbers_compare_exactly(
        ComparisonOperator relation,
        double a,
        double b,
        bool expected
    ) =>
        Assert.Equal(
            expected,
            new Comparison
            {
                relation = relation,
                a = a,
                b = b,
            }.IsTrue
        );

    [Fact]
    public void A_value_comparison_announces_on_setup_and_on_every_notice_of_its_wrappers()
    {
        var giver = new ScriptableFloat { Value = 1 };
        var comparison = new ValueComparison<ScriptableFloatValueWrapper, ValueWrapper>
        {
            relation = ComparisonOperator.Greater,
            a = new() { data = giver },
            b = new() { constant = 2 },
        };
        var heard = 0;
        comparison.OnResultChanged = () => heard++;
        comparison.Setup();
        // Setup announces even a false result, 1 > 2, so a listener gets its starting state.
        Assert.Equal((false, 1), (comparison.IsTrue, heard));

        giver.Value = 3;
        Assert.Equal((true, 2), (comparison.IsTrue, heard));
        giver.Value = 4;
        Assert.Equal(3, heard);

        // Side a has a giver, so writing -10 neither changes what it reads, 4, nor announces.
        comparison.A = -10;
        Assert.Equal((4.0, 3), (comparison.A, heard));

        comparison.CleanUp();
        giver.Value = 0;
        Assert.Equal(3, heard);
    }
}
