namespace Nimbra.Pathing;

/// <summary>Names the node that a mover without a route from this one may set out from instead.</summary>
public class OWNodeReplacement : Behaviour
{
    [Designer]
    public OWNode? node;
}
