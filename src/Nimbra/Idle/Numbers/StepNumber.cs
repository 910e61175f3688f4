namespace Nimbra.Idle;

/// <summary>A table of values by level that change only at listed levels, with sums and products over ranges.</summary>
[Serializable]
public class StepNumber
{
    [Serializable]
    public class Step
    {
        /// <summary>The first level at which the value holds.</summary>
        [Designer]
        public int step;

        [Designer]
        public double value;

        public Step() { }

        public Step(int step, double value) => (this.step, this.value) = (step, value);
    }

    [Designer]
    public List<Step> steps = [];

    [NonSerialized]
    private bool _sorted;

    public void Sort()
    {
        steps.Sort((x, y) => x.step.CompareTo(y.step));
        _sorted = true;
    }

    /// <summary>The entry in force at the level; none below the first.</summary>
    public Step? GetStep(int level)
    {
        SortIfNeeded();
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].step <= level)
                return steps[i];
        }
        return null;
    }

    public double GetValue(int level, double defaultVal) => GetStep(level)?.value ?? defaultVal;

    public bool IsStep(int level) => steps.Exists(entry => entry.step == level);

    /// <summary>Run by run, in time proportional to the table; 0 for an empty range.</summary>
    public double GetSum(int from, int to, bool atStepsOnly)
    {
        if (atStepsOnly)
            return InRange(from, to).Sum(entry => entry.value);
        if (to < from)
            return 0;
        double sum = 0;
        foreach (var (value, length) in Runs(from, to))
            sum += value * length;
        return sum;
    }

    /// <summary>Run by run; 1 when nothing is in force.</summary>
    public double GetProduct(int from, int to, bool atStepsOnly)
    {
        if (atStepsOnly)
            return InRange(from, to).Aggregate(1.0, (product, entry) => product * entry.value);
        double product = 1;
        foreach (var (value, length) in Runs(from, to))
            product *= MathUtils.PositiveIntPow(value, (int)Math.Min(length, int.MaxValue));
        return product;
    }

    /// <summary>
    /// The same sums, level by level; an empty range sums to 0 here too. More levels than one count holds are
    /// logged and summed run by run, which gives what the steps would.
    /// </summary>
    public double GetSumBrute(int from, int to, bool atStepsOnly)
    {
        if (atStepsOnly)
            return InRange(from, to).Sum(entry => entry.value);
        if (to < from)
            return 0;
        long count = (long)to - from + 1;
        if (count > int.MaxValue)
        {
            SuperLog.LogError(
                $"StepNumber: {count} levels are too many to step one by one: the sum is taken run by run"
            );
            return GetSum(from, to, false);
        }
        return Enumerable.Range(from, (int)count).Sum(level => GetValue(level, 0));
    }

    private IEnumerable<Step> InRange(int from, int to) => steps.Where(entry => from <= entry.step && entry.step <= to);

    /// <summary>Each value in force within the range, with the number of levels it holds for.</summary>
    private IEnumerable<(double Value, long Length)> Runs(int from, int to)
    {
        var p = GetStep(from);
        foreach (var q in steps)
        {
            if (q.step < from || q.step > to)
                continue;
            if (p is not null)
                yield return (p.value, (long)q.step - Math.Max(from, p.step));
            p = q;
        }
        if (p is not null)
            yield return (p.value, (long)to - Math.Max(from, p.step) + 1);
    }

    private void SortIfNeeded()
    {
        if (!_sorted)
            Sort();
    }
}
