namespace Playtest;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;
    public double Sum => _values.Sum();
    public double Median => Percentile(50);
    public double Max => Percentile(100);

    public void Add(double value) => _values.Add(value);

    /// <summary>The least value that this share of the samples does not exceed, to a thousandth.</summary>
    public double Percentile(int percent) =>
        Math.Round(_values.Order().ElementAtOrDefault((int)Math.Ceiling(Count * percent / 100.0) - 1), 3);
}
