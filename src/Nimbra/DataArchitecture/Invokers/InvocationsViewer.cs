namespace Nimbra;

/// <summary>Names an object whose invocation lists a tool is to show.</summary>
public class InvocationsViewer : Behaviour
{
    [Designer]
    public ReflectionTarget target = new();
}
