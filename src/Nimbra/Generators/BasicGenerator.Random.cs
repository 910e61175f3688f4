namespace Nimbra;

/// <summary>Makes numbers, positions, weighted picks and clusters.</summary>
public static partial class BasicGenerator
{
    /// <summary>
    /// The best of several random tries at many numbers whose total comes close to the sum from below; null if none may
    /// be picked.
    /// </summary>
    public static List<int>? GenerateNumbersWithSum(
        int sum,
        int[] possibleNumbers,
        int maxElementCount,
        int maxTries = 100
    )
    {
        if (maxElementCount <= 0 || possibleNumbers.Length == 0)
            return null;

        List<int> best = [];
        int bestRemainder = sum;
        for (int tries = Math.Max(maxTries, 1); tries > 0; tries--)
        {
            List<int> attempt = [];
            int remainder = sum;
            while (
                attempt.Count < maxElementCount
                && Array.FindAll(possibleNumbers, number => number <= remainder) is { Length: > 0 } fitting
            )
            {
                attempt.Add(fitting.GetRandom());
                remainder -= attempt[^1];
            }

            if (remainder > bestRemainder || attempt.Count < best.Count)
                continue;
            (best, bestRemainder) = (attempt, remainder);
            if (remainder <= 0 && best.Count == maxElementCount)
                break;
        }
        return best;
    }

    /// <summary>Positions kept apart where a few tries allow it, and otherwise the loneliest of those tries.</summary>
    public static List<Vector3> GenerateSeparatedPositions(
        Func<Vector3> genAPos,
        int count,
        float dist = 2,
        int maxTries = 10,
        IEnumerable<Vector3>? extraAvoid = null
    )
    {
        List<Vector3> positions = [];
        var taken = positions.Concat(extraAvoid ?? []);
        while (positions.Count < count)
        {
            var chosen = genAPos();
            for (int tries = 1; tries < maxTries && IsCrowded(chosen); tries++)
            {
                var candidate = genAPos();
                if (Loneliness(candidate) > Loneliness(chosen))
                    chosen = candidate;
            }
            positions.Add(chosen);
        }
        return positions;

        bool IsCrowded(Vector3 point) => taken.Any(other => Vector3.DistanceSquared(point, other) <= dist * dist);

        // The logarithm of the product of the squared distances, which itself overflows after a dozen points.
        double Loneliness(Vector3 point) => taken.Sum(other => Math.Log(Vector3.DistanceSquared(point, other)));
    }

    /// <summary>Picks an element in proportion to its weight; the default value if there is none.</summary>
    public static T? GetWeightedRandom<T>(IEnumerable<(T Item, float Weight)> ie)
    {
        var draw = new WeightedDraw(ie.Sum(entry => entry.Weight) * Rng.Value);
        foreach (var (item, weight) in ie)
            if (draw.IsReachedBy(weight))
                return item;
        return default;
    }
}
