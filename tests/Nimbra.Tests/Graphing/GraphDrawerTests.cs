/*
 * Checks graph drawing by reading back the commands that the GUI records during a repaint. Each
 * drawing test builds a Graph and passes it to Draw, which hosts the drawing in a temporary
 * behaviour for one step; the test then picks out strips, labels, lines or quads from
 * Gui.Recorded. Small channel classes supply known functions so that every pixel can be
 * calculated. Axis division is also tested alone, as are extreme ranges that could otherwise keep
 * a loop running.
 */
using Nimbra.Graphing;
using GraphAxis = Nimbra.Graphing.Axis;

namespace Nimbra.Tests;

public sealed class GraphDrawerTests : WorldTest
{
    // The graph's rectangle on the screen, and where its parts land by hand: inner edge 1, bands 35 wide, so the
    // plot spans x 36 to 389 and y 21 to 264 of the rectangle, and the outer plot x 36 to 399 and y 1 to 264.
    private static readonly Rect Place = new(50, 40, 400, 300);
    /// <summary>
    /// Added to positions inside the graph to turn them into screen positions.
    /// </summary>
    private static readonly Vector2 Origin = Place.Min;

    /// <summary>
    /// On the default axis from 0 to 10, a count of 5 puts five marks between the ends, a step of
    /// 10 / 6. Fifty pixels of 300 give the same step. A value of 0 cannot advance, so only the two
    /// ends remain.
    /// </summary>
    [Theory]
    [InlineData(GraphAxis.Divide.Type.Count, 5, new[] { 0, 1.6667, 3.3333, 5, 6.6667, 8.3333, 10 })]
    [InlineData(GraphAxis.Divide.Type.Value, 5, new[] { 0.0, 5, 10 })]
    [InlineData(GraphAxis.Divide.Type.Value, 0, new[] { 0.0, 10 })]
    [InlineData(GraphAxis.Divide.Type.Pixel, 50, new[] { 0, 1.6667, 3.3333, 5, 6.6667, 8.3333, 10 })]
    public void An_axis_is_divided_by_count_value_or_pixels_and_pixels_stop_at_the_first_mark_not_below_max_and_a_step(
        GraphAxis.Divide.Type type,
        double amount,
        double[] expected
    )
    {
        var axis = new GraphAxis
        {
            divide =
            {
                type = type,
                count = (int)amount,
                value = amount,
                pixels = (float)amount,
            },
        };
        var marks = axis.DoDivide(new Rect(0, 0, 300, 20), isHorizontal: true);
        Assert.Equal(expected, marks.Keys.Select(value => Math.Round(value, 4)));
        Assert.Equal(300 * (float)(marks.Keys.ElementAt(1) / 10), marks.Values.ElementAt(1), 1e-3f);
    }

    [Fact]
    public void An_axis_so_far_from_zero_that_its_step_cannot_move_it_still_ends()
    {
        // Doubles near 1e17 are 16 apart, so adding 1 gives the same number again and a plain loop
        // up to max would never finish.
        var far = new GraphAxis
        {
            min = 1e17,
            max = 1e17 + 1000,
            divide = { type = GraphAxis.Divide.Type.Value, value = 1 },
        };
        var rect = new Rect(0, 0, 300, 20);
        Assert.Equal([far.min, far.max], far.DoDivide(rect, isHorizontal: true).Keys);
        (far.divide.type, far.divide.pixels) = (GraphAxis.Divide.Type.Pixel, 1e-6f);
        Assert.Equal([far.min], far.DoDivide(rect, isHorizontal: true).Keys);

        Draw(
            new Graph
            {
                useNaturalStep = true,
                xAxis = far,
                Data = new Channels(new Sine()),
            }
        );
        // A natural step of 1 cannot move x here either, so no line is drawn.
        Assert.DoesNotContain(Gui.Recorded, command => command.Shape == GuiShape.LineStrip);
    }

    [Fact]
    public void Plots_of_a_huge_or_an_infinite_width_end_with_a_bounded_count_of_samples()
    {
        // A step of 4 pixels in float stopped moving past 2^26 pixels, and no step ends an infinite width.
        var level = new Function(_ => 5);
        var graph = new Graph { Data = new Channels(level) };
        Draw(graph, new Rect(0, 0, 1e8f, 300));
        var strip = Gui.Recorded.Single(command => command.Shape == GuiShape.LineStrip);
        // At 4 pixels a sample this width would need about 25 million points, so the count is
        // capped instead.
        Assert.Equal(100_000, strip.Points.Length);
        // The line still spans the plot, from the edge of the y axis band to the right edge.
        Assert.Equal((36, 1e8f - 1), (strip.Points[0].X, strip.Points[^1].X));

        var infinite = new Rect(0, 0, float.PositiveInfinity, 300);
        Draw(graph, infinite, recorded: false);
        Assert.Equal(
            "A graph is drawn in a finite rectangle, not in " + infinite + ".",
            Assert.Single(Logged, line => line.Level == LogLevel.Warning).Text
        );
        // Calling the channel drawing directly skips Draw, so it has to cope with an infinite
        // rectangle by itself.
        Run(() => GraphDrawer.DrawChannel(graph, level, infinite, infinite with { Y = 20 }));
        Assert.DoesNotContain(Gui.Recorded, command => command.Shape == GuiShape.LineStrip);
    }

