using System.Buffers;

namespace Nimbra.Pathing;

/// <summary>A waypoint of a one-way network: the nodes it leads to, inside its group and beyond it.</summary>
public class OWNode : Behaviour
{
    [Designer]
    public List<OWNode> intraConnections = [];

    [Designer]
    public List<OWNode> extraConnections = [];

    public List<OWNode>? _Connections;
    public List<int> _ConnectionPairHashes = [];
    public OWNodeGroup? _group;

    /// <summary>Room for a convoy of movers heading here, so that the list does not grow in mid-run.</summary>
    private readonly List<Action> _changeListeners = new(8);

    /// <summary>Raised after any change of this node's links.</summary>
    /// <remarks>Kept in a list: movers come and go every segment, and a combined delegate would be garbage each time.</remarks>
    public event Action? OnChanged
    {
        add
        {
            if (value is not null)
                _changeListeners.Add(value);
        }
        remove
        {
            if (value is not null)
                _changeListeners.Remove(value);
        }
    }

    public List<OWNode> IntraConnections => intraConnections;

    public List<OWNode> ExtraConnections => extraConnections;

    /// <summary>The links inside the group, then those beyond it; rebuilt after a change.</summary>
    public List<OWNode> Connections
    {
        get
        {
            if (_Connections is not null)
                return _Connections;
            _Connections = new List<OWNode>(intraConnections.Count + extraConnections.Count);
            _Connections.AddRange(intraConnections);
            _Connections.AddRange(extraConnections);
            _ConnectionPairHashes.Clear();
            foreach (var node in _Connections)
                _ConnectionPairHashes.Add(OWNodeUtils.PairHash(this, node));
            return _Connections;
        }
    }

    /// <summary>For each entry of <see cref="Connections"/>, the hash of the link to it.</summary>
    public List<int> ConnectionPairHashes
    {
        get
        {
            _ = Connections;
            return _ConnectionPairHashes;
        }
    }

    public OWNodeGroup? Group => this.AutoGetParentAndCache(ref _group, includeInactive: true);

    public Vector3 Position => Transform.Position;

    public bool IsConnected(OWNode node) => intraConnections.Contains(node) || extraConnections.Contains(node);

    /// <summary>Links this node to another one way; a link that is already there is not made twice.</summary>
    public void Connect(OWNode? node)
    {
        if (node == null)
            return;
        var list = node.Group == Group ? intraConnections : extraConnections;
        if (list.Contains(node))
            return;
        list.Add(node);
        InvokeOnChanged();
    }

    /// <summary>Unlinks a node, destroyed or not.</summary>
    public void Disconnect(OWNode? node)
    {
        if (node is null)
            return;
        bool intra = intraConnections.Remove(node);
        bool extra = extraConnections.Remove(node);
        if (intra || extra)
            InvokeOnChanged();
    }

    public void InvokeOnChanged()
    {
        _Connections = null;
        int count = _changeListeners.Count;
        if (count == 0)
            return;
        // A listener may unsubscribe, or change this node again, while it is told.
        var listeners = ArrayPool<Action>.Shared.Rent(count);
        _changeListeners.CopyTo(listeners);
        try
        {
            for (int i = 0; i < count; i++)
                listeners[i]();
        }
        finally
        {
            Array.Clear(listeners, 0, count);
            ArrayPool<Action>.Shared.Return(listeners);
        }
    }
}
