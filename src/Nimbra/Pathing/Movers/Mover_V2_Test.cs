namespace Nimbra.Pathing;

/// <summary>Starts the three kinds of movement on a per-frame mover, for trying them out.</summary>
public class Mover_V2_Test : Behaviour
{
    [Designer]
    public Mover_V2? mover;

    [Designer]
    public Transform? to;

    [Designer]
    public SimplePath? path;

    [Designer]
    public float pathFrom;

    [Designer]
    public float pathTo = 1;

    [Designer]
    public OWNodeGroup? nodeGroup;

    [Designer]
    public OWNode? targetNode;

    public void MoveDirect()
    {
        if (mover == null || to == null)
            return;
        mover.ClearMove();
        mover.SetMovement(new MovementDirect(mover.Transform.Position, to.Position, mover.Transform.Up));
        mover.BeginMove();
    }

    public void MovePath()
    {
        if (mover == null || path == null)
            return;
        mover.ClearMove();
        mover.SetMovement(new MovementSimplePath(path).SetFromToFactor(pathFrom, pathTo));
        mover.BeginMove();
    }

    /// <summary>Over the network from the node nearest the mover; without a route it stays put and completes.</summary>
    public void MoveNodes()
    {
        if (mover == null || nodeGroup == null)
            return;
        var from = nodeGroup.GetNearestNode(mover.Transform.Position);
        List<OWNode>? route = [];
        OWNodeUtils.FindPath(from, targetNode, ref route);
        mover.ClearMove();
        mover.SetMovement(new MovementNodes(route!));
        mover.BeginMove();
    }
}
