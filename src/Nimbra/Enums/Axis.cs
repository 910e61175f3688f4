namespace Nimbra;

/// <summary>Any combination of the three axes of space.</summary>
[Flags]
public enum Axis
{
    X = 1,
    Y = 2,
    Z = 4,
}
