namespace Nimbra.Graphing;

/// <summary>Feeds a list of quadratic equations to a graph, for whoever draws it in the immediate-mode pass.</summary>
public class PlotTest : Behaviour
{
    [Designer]
    public Graph graph = new();

    [Designer]
    public GraphData data = new();

    public void SetData() => graph.Data = data;
}

/// <summary>One channel for each equation, coloured round the hue circle from blue.</summary>
[Serializable]
public class GraphData : IGraphData
{
    [Designer]
    public List<QuadraticEquation> equations = [];

    public IEnumerable<IGraphChannel> Channels =>
        equations.Select(
            (equation, i) => new GraphChannel(equation) { Color = Color.Blue.ShiftHSV((float)i / equations.Count) }
        );
}

public class GraphChannel(QuadraticEquation eq) : IGraphChannel
{
    public QuadraticEquation eq = eq;

    public string Label => "";
    public Color Color { get; set; }
    public double? MinX => null;
    public double? MaxX => null;

    public double GetValue(double x) => eq.Evaluate((float)x);
}
