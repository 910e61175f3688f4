/*
 * Checks how a NumberGrouper folds the numbers of its NumberGroupee children into one group value
 * and when it raises that value to listeners. The Grouper helper builds the groupees and the
 * grouper under one root object and records each raised double in _raised. Tests then change,
 * disable or re-add children and compare both the group value and the exact sequence of raised
 * values.
 */
namespace Nimbra.Tests;

public sealed class GrouperTests : WorldTest
{
    private readonly SceneObject _root;
    private readonly List<double> _raised = [];

    public GrouperTests() => _root = new("Group");

    [Theory]
    [InlineData(NumberGrouper.Aggregation.Sum, 0, 6)]
    [InlineData(NumberGrouper.Aggregation.Product, 0, 0)]
    [InlineData(NumberGrouper.Aggregation.Product, 1, 7.5)]
    public void The_group_value_folds_the_childrens_numbers_from_the_seed(
        NumberGrouper.Aggregation aggregation,
        float seed,
        double expected
    )
    {
        // The sum is 0 + 2 + 1.5 + 2.5 = 6. For a product the seed is a factor too, so seed 0
        // gives 0 and seed 1 gives 2 * 1.5 * 2.5 = 7.5.
        var grouper = Grouper(aggregation, seed, 2, 1.5, 2.5);
        Assert.Equal(expected, grouper.GroupValue, 1e-9);
        Assert.Equal(3, grouper.Children.Count);
    }

    [Fact]
    public void A_child_change_raises_the_value_once_in_each_type_and_a_disabled_child_drops_out()
    {
        var grouper = Grouper(NumberGrouper.Aggregation.Sum, 0, 1, 2);
        var (ints, longs) = (new List<int>(), new List<long>());
        grouper.numberConfig.onValueChanged_Int.AddListener(ints.Add);
        grouper.numberConfig.onValueChanged_Long.AddListener(longs.Add);
        var second = grouper.Children[1];

        // The values go from 1 + 2 to 1 - 3.75 = -2.75, then to 1 while the child is disabled, and
        // back to -2.75.
        second.SetValue(-3.75);
        second.Enabled = false;
        grouper.AddChild(second);
        second.Enabled = true;

        // Adding a child twice changes nothing and raises nothing.
        Assert.Equal([-2.75, 1, -2.75], _raised);
        // Whole-number listeners get the value cut towards zero, so -2.75 arrives as -2 and not
        // -3.
        Assert.Equal([-2, 1, -2], ints);
        Assert.Equal([-2L, 1, -2], longs);
        Assert.Equal(2, grouper.Children.Count);
    }

    [Fact]
    public void A_groupee_keeps_single_precision()
    {
        var grouper = Grouper(NumberGrouper.Aggregation.Sum, 0, 0);
        grouper.Children[0].SetValue(0.1);
        // The double 0.1 is narrowed to float on the way in, so the group value is the widened
        // 0.1f, about 0.100000001.
        Assert.Equal((double)0.1f, grouper.GroupValue);
        Assert.NotEqual(0.1, grouper.GroupValue);
    }

    [Fact]
    public void A_disabled_grouper_drops_changes_until_it_is_enabled_again()
    {
        var grouper = Grouper(NumberGrouper.Aggregation.Sum, 0, 1);
        // The helper turned this off; with it on, enabling raises the current value, which is how
        // the missed change to 4 arrives.
        grouper.baseConfig.triggerOnEnable = true;
        grouper.Enabled = false;
        grouper.Children[0].SetValue(4);
        Assert.Empty(_raised);
        grouper.Enabled = true;
        Assert.Equal([4.0], _raised);
    }

    [Fact]
    public void A_specific_child_without_a_groupee_logs_the_mismatch_and_adds_nothing()
    {
        var stranger = new SceneObject("Stranger");
        var grouper = new NumberGrouper();
        grouper.baseConfig.skipChildren = true;
        grouper.baseConfig.specificChildren = [stranger];
        // The configuration must be complete before this call, because adding the grouper already
        // collects its children and logs the error.
        _root.Add(grouper);
        var error = Assert.Single(TakeErrors());
        Assert.StartsWith("Mismatch Groupee-Grouper type. Trying to add null (null) to", error.Text);
        Assert.Empty(grouper.AChildren);
    }

    /// <summary>
    /// Needs at least one value, since the first goes on the root object and the others on child
    /// objects. The groupees exist before the grouper is added, so it finds them as it starts.
    /// </summary>
    private NumberGrouper Grouper(NumberGrouper.Aggregation aggregation, float seed, params double[] values)
    {
        // The grouper's own object holds a groupee too, and counts it.
        _root.Add(new NumberGroupee { value = (float)values[0] });
        foreach (var value in values.Skip(1))
            _root.AddChild("Child").Add(new NumberGroupee { value = (float)value });
        var grouper = new NumberGrouper { numberConfig = { aggregation = aggregation, seedValue = seed } };
        // Without this, starting the grouper could put an extra first value into _raised and shift
        // the expected sequences.
        grouper.baseConfig.triggerOnEnable = false;
        grouper.numberConfig.onValueChanged_Double.AddListener(_raised.Add);
        return _root.Add(grouper);
    }
}
