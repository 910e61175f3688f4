namespace Nimbra;

/// <summary>Draws the field inside a box.</summary>
public sealed class GUIBoxedAttribute(float paddingT, float paddingB, float paddingL, float paddingR)
    : InspectorAttribute
{
    public Padding padding = new(paddingT, paddingB, paddingL, paddingR);

    public GUIBoxedAttribute()
        : this(0, 0) { }

    public GUIBoxedAttribute(float paddingV, float paddingH)
        : this(paddingV, paddingV, paddingH, paddingH) { }
}

/// <summary>The field's drawn height, absolute or as a multiple.</summary>
public sealed class GUIHeightAttribute(float h) : InspectorAttribute
{
    public float height = h;
    public bool multiply;
}

/// <summary>Draws a nested object as a single property.</summary>
public sealed class GUISinglePropertyAttribute : InspectorAttribute
{
    public bool boxed;
}

/// <summary>Edits an asset in place, nested in its owner.</summary>
public sealed class InnerAssetAttribute : InspectorAttribute;

/// <summary>Hides the field's label.</summary>
public sealed class NoLabelAttribute : InspectorAttribute;

/// <summary>Draws a nested object on one line: all its members or some, with relative widths.</summary>
public sealed class SingleLineAttribute : InspectorAttribute
{
    public string[]? specificProps;
    public float[]? specificWeights;
    public float spacing;
    public int initials;

    public SingleLineAttribute() { }

    public SingleLineAttribute(params string[] props) => specificProps = props;

    public SingleLineAttribute(params float[] weights) => specificWeights = weights;
}
