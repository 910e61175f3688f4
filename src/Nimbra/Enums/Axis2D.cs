namespace Nimbra;

/// <summary>Any combination of the two axes of the plane.</summary>
[Flags]
public enum Axis2D
{
    X = 1,
    Y = 2,
}
