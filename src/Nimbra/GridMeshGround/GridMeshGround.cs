namespace Nimbra;

/// <summary>Marks the grid mesh ground module: <see cref="GMGBuilder"/>, <see cref="GMGMeshBuilder"/> and <see cref="GMGHub"/>.</summary>
public sealed class GridMeshGround;
