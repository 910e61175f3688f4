using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 4;

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private int _version = -1;
    private bool _isSound;

    public GpuMesh()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 28);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 32);
        Gl.Attribute(4, 1, Gl.Float, sizeof(Vertex), 40);
        for (uint i = 0; i < InstanceAttributes; i++)
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in DrawBatch batch, uint instanceBuffer)
    {
        var mesh = batch.Key.Mesh;
        Gl.BindVertexArray(_array);
        if (_version != mesh.Version)
            Upload(mesh);
        if (!_isSound)
            return 0;

        // OpenGL 3.3 cannot start at a given instance, so the attributes are pointed at it instead.
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        var start = batch.FirstInstance * sizeof(DrawInstance);
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.Attribute(
                FirstInstanceAttribute + (uint)i,
                4,
                Gl.Float,
                sizeof(DrawInstance),
                start + i * sizeof(Vector4)
            );

        var first = 0;
        for (var subMesh = 0; subMesh < batch.Key.SubMesh; subMesh++)
            first += mesh.GetTriangles(subMesh).Length;
        var count = mesh.GetTriangles(batch.Key.SubMesh).Length;
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int), batch.InstanceCount);
        return count / 3 * batch.InstanceCount;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }

    private void Upload(Mesh mesh)
    {
        var usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        var indices = mesh.Triangles;
        _version = mesh.Version;
        _isSound = mesh.IsSound;
        if (!_isSound)
        {
            Log.Error($"Mesh '{mesh.Name}' is not drawn: a triangle names a vertex that it does not have.");
            return;
        }

        // A section is uploaded in mid-race, and a buffer of its size would stay in a managed pool or heap for long.
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)mesh.VertexCount, (nuint)sizeof(Vertex));
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                new Vector4(At(mesh.Normals, i, Vector3.Up), At(mesh.Glow, i, 0)),
                At(mesh.Colors, i, Color.White).Packed,
                At(mesh.Uvs, i, Vector2.Zero),
                Math.Min(At<byte>(mesh.Joints, i, 0), JointedRenderer.MaxJoints - 1f)
            );
        }
        Gl.Upload<Vertex>(Gl.ArrayBuffer, _vertices, new(vertices, mesh.VertexCount), usage);
        Gl.Upload<int>(Gl.ElementArrayBuffer, _indices, indices, usage);
        NativeMemory.Free(vertices);
    }

    private static T At<T>(T[] channel, int index, T missing) => index < channel.Length ? channel[index] : missing;

    private readonly record struct Vertex(Vector3 Position, Vector4 NormalAndGlow, uint Color, Vector2 Uv, float Joint);
}
