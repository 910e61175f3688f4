namespace Nimbra.Pathing;

/// <summary>A link between two places in node groups.</summary>
public struct OWNodeGroupConnection(OWNodePoint from, OWNodePoint to)
{
    public OWNodePoint from = from;
    public OWNodePoint to = to;

    public readonly bool IsValid => from.IsValid && to.IsValid;

    public readonly bool CanConnect => IsValid && from.node != null && to.node != null;

    public readonly void Connect(bool twoWay)
    {
        if (!CanConnect)
            return;
        from.node!.Connect(to.node);
        if (twoWay)
            to.node!.Connect(from.node);
    }

    /// <summary>Unlinks both directions from whichever end survives, so that a destroyed end leaves no link behind.</summary>
    public readonly void Disconnect()
    {
        if (from.node is { } a && to.node is { } b)
        {
            if (a != null)
                a.Disconnect(b);
            if (b != null)
                b.Disconnect(a);
        }
    }
}
