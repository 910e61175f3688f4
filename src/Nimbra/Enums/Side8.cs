namespace Nimbra;

/// <summary>A side or corner of a square, clockwise from the top.</summary>
public enum Side8
{
    None,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
}
