/*
 * Keeps one mesh's vertices and indices in GL buffers and draws instanced batches of its
 * submeshes. `Draw` compares the mesh's version with the uploaded one and uploads again when they
 * differ, so edits to a mesh arrive with its next drawing. `ShedIfIdle` empties the buffers and
 * resets the version, which makes the next `Draw` refill them through the same path. A mesh that
 * reports a fault is logged and skipped until its version changes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    /// <summary>
    /// An instance is read as four `Vector4`s, at shader inputs 5 to 8.
    /// </summary>
    private const uint InstanceAttributes = 4;
    private const int NoVersion = -1;
    private const float IdleSeconds = 5;

    private static readonly Color32 White = Color.White;

    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    private int _version = NoVersion;
    private float _lastDrawn;
    private bool _isSound;
    private bool _hasShortIndices;

    public GpuMesh()
    {
        // The vertex array records the pointers set below, so they are set once here; later
        // uploads refill the same buffer and leave them valid. The offsets follow the field order
        // of `Vertex`.
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        Gl.Attribute(0, 3, GLEnum.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, GLEnum.Short, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, GLEnum.UnsignedByte, sizeof(Vertex), 20);
        Gl.Attribute(3, 2, GLEnum.Float, sizeof(Vertex), 24);
        Gl.Attribute(4, 1, GLEnum.Float, sizeof(Vertex), 32);
        // A divisor of 1 moves these inputs on once per instance instead of once per vertex.
        for (uint i = 0; i < InstanceAttributes; i++)
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in DrawBatch batch, uint instanceBuffer)
    {
        var mesh = batch.Key.Mesh;
        _lastDrawn = Time.RealElapsed;
        // Must come before `Upload`, because the index buffer's binding is stored in the bound
        // vertex array.
        Gl.BindVertexArray(_array);
        if (_version != mesh.Version)
            Upload(mesh);
        if (!_isSound)
            return 0;

        // OpenGL 3.3 cannot start at a given instance, so the attributes are pointed at it instead.
        Gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        var start = batch.FirstInstance * sizeof(DrawInstance);
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.Attribute(
                FirstInstanceAttribute + (uint)i,
                4,
                GLEnum.Float,
                sizeof(DrawInstance),
                start + i * sizeof(Vector4)
            );

        // Submeshes lie one after another in the index buffer. With submeshes of 6 and 9 indices,
        // submesh 2 starts at index 15, which is byte 30 with short indices.
        var first = 0;
        for (var subMesh = 0; subMesh < batch.Key.SubMesh; subMesh++)
            first += mesh.GetTriangles(subMesh).Length;
        var count = mesh.GetTriangles(batch.Key.SubMesh).Length;
        var (type, size) = _hasShortIndices
            ? (GLEnum.UnsignedShort, sizeof(ushort))
            : (GLEnum.UnsignedInt, sizeof(int));
        Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)count, type, (void*)(first * size), (uint)batch.InstanceCount);
        return count / 3 * batch.InstanceCount;
    }

    /// <summary>
    /// Empties the buffers until the mesh is next drawn. Otherwise every stretch of every course that was ever raced
    /// would stay in the driver's memory.
    /// </summary>
    public void ShedIfIdle()
    {
        // A faulty mesh keeps its version, since forgetting it would check and log the same fault
        // again at the next drawing.
        if (_version == NoVersion || !_isSound || Time.RealElapsed - _lastDrawn < IdleSeconds)
            return;
        _version = NoVersion;
        Gl.Upload<byte>(GLEnum.ArrayBuffer, _vertices, [], GLEnum.StaticDraw);
        Gl.Upload<byte>(GLEnum.ArrayBuffer, _indices, [], GLEnum.StaticDraw);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private void Upload(Mesh mesh)
    {
        // Must be read before the version is overwritten. A first upload, or one after shedding,
        // counts as static; a mesh that changes while loaded is expected to change again.
        var usage = _version == NoVersion ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        _version = mesh.Version;
        var fault = mesh.Fault;
        _isSound = fault is null;
        if (!_isSound)
        {
            Log.Error($"Mesh '{mesh.Name}' is not drawn: {fault}.");
            return;
        }

        // Indices start at 0, so 65,535 vertices need none above 65,534, which fits a `ushort`.
        _hasShortIndices = mesh.VertexCount <= ushort.MaxValue;
        UploadVertices(mesh, usage);
        if (_hasShortIndices)
            UploadShortIndices(mesh.Triangles, usage);
        else
            Gl.Upload<int>(GLEnum.ElementArrayBuffer, _indices, mesh.Triangles, usage);
    }

    private void UploadVertices(Mesh mesh, GLEnum usage)
    {
        // A section is uploaded in mid-race, and a buffer of its size would stay in a managed pool or heap for long.
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)mesh.VertexCount, (nuint)sizeof(Vertex));
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Missing normals, glow, UVs and joints get defaults. Byte colours win over float
            // colours, and white fills in where neither exists. The joint is capped at `MaxJoints
            // - 1`, the last valid index.
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                Shorts.Of(new(At(mesh.Normals, i, Vector3.Up).Normalized, At(mesh.Glow, i, 0))),
                mesh.Colors.Length > 0 ? mesh.Colors[i]
                    : i < mesh.FloatColors.Length ? mesh.FloatColors[i]
                    : White,
                At(mesh.Uvs, i, Vector2.Zero),
                Math.Min(At<byte>(mesh.Joints, i, 0), JointedRenderer.MaxJoints - 1f)
            );
        }
        Gl.Upload<Vertex>(GLEnum.ArrayBuffer, _vertices, new(vertices, mesh.VertexCount), usage);
        // `BufferData` has copied the vertices by the time it returns, so the memory can go at
        // once.
        NativeMemory.Free(vertices);
    }

    private void UploadShortIndices(int[] triangles, GLEnum usage)
    {
        var indices = (ushort*)NativeMemory.Alloc((nuint)triangles.Length, sizeof(ushort));
        for (var i = 0; i < triangles.Length; i++)
            indices[i] = (ushort)triangles[i];
        Gl.Upload<ushort>(GLEnum.ElementArrayBuffer, _indices, new(indices, triangles.Length), usage);
        NativeMemory.Free(indices);
    }

    private static T At<T>(T[] channel, int index, T missing) => index < channel.Length ? channel[index] : missing;

    /// <summary>
    /// Field order and sizes are a contract with the constructor's attributes: 12 + 8 + 4 + 8 + 4
    /// bytes, 36 in all. Change both together.
    /// </summary>
    private readonly record struct Vertex(
        Vector3 Position,
        Shorts NormalAndGlow,
        Color32 Color,
        Vector2 Uv,
        float Joint
    );

    /// <summary>Four numbers from -1 to 1 in half the room.</summary>
    private readonly record struct Shorts(short X, short Y, short Z, short W)
    {
        public static Shorts Of(Vector4 shares)
        {
            // Clamping first keeps the casts within range. A share of 0.5 becomes 16383.5, is cut
            // to 16383, and the shader reads it back as about 0.5.
            var scaled = Vector4.Clamp(shares, -Vector4.One, Vector4.One) * short.MaxValue;
            return new((short)scaled.X, (short)scaled.Y, (short)scaled.Z, (short)scaled.W);
        }
    }
}
