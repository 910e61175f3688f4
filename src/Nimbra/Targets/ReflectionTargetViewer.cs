namespace Nimbra;

/// <summary>Names a value for a tool to show.</summary>
public class ReflectionTargetViewer : Behaviour
{
    [Designer]
    public ReflectionTarget target = new();
}
