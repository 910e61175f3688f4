namespace Nimbra;

/// <summary>Tells a tool how to draw a <see cref="ReflectionTarget"/> field.</summary>
public sealed class ReflectionTargetMetaAttribute : InspectorAttribute
{
    public bool fullInfos;
    public bool singleLine;
    public float singleLineLabelWidth = -1;
}
