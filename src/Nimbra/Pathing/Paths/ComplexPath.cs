namespace Nimbra.Pathing;

/// <summary>Designer data for a curve through control points; how it is evaluated is left to its user.</summary>
[Serializable]
public class ComplexPath
{
    [Designer]
    public List<ComplexControlPoint> controlPoints = [];

    [Designer]
    public bool loop;
}
