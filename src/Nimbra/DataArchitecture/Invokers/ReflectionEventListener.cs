namespace Nimbra;

/// <summary>Names the events that a tool is to watch.</summary>
public class ReflectionEventListener : Behaviour
{
    [Designer]
    public List<ReflectionTarget> targets = [];
}
