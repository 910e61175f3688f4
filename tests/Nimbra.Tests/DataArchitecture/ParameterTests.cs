/*
 * Checks parameters, which hold a number, and combiners, which compute theirs from children. A
 * write to a parameter marks the combiners above it dirty and announces at once, but the computing
 * waits for the next read. AddParam keeps the graph free of duplicates and cycles, which this
 * upward marking depends on. The last test bounds the cost of the cycle check by measuring
 * allocated bytes.
 */
namespace Nimbra.Tests;

public class ParameterTests : WorldTest
{
    /// <summary>
    /// Without children the result is 0, even for the product kinds, which would otherwise start
    /// from 1. BoostSum adds what exceeds 1 to 1, so 1.5 and 2 give 1 + 0.5 + 1 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(ParameterType.Sum, new double[] { }, 0)]
    [InlineData(ParameterType.Product, new double[] { }, 0)]
    [InlineData(ParameterType.BoostSum, new double[] { }, 0)]
    [InlineData(ParameterType.Product, new double[] { 2, 3 }, 6)]
    [InlineData(ParameterType.BoostSum, new double[] { 1.5, 2 }, 2.5)]
    [InlineData(ParameterType.AddOneProduct, new double[] { 1, 2 }, 6)]
    [InlineData(ParameterType.Average, new double[] { 1, 2, 6 }, 3)]
    [InlineData(ParameterType.Count, new double[] { 7, -1, 0 }, 3)]
    [InlineData(ParameterType.Min, new double[] { 4, -1, 9 }, -1)]
    [InlineData(ParameterType.Max, new double[] { 4, -1, 9 }, 9)]
    public void Each_combiner_folds_its_children(ParameterType type, double[] children, double expected)
    {
        var combiner = (AParameterCombiner)type.CreateInstance()!;
        foreach (var child in children)
            combiner.AddParam(child);
        Assert.Equal(expected, combiner.Value);
    }

    [Fact]
    public void A_change_marks_every_combiner_above_dirty_and_each_computes_once_on_the_next_read()
    {
        var speed = new Parameter(3);
        var counted = new Counting();
        counted.AddParam(speed);
        var top = new SumParameterCombiner();
        top.AddParam(counted);
        top.AddParam(new Parameter(2));
        var heard = 0;
        top.OnValueChanged += () => heard++;
        Assert.Equal(5, top.Value);

        // An equal write is not announced, unlike those of the scriptable values.
        speed.Value = 3;
        Assert.Equal(0, heard);
        speed.Value = 4;
        speed.Value = 5;
        Assert.Equal(2, heard);
        Assert.Equal((7.0, 7.0), (top.Value, top.Value));
        // One computation for the first read and one for the two later writes together; the second
        // read of 7 comes from the cache.
        Assert.Equal(2, counted.Computed);

        // A combiner's value cannot be set: the 100 is dropped and 5 + 2 is read again.
        top.Value = 100;
        Assert.Equal(7, top.Value);
        // Conversion to int cuts towards zero, so -2.9 becomes -2 and not -3.
        Assert.Equal((2, -2), (new Parameter(2.9).ValueInt, new Parameter(-2.9).ValueInt));
    }

    [Fact]
    public void A_child_is_added_once_and_a_cycle_is_refused_with_a_line()
    {
        var a = new SumParameterCombiner { name = "a" };
        var b = new SumParameterCombiner { name = "b" };
        var leaf = new Parameter(1);
        var heard = 0;
        a.OnValueChanged += () => heard++;

        Assert.True(a.AddParam(leaf));
        // A repeated child and the combiner itself are refused silently; only the longer cycle
        // below logs a line.
        Assert.False(a.AddParam(leaf));
        Assert.False(a.AddParam(a));
        Assert.True(b.AddParam(a));
        Assert.False(a.AddParam(b));
        Assert.Equal("Parameter b combines a already: adding it would close a cycle", Assert.Single(TakeErrors()).Text);

        // Restarted so that only the leaf's write is counted, not the changes made while the graph
        // was put together.
        heard = 0;
        leaf.Value = 2;
        Assert.Equal((1, 2.0, 2.0), (heard, a.Value, b.Value));
        Assert.True(a.RemoveParam(leaf));
        Assert.False(a.RemoveParam(leaf));
        leaf.Value = 3;
        // The removed leaf is no longer heard, and an empty sum falls back to 0.
        Assert.Equal(0, a.Value);
    }

    [Fact]
    public void The_cycle_check_visits_each_combiner_of_a_lattice_once()
    {
        // Two combiners a layer, each over both of the layer below: 2^22 paths lead to the bottom, over 44 nodes.
        var below = new AParameterCombiner[]
        {
            new SumParameterCombiner { name = "bottom" },
            new SumParameterCombiner(),
        };
        var bottom = below[0];
        for (int layer = 1; layer < 22; layer++)
        {
            var above = new AParameterCombiner[] { new SumParameterCombiner(), new MaxParameterCombiner() };
            foreach (var combiner in above)
                Assert.True(combiner.AddParam(below[0]) && combiner.AddParam(below[1]));
            below = above;
        }
        var top = below[0];
        // This throwaway parent makes the first check of the full lattice, so buffers grow here
        // and not inside the measured stretch.
        Assert.True(new SumParameterCombiner().AddParam(top));

        // A walk of the paths allocates as it goes; a walk of the nodes reuses what the first check grew.
        var root = new SumParameterCombiner { name = "root" };
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(root.AddParam(top));
        // At most 4096 bytes may be allocated, which leaves room for the child entry but not for a
        // walk along every path.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 10);

        // The root reaches bottom through all the layers, so the check has to go the whole way
        // down to find the cycle.
        Assert.False(bottom.AddParam(root));
        Assert.Equal(
            "Parameter root combines bottom already: adding it would close a cycle",
            Assert.Single(TakeErrors()).Text
        );
    }

    private sealed class Counting : SumParameterCombiner
    {
        public int Computed { get; private set; }

        protected override double CalculateValue()
        {
            // Counts actual computations, which reads served from the cache do not trigger.
            Computed++;
            return base.CalculateValue();
        }
    }
}
