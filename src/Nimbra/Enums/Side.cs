namespace Nimbra;

/// <summary>A side of a square, with y up.</summary>
public enum Side
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}
