namespace Nimbra.Graphing;

/// <summary>The channels that a graph draws.</summary>
public interface IGraphData
{
    IEnumerable<IGraphChannel> Channels { get; }
}

/// <summary>A function of x drawn in one colour, over the whole axis or a range of it.</summary>
public interface IGraphChannel
{
    string Label { get; }
    Color Color { get; }
    double? MinX { get; }
    double? MaxX { get; }
    double GetValue(double x);
}

/// <summary>A labelled plot of channels against two axes.</summary>
[Serializable]
public class Graph
{
    [Designer]
    public string label = "Graph";

    /// <summary>Samples x at whole steps instead of every few pixels.</summary>
    [Designer]
    public bool useNaturalStep;

    [Designer]
    public int naturalStep = 1;

    [Designer]
    public Axis xAxis = new("X");

    [Designer]
    public Axis yAxis = new("Y");

    [Designer]
    public GraphStyle style = new();

    public virtual IGraphData? Data { get; set; }
}
