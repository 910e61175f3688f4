namespace Nimbra.Points;

/// <summary>A plain linked point.</summary>
public class LinkedPoint : ALinked3DPoint<LinkedPoint>;
