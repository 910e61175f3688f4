namespace Nimbra.Pathing;

public partial class SimplePathMover
{
    /// <summary>A trip along a path: the move's settings, how to sample the path, and where on it to start and end.</summary>
    [Serializable]
    public class PathMoveParams : MoveParams
    {
        /// <summary>Blend the facing between path points instead of taking each segment's own direction.</summary>
        public bool pathLerpDirection;

        public bool pathSmoothPosition;
        public float? pathLimitFrom;
        public float? pathLimitTo;
    }
}
