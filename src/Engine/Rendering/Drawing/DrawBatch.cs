namespace Engine;

/// <summary>What one draw call draws, apart from its instances.</summary>
/// <param name="Joints">The joints that pose the mesh, or null for a rigid one.</param>
public readonly record struct DrawKey(Mesh Mesh, int SubMesh, Surface Surface, bool Mirrored, Transform[]? Joints);

/// <summary>One draw call: a run of a <see cref="DrawList"/>'s instances.</summary>
public readonly record struct DrawBatch(DrawKey Key, int FirstInstance, int InstanceCount);
