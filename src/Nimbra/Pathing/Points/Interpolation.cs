namespace Nimbra.Points;

/// <summary>A plain place between two linked points.</summary>
public class Interpolation : AInterpolation<LinkedPoint>;
