using Engine.UI;

namespace Nimbra.Graphing;

/// <summary>A text's size, font style and colour on a graph.</summary>
[Serializable]
public class GraphTextStyle
{
    private const string SkinPath = "GUISkins/GraphStyleDefault";

    [Designer]
    public int size = 12;

    [Designer]
    public FontStyle style = FontStyle.Normal;

    [Designer]
    public Color color = Color.Black;

    public GraphTextStyle() { }

    public GraphTextStyle(int size) => this.size = size;

    public GraphTextStyle(int size, FontStyle style)
        : this(size) => this.style = style;

    public GraphTextStyle(int size, FontStyle style, Color color)
        : this(size, style) => this.color = color;

    /// <summary>The label style of the graph skin among the resources, or a plain one.</summary>
    public static GuiStyle ViewStyle => Resources.Load<GuiSkin>(SkinPath)?.Label ?? new GuiStyle();

    /// <summary>A new immediate-mode style of this size, font style and colour.</summary>
    public GuiStyle GuiStyle =>
        new()
        {
            FontSize = size,
            FontStyle = style,
            TextColor = color,
        };

    internal GuiStyle Placed(Alignment alignment) =>
        GuiStyle with
        {
            Alignment = alignment,
            Clipping = TextClipping.Overflow,
            WordWrap = false,
        };
}

[Serializable]
public class GraphAxisStyle
{
    /// <summary>The thickness of the axis band, in pixels.</summary>
    [Designer]
    public float size = 35;

    [Designer]
    public Color lineColor = new(0.85f, 0.85f, 0.85f, 0.85f);

    [Designer]
    public GraphTextStyle label = new(13, FontStyle.Bold);

    [Designer]
    public GraphTextStyle limit = new(11, FontStyle.Bold);

    [Designer]
    public GraphTextStyle divide = new(9, FontStyle.Italic);
}

[Serializable]
public class GraphGridStyle
{
    [Designer]
    public Color backColor = new(0, 0, 0, 1);

    [Designer]
    public Color lineColor = new(0.25f, 0.25f, 0.25f, 0.5f);
}

/// <summary>The look of the channels' lines; it has no settings yet.</summary>
[Serializable]
public class GraphLineStyle;

[Serializable]
public class GraphStyle
{
    [Designer]
    public Color bgColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Both axes take <see cref="axes"/>.</summary>
    [Designer]
    public bool sharedAxes = true;

    [Designer]
    public GraphTextStyle label = new(15, FontStyle.Bold, Color.White);

    [Designer]
    public GraphAxisStyle axes = new();

    [Designer]
    public GraphAxisStyle xAxis = new();

    [Designer]
    public GraphAxisStyle yAxis = new();

    [Designer]
    public GraphLineStyle line = new();

    [Designer]
    public GraphGridStyle grid = new();
}
