namespace Nimbra;

/// <summary>Shows the field only while another member matches a condition.</summary>
public sealed class ShowIfAttribute(string path, object? cond) : InspectorAttribute
{
    public string property = path;
    public object? condition = cond;
    public bool invert;
    public bool hasFlag;
    public bool listContains;

    public override bool IsDefaultAttribute() => true;
}