    [Theory]
    [InlineData(double.PositiveInfinity, 1)]
    [InlineData(double.NegativeInfinity, 264)]
    public void A_channel_that_goes_infinite_leaves_straight_up_or_down_from_its_last_point(double pole, float edge)
    {
        // The natural step samples whole values of x, which is why the pole at exactly 2 is hit.
        var graph = new Graph { useNaturalStep = true, Data = new Channels(new Function(x => x == 2 ? pole : 5)) };
        Draw(graph);
        var strips = Gui.Recorded.Where(command => command.Shape == GuiShape.LineStrip).ToArray();
        Assert.Equal(2, strips.Length);
        // Two samples, at x = 0 and 1, and then a vertical exit to the edge of the outer plot at
        // the x of the second.
        Assert.Equal(3, strips[0].Points.Length);
        Near.Equal(new Vector2(strips[0].Points[1].X, Origin.Y + edge), strips[0].Points[2]);
        // It comes back at the next sample inside, with no line from the pole.
        Near.Equal(Origin + new Vector2(36 + 3 * 35.3f, 142.5f), strips[1].Points[0]);
    }

    [Fact]
    public void A_sine_and_a_data_channel_are_drawn_as_worked_out_by_hand()
    {
        var graph = new Graph
        {
            label = "Waves",
            useNaturalStep = true,
            xAxis = new("Time") { divide = { type = GraphAxis.Divide.Type.Value, value = 5 } },
            yAxis = new("Height")
            {
                min = -2,
                max = 2,
                divide = { type = GraphAxis.Divide.Type.Value, value = 2 },
            },
            Data = new Channels(new Sine(), new Samples([0, 3, 0.5, -3, 1])),
        };
        Draw(graph);

        var strips = Gui.Recorded.Where(command => command.Shape == GuiShape.LineStrip).ToArray();
        // One strip for the sine and two for the data. The last sample is back inside at x = 4,
        // but a single point makes no strip.
        Assert.Equal(3, strips.Length);
        Assert.Equal(11, strips[0].Points.Length);
        // Ten units across 353 pixels make 35.3 each, and four units of height share 243 pixels.
        Near.Equal(Origin + new Vector2(36 + 35.3f, 264 - (1.5f * MathF.Sin(1) + 2) / 4 * 243), strips[0].Points[1]);
        // The data leaves at the top between its first two samples, and at the bottom between its third and fourth.
        Near.Equal(Origin + new Vector2(36, 142.5f), strips[1].Points[0]);
        // The value 3 would land at y = -39.75, a rise of 182.25 from 142.5. The line is cut at y
        // = 1, after 141.5 of it, and x is shortened in the same proportion.
        Near.Equal(Origin + new Vector2(36 + 141.5f / 182.25f * 35.3f, 1), strips[1].Points[1]);
        Near.Equal(Origin + new Vector2(106.6f, 112.125f), strips[2].Points[0]);
        // The value -3 would land at 324.75, so the fall is 212.625, of which 151.875 lies above
        // the edge at 264.
        Near.Equal(Origin + new Vector2(106.6f + 151.875f / 212.625f * 35.3f, 264), strips[2].Points[1]);
        Assert.Equal(new Color(1, 1, 0, 1), strips[1].Color);

        // The minima differ, so each axis marks its own and the corner stays empty.
        var labels = Gui.Recorded.Where(command => command.Shape == GuiShape.Label).Select(command => command.Text);
        // The top mark of the height sits on the band's edge, and is left out like the right end of time.
        Assert.Equal(["Waves", "Time", "0", "5", "Height", "-2", "0"], labels);
        var five = Gui.Recorded.First(command => command.Text == "5");
        // The label hangs from a rectangle of no width, and its text box is centred on that point.
        Assert.Equal(new Rect(Origin.X + 211.5f, Origin.Y + 268, 0, 31), five.Rect);
        Assert.Equal(five.Rect.X - five.Box.Width / 2, five.Box.X, 1e-3f);
        var ticks = Gui
            .Recorded.Where(command => command.Shape == GuiShape.Lines && command.Points.Length == 2)
            .ToArray();
        // Ticks come in the order of the labels: time 0 and 5, then height -2 and 0. Those of the
        // height reach 3 pixels to the left.
        Near.Equal(Origin + new Vector2(212.5f, 264), ticks[1].Points[0]);
        Near.Equal(Origin + new Vector2(36, 142.5f), ticks[3].Points[0]);
        Near.Equal(Origin + new Vector2(33, 142.5f), ticks[3].Points[1]);

        var grid = Gui.Recorded.Single(command => command.Shape == GuiShape.Lines && command.Points.Length > 2);
        // Three upright and three level lines with two ends each. The grid includes the marks at
        // 10 and 2, whose labels are left out, and extends to the edges of the outer plot.
        Assert.Equal(12, grid.Points.Length);
        Near.Equal(Origin + new Vector2(389, 1), grid.Points[4]);
        Near.Equal(Origin + new Vector2(399, 21), grid.Points[11]);
    }

