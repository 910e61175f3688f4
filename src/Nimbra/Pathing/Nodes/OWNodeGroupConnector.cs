namespace Nimbra.Pathing;

/// <summary>Joins two node groups while both are active, at fixed nodes or at the closest places between them.</summary>
public class OWNodeGroupConnector : Behaviour
{
    /// <summary>Links back from the second group to the first as well.</summary>
    [Designer]
    public bool twoWay;

    [Designer]
    public OWNodeGroup? fromGroup;

    [Designer]
    public OWNodeGroup? toGroup;

    [Designer, OWNodePicker]
    public OWNode? fromNode;

    [Designer, OWNodePicker]
    public OWNode? toNode;

    public bool IsConnected { get; private set; }

    public OWNodeGroupConnection Connection { get; private set; }

    public OWNodeGroup? FinalFromGroup =>
        fromNode != null ? fromNode.Group
        : fromGroup != null ? fromGroup
        : null;

    public OWNodeGroup? FinalToGroup =>
        toNode != null ? toNode.Group
        : toGroup != null ? toGroup
        : null;

    /// <summary>Links or unlinks as the connector and both groups are active or not.</summary>
    public void UpdateConnection()
    {
        bool wanted =
            IsActiveAndEnabled
            && FinalFromGroup is { IsActiveAndEnabled: true }
            && FinalToGroup is { IsActiveAndEnabled: true };
        if (wanted == IsConnected)
            return;
        if (wanted)
            Connect();
        else
            Disconnect();
    }

    /// <summary>The link in use; the first one chosen stays until <see cref="ResetConnection"/>.</summary>
    public OWNodeGroupConnection GetCurrentConnection()
    {
        if (Connection.CanConnect)
            return Connection;
        if (FinalFromGroup is not { } fromFinal || FinalToGroup is not { } toFinal)
            return default;
        var from = new OWNodePoint(fromFinal, fromNode);
        var to = new OWNodePoint(toFinal, toNode);
        return (from.IsValid, to.IsValid) switch
        {
            (false, false) => OWNodeUtils.FindShortestConnection(fromFinal, toFinal),
            (false, true) => new(OWNodeUtils.FindNearestPoint(toNode!, fromFinal), to),
            (true, false) => new(from, OWNodeUtils.FindNearestPoint(fromNode!, toFinal)),
            _ => new(from, to),
        };
    }

    public void Connect()
    {
        var connection = PrepareConnection(GetCurrentConnection());
        Connection = connection;
        if (!connection.CanConnect)
            return;
        connection.Connect(twoWay);
        IsConnected = true;
    }

    /// <summary>Unlinks what survives of the link. Inserted nodes stay in their groups.</summary>
    public void Disconnect()
    {
        Connection.Disconnect();
        IsConnected = false;
    }

    /// <summary>Unlinks, forgets the link, and links afresh when it should be linked.</summary>
    public void ResetConnection()
    {
        Disconnect();
        Connection = default;
        UpdateConnection();
    }

    public OWNodeGroupConnection PrepareConnection(OWNodeGroupConnection conn)
    {
        conn.from.TryInsertNode();
        conn.to.TryInsertNode();
        return conn;
    }

    public void OnGroupEnabilityChanged(OWNodeGroup group) => UpdateConnection();

    protected override void OnCreate()
    {
        foreach (var group in (ReadOnlySpan<OWNodeGroup?>)[FinalFromGroup, FinalToGroup])
        {
            if (group == null)
                continue;
            group.EnabilityCallback -= OnGroupEnabilityChanged;
            group.EnabilityCallback += OnGroupEnabilityChanged;
        }
        UpdateConnection();
    }

    protected override void OnEnable() => UpdateConnection();

    protected override void OnDisable() => UpdateConnection();

    protected override void OnDestroy()
    {
        foreach (var group in (ReadOnlySpan<OWNodeGroup?>)[FinalFromGroup, FinalToGroup])
            if (group != null)
                group.EnabilityCallback -= OnGroupEnabilityChanged;
    }
}
