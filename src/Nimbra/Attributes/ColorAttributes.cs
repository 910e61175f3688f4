namespace Nimbra;

/// <summary>Gives a field a colour, by components or as HTML colour text.</summary>
public sealed class ColorAttribute : InspectorAttribute
{
    public Color color;

    public ColorAttribute(float r, float g, float b, float a = 1) => color = new(r, g, b, a);

    public ColorAttribute(string text) => Color.TryParse(text, out color);
}

/// <summary>Colours a section, by components or as HTML colour text.</summary>
public class GUIColorAttribute : InspectorAttribute
{
    public Color color;

    public GUIColorAttribute(float r, float g, float b, float a = 1) => color = new(r, g, b, a);

    public GUIColorAttribute(string text) => Color.TryParse(text, out color);
}

/// <summary>Begins a coloured section of several fields.</summary>
public sealed class GUIColorStartAttribute : GUIColorAttribute
{
    public GUIColorStartAttribute(float r, float g, float b, float a = 1)
        : base(r, g, b, a) { }

    public GUIColorStartAttribute(string text)
        : base(text) { }
}

/// <summary>Ends a coloured section.</summary>
public sealed class GUIColorEndAttribute : InspectorAttribute;
