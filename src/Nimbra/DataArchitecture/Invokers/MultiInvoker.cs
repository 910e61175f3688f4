namespace Nimbra;

/// <summary>Names an object whose callable members a tool is to list.</summary>
public class MultiInvoker : Behaviour
{
    [Designer]
    public ReflectionTarget target = new();

    public object? FinalTarget => target?.FinalTarget;
}
