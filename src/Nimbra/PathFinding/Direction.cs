namespace Nimbra.PathFinding;

/// <summary>A step along a grid.</summary>
public enum Direction
{
    None,
    Up,
    Right,
    Down,
    Left,
}