    [Fact]
    public void Axes_that_share_a_minimum_write_it_once_in_the_corner_and_a_graph_without_data_draws_its_frame()
    {
        var graph = new Graph
        {
            xAxis = { divide = { type = GraphAxis.Divide.Type.Value, value = 5 } },
            yAxis = { divide = { type = GraphAxis.Divide.Type.Value, value = 5 } },
        };
        Draw(graph);
        var labels = Gui.Recorded.Where(command => command.Shape == GuiShape.Label).Select(command => command.Text);
        // Both axes start at 0, so it appears once, among the labels of the x axis.
        Assert.Equal(["Graph", "X", "0", "5", "Y", "5"], labels);
        Assert.DoesNotContain(Gui.Recorded, command => command.Shape == GuiShape.LineStrip);
        Assert.Equal(3, Gui.Recorded.Count(command => command.Shape == GuiShape.Quad));
    }

    [Fact]
    public void The_plot_test_binds_one_channel_per_equation_coloured_round_from_blue()
    {
        // The three numbers are the factors of x squared, x and 1: at x = 3 they give 3 and 9 - 1
        // = 8. With two channels the second colour is half a turn from blue, which is yellow.
        var plot = new SceneObject("Plot").Add(new PlotTest { data = { equations = [new(0, 1, 0), new(1, 0, -1)] } });
        plot.SetData();
        var channels = plot.graph.Data!.Channels.ToArray();
        Assert.Equal(Color.Blue, channels[0].Color);
        Near.Equal(new Vector3(1, 1, 0), new Vector3(channels[1].Color.R, channels[1].Color.G, channels[1].Color.B));
        Assert.Equal((3.0, 8.0), (channels[0].GetValue(3), channels[1].GetValue(3)));
        Assert.Equal(("", null, null), (channels[1].Label, channels[1].MinX, channels[1].MaxX));
    }

    /// <summary>
    /// Draws once inside a repaint pass and once outside any. The second call must record nothing:
    /// the exact counts in the tests depend on it, and so does an empty record after an infinite
    /// rectangle, because that call uses the finite Place.
    /// </summary>
    private void Draw(Graph graph, Rect? place = null, bool recorded = true)
    {
        Run(() => GraphDrawer.Draw(graph, place ?? Place));
        GraphDrawer.Draw(graph, Place);
        Assert.Equal(recorded, Gui.Recorded.Count > 0);
    }

    /// <summary>Runs a drawing in one repaint pass of its own.</summary>
    private void Run(Action draw)
    {
        var plotter = new SceneObject("Plotter");
        plotter.Add(new Plotter(draw));
        Step();
        // Removed at once, so that it does not draw again in a later step.
        plotter.DestroyNow();
    }

    private sealed class Plotter(Action draw) : GuiBehaviour
    {
        protected override void OnGui() => draw();
    }

    private sealed class Function(Func<double, double> value) : IGraphChannel
    {
        public string Label => "";
        public Color Color => Color.White;
        public double? MinX => null;
        public double? MaxX => null;

        public double GetValue(double x) => value(x);
    }

    private sealed class Channels(params IGraphChannel[] channels) : IGraphData
    {
        /// <summary>
        /// Implemented explicitly because C# does not allow a member to have the name of its
        /// enclosing class.
        /// </summary>
        IEnumerable<IGraphChannel> IGraphData.Channels => channels;
    }

    private sealed class Sine : IGraphChannel
    {
        public string Label => "sine";
        public Color Color => Color.Green;
        public double? MinX => null;
        public double? MaxX => null;

        public double GetValue(double x) => 1.5 * Math.Sin(x);
    }

    /// <summary>Recorded values, one a unit of x, joined by straight lines.</summary>
    private sealed class Samples(double[] values) : IGraphChannel
    {
        public string Label => "data";
        public Color Color => new(1, 1, 0, 1);
        public double? MinX => 0;
        public double? MaxX => values.Length - 1;

        public double GetValue(double x)
        {
            // The index stops at the last but one so that a right neighbour exists: at x = 4 of
            // five values it is 3 with a fraction of 1, which gives the last value. At least two
            // values are needed, as Math.Clamp throws when its maximum is below its minimum.
            var at = Math.Clamp((int)Math.Floor(x), 0, values.Length - 2);
            return values[at] + (values[at + 1] - values[at]) * (x - at);
        }
    }
}
