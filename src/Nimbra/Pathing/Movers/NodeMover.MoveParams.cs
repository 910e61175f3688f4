namespace Nimbra.Pathing;

public partial class NodeMover
{
    /// <summary>A trip over a network: the move's settings, and a say at every node reached.</summary>
    [Serializable]
    public new class MoveParams : SimpleMover.MoveParams
    {
        /// <summary>Returning true ends the trip at the node just reached.</summary>
        public Func<(OWNode From, OWNode To), bool>? onSegmentCompleted;
    }
}
