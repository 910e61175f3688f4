namespace Nimbra;

public static partial class MathUtils
{
    /// <summary>
    /// Shares an amount out so that the poorest are raised first, and tells what each holder receives.
    /// </summary>
    public static Dictionary<T, float> EquityDistribute<T>(float amount, IDictionary<T, float> having)
        where T : notnull
    {
        if (!(amount > 0) || having.Count == 0)
            return [];

        // Like water in a basin: it covers one holder after another, until too little is left to reach the next.
        float[] holdings = [.. having.Values.Order()];
        int covered = 1;
        for (; covered < holdings.Length; covered++)
        {
            float needed = (holdings[covered] - holdings[covered - 1]) * covered;
            if (needed >= amount)
                break;
            amount -= needed;
        }
        float highest = holdings[covered - 1];
        float share = amount / covered;
        return having.ToDictionary(
            holder => holder.Key,
            holder => holder.Value <= highest ? highest - holder.Value + share : 0
        );
    }

    /// <summary>
    /// Deals units out one at a time, in order, up to each element's cap. Those that fit nowhere are dropped.
    /// </summary>
    public static Dictionary<T, int> OrderedDistribute<T>(
        IEnumerable<T> ts,
        int count,
        Func<T, int>? getMaxCount = null
    )
        where T : notnull
    {
        var dealt = ts.ToDictionary(t => t, _ => 0);
        while (count > 0)
        {
            int before = count;
            foreach (var t in ts)
            {
                if (getMaxCount != null && dealt[t] >= getMaxCount(t))
                    continue;
                dealt[t]++;
                if (--count == 0)
                    break;
            }
            if (count == before)
                break;
        }
        return dealt;
    }
}
