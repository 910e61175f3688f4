using Nimbra;
using Nimbra.Graphing;
using GraphAxis = Nimbra.Graphing.Axis;

namespace Engine.Desktop.Tests;

/// <summary>A mesh bent by two bones, and a plotted graph over the scene.</summary>
public sealed class AnimationPictureTests : WindowTest
{
    [DisplayFact]
    public void A_strip_rigged_to_two_bones_bends_at_the_joint_on_screen()
    {
        var root = new SceneObject("Strip");
        root.Transform.Position = new(0, -1.5f, 6);
        var lower = root.AddChild("Lower").Transform;
        var upper = lower.SceneObject.AddChild("Upper", new(0, 1.5f, 0)).Transform;
        var (mesh, data) = Strip(lower, upper);
        var skin = root.Add(new SkinnedMeshRenderer { SharedMesh = mesh, SharedMaterial = Flat(Color.Yellow) });
        RiggingUtils.Rig(skin, mesh, data);

        upper.LocalEulerAngles = new(0, 0, 60);
        Step();
        Keep("skinned-strip");

        // The foot stays where it stood, the top leans left with the upper bone, and the straight path is empty.
        var seen = ColorsAt(new(0, -1.2f, 6), skin.Skin().Vertices[^1] - new Vector3(0, 0.05f, 0), new(0, 1.3f, 6));
        Assert.Equal([true, true, false], seen.Select(color => Near(color, Color.Yellow)));
    }

    [DisplayFact]
    public void A_graph_draws_its_frame_grid_and_curves_over_the_scene()
    {
        var cube = Show(Shapes.Cube(), new Vector3(2.2f, -1.3f, 4), Flat(Color.Red));
        var graph = new Graph
        {
            label = "Sine",
            xAxis = new("x") { max = 6.2832 },
            yAxis = new("y") { min = -1.2, max = 1.2 },
            Data = new Waves(),
        };
        new SceneObject("Plotter").Add(new Plotter(graph, new Rect(20, 20, 300, 200)));
        Step();
        Keep("graph");

        var picture = Host.Capture();
        // Screen pixels count up from the bottom; the graph's count down from the top of the 300 high window.
        Assert.Equal(Color.Black, picture.GetPixel(20, 300 - 21));
        Assert.True(Near(picture.GetPixel(30, 300 - 30), new Color(0.5f, 0.5f, 0.5f, 1)));
        Assert.Equal([Color.Red], ColorsAt(cube.Position));
        var plotted = Enumerable
            .Range(60, 240)
            .Count(x => picture.GetPixel(x, 300 - 20 - 120).G > 0.9f && picture.GetPixel(x, 300 - 20 - 120).R < 0.1f);
        Assert.True(plotted >= 1, "The green curve does not cross the middle of the plot.");
        // The recorded data leaves at the bottom and comes back, so it is drawn as two strips beside the sine's one.
        Assert.Equal(3, Gui.Recorded.Count(command => command.Shape == GuiShape.LineStrip));
        var data = Enumerable
            .Range(60, 260)
            .SelectMany(x => Enumerable.Range(100, 180).Select(y => picture.GetPixel(x, y)))
            .Count(color => color.B > 0.9f && color.G > 0.9f && color.R < 0.1f);
        Assert.True(data >= 20, "The cyan data is not drawn.");
    }

    private static bool Near(Color a, Color b) => Vector4.Distance(a.ToVector4(), b.ToVector4()) < 0.02f;

    /// <summary>Writes the picture beside the test run when asked to, for a person to look at.</summary>
    private void Keep(string name)
    {
        if (Environment.GetEnvironmentVariable("TUMBLIX_KEEP_PICTURES") is { Length: > 0 } folder)
            Host.SaveScreenshot(Path.Combine(folder, name + ".png"));
    }

    private static (Mesh, RiggingUtils.VertexRigData) Strip(Transform lower, Transform upper)
    {
        const int Rows = 13;
        var data = new RiggingUtils.VertexRigData();
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (var row = 0; row < Rows; row++)
        {
            var height = row * 0.25f;
            vertices.AddRange([new(-0.2f, height, 0), new(0.2f, height, 0)]);
            // Below the joint the lower bone holds it, above it the upper; the rows about the joint share.
            var upperShare = Math.Clamp((height - 1.25f) / 0.5f, 0, 1);
            for (var side = 0; side < 2; side++)
            {
                data.AddInfluence(2 * row + side, lower, 1 - upperShare);
                data.AddInfluence(2 * row + side, upper, upperShare);
            }
            if (row > 0)
                triangles.AddRange([2 * row - 2, 2 * row, 2 * row - 1, 2 * row - 1, 2 * row, 2 * row + 1]);
        }
        var mesh = new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return (mesh, data);
    }

    private sealed class Plotter(Graph graph, Rect rect) : GuiBehaviour
    {
        protected override void OnGui() => GraphDrawer.Draw(graph, rect);
    }

    private sealed class Waves : IGraphData
    {
        public IEnumerable<IGraphChannel> Channels =>
            [new Wave(Math.Sin, Color.Green), new Recorded([0.9, -0.4, -1.8, -0.2, 1, 0.6, -0.7], Color.Cyan)];
    }

    /// <summary>Values read once a unit of x, joined by straight lines.</summary>
    private sealed class Recorded(double[] values, Color color) : IGraphChannel
    {
        public string Label => "data";
        public Color Color => color;
        public double? MinX => 0;
        public double? MaxX => values.Length - 1;

        public double GetValue(double x)
        {
            var at = Math.Clamp((int)Math.Floor(x), 0, values.Length - 2);
            return values[at] + (values[at + 1] - values[at]) * (x - at);
        }
    }

    private sealed class Wave(Func<double, double> f, Color color) : IGraphChannel
    {
        public string Label => "";
        public Color Color => color;
        public double? MinX => null;
        public double? MaxX => null;

        public double GetValue(double x) => f(x);
    }
}
