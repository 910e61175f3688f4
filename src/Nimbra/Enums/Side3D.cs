namespace Nimbra;

/// <summary>A side of a cube: right is +x, top +y and front +z.</summary>
public enum Side3D
{
    None,
    Top,
    Right,
    Front,
    Bottom,
    Left,
    Back,
}
