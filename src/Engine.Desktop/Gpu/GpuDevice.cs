using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>What all passes share: the uploaded meshes and textures, and the count of what has been drawn.</summary>
internal sealed unsafe class GpuDevice : IDisposable
{
    /// <summary>
    /// A software renderer prepares triangles on the calling thread and fills them on its others, but only once it is
    /// flushed. Flushing as the picture goes lets the two overlap.
    /// </summary>
    private const int TrianglesPerFlush = 14_000;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new();
    private readonly GpuCache<Texture, GpuTexture> _textures = new();
    private int _drawCalls;
    private int _triangles;

    public GpuDevice() => IsSoftware = SoftwareRenderers.Any(Name.Contains);

    public string Name { get; } = Marshal.PtrToStringUTF8((nint)Gl.GetString(GLEnum.Renderer)) ?? "";

    /// <summary>Whether the CPU does the drawing, which makes every texture sample dear.</summary>
    public bool IsSoftware { get; }

    public RenderStats Stats => new(_drawCalls, _triangles, _meshes.Count, _textures.Count);

    /// <summary>Binds a texture to the active unit, uploading it if need be, and returns its GL name.</summary>
    public uint Bind(Texture texture)
    {
        var copy = _textures.For(texture);
        copy.Bind(texture, blendMipmaps: !IsSoftware);
        return copy.Id;
    }

    /// <summary>Copies drawings into their atlas pages, ahead of anything that shows them.</summary>
    public void Upload(IReadOnlyList<AtlasPatch> patches)
    {
        Gl.ActiveTexture(GLEnum.Texture0);
        foreach (var patch in patches)
        {
            Bind(patch.Page);
            GpuTexture.Patch(patch);
        }
    }

    public void Draw(in DrawBatch batch, uint instanceBuffer) =>
        CountDrawCall(_meshes.For(batch.Key.Mesh).Draw(batch, instanceBuffer));

    public void CountDrawCall(int triangles)
    {
        var flushes = _triangles / TrianglesPerFlush;
        (_drawCalls, _triangles) = (_drawCalls + 1, _triangles + triangles);
        if (IsSoftware && _triangles / TrianglesPerFlush > flushes)
            Gl.Flush();
    }

    public void BeginFrame()
    {
        (_drawCalls, _triangles) = (0, 0);
        _meshes.FreeOrphans();
        _textures.FreeOrphans();
        for (var i = 0; i < _meshes.Count; i++)
            _meshes[i].ShedIfIdle();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
    }
}
