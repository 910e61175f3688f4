namespace Nimbra;

public static partial class BasicGenerator
{
    // Pi * (1 + sqrt 5): the golden angle, which never lines two points up.
    private const float SpiralStep = 10.166408f;

    /// <summary>Unit vectors spread evenly along a spiral from the +z pole to the -z pole.</summary>
    public static IEnumerable<Vector3> GenerateEvenlySpaceSpherePositions(int points)
    {
        for (int i = 0; i < points; i++)
        {
            float z = 1 - 2 * (i + 0.5f) / points;
            float radius = MathF.Sqrt(1 - z * z);
            var (sin, cos) = MathF.SinCos(i * SpiralStep);
            yield return new(cos * radius, sin * radius, z);
        }
    }

    /// <summary>
    /// Sorts by value and cuts at each gap of at least three standard deviations times the factor. Equal values are
    /// never parted.
    /// </summary>
    public static List<List<T>> GroupByProximity<T>(IDictionary<T, float> ts0, float proximityFactor)
    {
        if (ts0.Count == 0)
            return [];

        var sorted = ts0.OrderBy(entry => entry.Value).ToList();
        float[] gaps = [0, .. sorted.ChainPair((current, previous) => current.Value - previous.Value)];
        MathUtils.CalculateBasicStatistics(gaps, out _, out _, out float deviation);
        float threshold = deviation * 3 * proximityFactor;

        List<List<T>> groups =
        [
            [],
        ];
        foreach (var (entry, gap) in sorted.Zip(gaps))
        {
            if (gap > 0 && gap >= threshold)
                groups.Add([]);
            groups[^1].Add(entry.Key);
        }
        return groups;
    }
}
