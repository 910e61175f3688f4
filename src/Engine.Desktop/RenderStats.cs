namespace Engine.Desktop;

/// <summary>What the latest picture took, shadows and UI included, and how many assets the GPU holds.</summary>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int Meshes, int Textures)
{
    public int GpuObjects => Meshes + Textures;
}
