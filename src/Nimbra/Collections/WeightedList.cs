/*
 * Keeps a running Sum beside the weights and draws an item by adding up weights until they reach a
 * random share of that Sum. SetEntry and RemoveEntry keep the Sum in step and empty the flat copy
 * that GetRandomOptimized reads, while GetRandom walks the dictionary itself.
 */
namespace Nimbra;

/// <summary>Distinct items with weights, picked at random in proportion to them.</summary>
public class WeightedList<T>
    where T : notnull
{
    /// <summary>Call <see cref="RefreshSum"/> after changing this directly.</summary>
    public Dictionary<T, float> weights;

    private readonly List<Entry> cachedWeights = [];

    public WeightedList() => weights = [];

    public WeightedList(IEnumerable<(T Item, float Weight)> pairs)
        : this(pairs.ToDictionary()) { }

    /// <summary>Shares the dictionary with the caller.</summary>
    public WeightedList(Dictionary<T, float> weights)
    {
        this.weights = weights;
        RefreshSum();
    }

    public float Sum { get; private set; }

    public void Clear()
    {
        weights.Clear();
        Sum = 0;
    }

    public void SetEntry(T e, float w)
    {
        // Only the difference is added: raising a weight from 2 to 5 adds 3, and a new item counts
        // as 0 before.
        Sum += w - weights.GetValueOrDefault(e);
        weights[e] = w;
        ClearLastGetRandomOptimized();
    }

    public void RemoveEntry(T e)
    {
        if (!weights.Remove(e, out float weight))
            return;
        Sum -= weight;
        ClearLastGetRandomOptimized();
    }

    public float GetChance(T e) => weights.GetValueOrDefault(e) / Sum;

    public float CalculatedWeightSum() => weights.Values.Sum();

    public void RefreshSum() => Sum = CalculatedWeightSum();

    public T? GetRandom()
    {
        if (!(Sum >= 0))
            return default;
        // With weights 1 and 3 and a random value of 0.5 the target is 2: the first total, 1,
        // falls short and the second, 4, picks the second item.
        var draw = new WeightedDraw(Sum * Rng.Value);
        foreach (var (item, weight) in weights)
            if (draw.IsReachedBy(weight))
                return item;
        // Reached when there are no entries, or when rounding leaves the total just under the
        // target.
        return default;
    }

    /// <summary>The same pick over a flat copy of the weights, which is kept from one pick to the next.</summary>
    public T? GetRandomOptimized()
    {
        // A changed weight leaves the count equal, so the rebuild then depends on the copy having
        // been emptied.
        if (cachedWeights.Count != weights.Count)
        {
            cachedWeights.Clear();
            foreach (var (item, weight) in weights)
                cachedWeights.Add(new(weight, item));
        }

        if (!(Sum >= 0))
            return default;
        var draw = new WeightedDraw(Sum * Rng.Value);
        foreach (var entry in cachedWeights)
            if (draw.IsReachedBy(entry.weight))
                return entry.obj;
        return default;
    }

    public void ClearLastGetRandomOptimized() => cachedWeights.Clear();

    private readonly record struct Entry(float weight, T obj);
}
