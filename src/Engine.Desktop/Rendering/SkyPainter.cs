using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Fills whatever a camera has left empty with the sky.</summary>
internal sealed unsafe class SkyPainter : IDisposable
{
    private readonly ShaderProgram _program = new(["view.glsl", "sky.glsl"]);

    // The corners come from the vertex number, but a core context draws nothing without an array bound.
    private readonly uint _emptyArray = Gl.GenVertexArray();
    private readonly int _axes;

    public SkyPainter()
    {
        _program.BindBlock("View", ViewUniforms.Binding);
        _axes = _program.Locate("axes");
    }

    public void Paint(Camera camera, GpuDevice gpu)
    {
        var half = camera.HalfSizeAt(1) / (camera.Orthographic ? 2 * camera.OrthographicSize : 1);
        var pose = camera.Transform;
        _program.Use();
        ShaderProgram.Set(_axes, [new(pose.Right * half.X, 0), new(pose.Up * half.Y, 0), new(pose.Forward, 0)]);
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
        gpu.CountDrawCall(triangles: 1);
    }

    public void Dispose()
    {
        _program.Dispose();
        Gl.DeleteVertexArray(_emptyArray);
    }
}
